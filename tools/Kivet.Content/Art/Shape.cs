/*
 * Builds the SKPath outlines that the drawing code fills, strokes and clips with. Parsed text,
 * simple figures and lettering all end as the same type, so Union, Minus and Within can combine
 * any of them. The simple figures go through Build, which owns the builder's lifetime.
 */
using Kivet.Engine;

namespace Kivet.Content.Art;

/// <summary>Outlines for a <see cref="Pen"/> to paint.</summary>
public static class Shape
{
    /// <summary>An outline in SVG path notation, such as "M0 0 L10 0 Q20 5 10 10 Z".</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Rect(SKRect area, float radius = 0) => Rect(area.Left, area.Top, area.Width, area.Height, radius);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Polygon(params SKPoint[] points) => Build(path => path.AddPoly(points, close: true));

    /// <summary>
    /// Left open, unlike Polygon, so a stroke does not join the last point to the first.
    /// </summary>
    public static SKPath Line(params SKPoint[] points) => Build(path => path.AddPoly(points, close: false));

    public static SKPath Line(float x1, float y1, float x2, float y2) => Line(new SKPoint(x1, y1), new SKPoint(x2, y2));

    /// <summary>
    /// Corners alternate between the outer and inner radius, starting straight up. Five points make
    /// ten corners 36 degrees apart: corner 0 is at (x, y - outer), corner 1 at 36 degrees on the
    /// inner radius.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        })]);

    /// <summary>Lettering centred on a point, as outlines, so that a picture carries no font.</summary>
    public static SKPath Text(string text, float x, float y, float size)
    {
        using var font = new SKFont(Typefaces.Bold, size);
        // Text is placed by its left end and baseline, so it moves left by half its width and down
        // by 0.37 of its size: 37 units at size 100.
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.37f));
    }

    /// <summary>
    /// Needs at least one shape, since Aggregate without a seed throws on an empty list. A single
    /// shape comes back as the same object.
    /// </summary>
    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union));

    public static SKPath Minus(this SKPath shape, SKPath cut) => shape.Op(cut, SKPathOp.Difference);

    public static SKPath Within(this SKPath shape, SKPath bounds) => shape.Op(bounds, SKPathOp.Intersect);

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
