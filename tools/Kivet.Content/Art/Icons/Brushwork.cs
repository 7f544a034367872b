using SkiaSharp;

namespace Kivet.Content.Art.Icons;

/// <summary>The strokes that icons and scenes are made of. A string is an outline in SVG path notation.</summary>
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

    /// <summary>Draws an icon centred on a point, as a part of a larger picture.</summary>
    public static void Stamp(this Pen pen, Action<Pen> icon, float x, float y, float size, float degrees = 0, bool flip = false)
    {
        var scale = size / IconSet.Size;
        using var place = pen.At(x, y, scale, degrees, flip);
        pen.Canvas.Translate(-IconSet.Size / 2, -IconSet.Size / 2);

        // The outline keeps the weight of its surroundings, until it would drown a small icon.
        icon(new Pen(pen.Canvas) { OutlineWidth = Math.Min(pen.OutlineWidth / scale, 8) });
    }
}
