
namespace Kivet.Content.Art;

/// <summary>
/// The strokes that all kits share, beyond those of the <see cref="Pen"/> itself.
/// A string is an outline in SVG path notation.
/// </summary>
internal static class Brushwork
{
    public static void Draw(this Pen pen, string outline, SKColor colour) => pen.Draw(Shape.Path(outline), colour);

    public static void Fill(this Pen pen, string outline, SKColor colour) => pen.Fill(Shape.Path(outline), colour);

    public static void Stroke(this Pen pen, string line, SKColor? colour = null, float? width = null) =>
        pen.Stroke(Shape.Path(line), colour, width);

    public static void Solid(this Pen pen, string outline, SKColor colour) => pen.Solid(Shape.Path(outline), colour);

    /// <summary>Draws a shape with a shade in proportion to its size.</summary>
    public static void Solid(this Pen pen, SKPath shape, SKColor colour) =>
        pen.DrawShaded(shape, colour, Math.Clamp(Math.Min(shape.Bounds.Width, shape.Bounds.Height) / 9, 4, 22));

    public static void Tube(this Pen pen, string line, SKColor colour, float width) => pen.Tube(Shape.Path(line), colour, width);

    /// <summary>Draws a thick outlined line: a pipe, a handle, the stroke of a symbol.</summary>
    public static void Tube(this Pen pen, SKPath line, SKColor colour, float width)
    {
        pen.Stroke(line, Paints.Ink, width + pen.OutlineWidth * 2);
        pen.Stroke(line, colour.Shade(), width);
        using (pen.At(-width / 14, -width / 11))
        {
            pen.Stroke(line, colour, width * 0.77f);
        }
    }

    /// <summary>Draws a line of flat colour with an outline of <paramref name="edge"/> on both sides.</summary>
    public static void Cord(this Pen pen, SKPath line, SKColor colour, float width, float edge)
    {
        pen.Stroke(line, Paints.Ink, width + 2 * edge);
        pen.Stroke(line, colour, width);
    }

    public static void Shine(this Pen pen, string line, float width = 6) => pen.Stroke(line, Paints.White.WithAlpha(170), width);

    /// <summary>Draws white lettering with an outline.</summary>
    public static void Letter(this Pen pen, string text, float x, float y, float size, SKColor? colour = null)
    {
        var letters = Shape.Text(text, x, y, size);
        pen.Stroke(letters, Paints.Ink, size / 5);
        pen.Stroke(letters, colour ?? Paints.White, size / 30);
        pen.Fill(letters, colour ?? Paints.White);
    }

    /// <summary>Draws a soft disc of light that fades to nothing at its rim.</summary>
    public static void Glow(this Pen pen, float x, float y, float radius, SKColor colour, SKPath? within = null)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y), radius, [colour, colour.WithAlpha(0)], [0.2f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        pen.Canvas.DrawPath(within ?? Shape.Circle(x, y, radius), paint);
    }
}
