using SkiaSharp;

namespace Kivet.Engine;

/// <summary>All that decides the pixels of a text. Its picture holds on to this alone, and so keeps no closed window alive.</summary>
internal readonly record struct TextLook(
    TextLayout Layout, SKColor Colour, SKColor Outline, float OutlineWidth, float Alignment, int VisibleCharacters)
{
    /// <summary>Room around the layout for the outline and for glyphs that overhang.</summary>
    public float Margin => OutlineWidth + 2;

    public Picture ToPicture() => new(new SKSize(Layout.Size.X + 2 * Margin, Layout.Size.Y + 2 * Margin), Paint);

    /// <summary>Paints the text with the layout's top left corner at (<see cref="Margin"/>, <see cref="Margin"/>).</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth };
        if (OutlineWidth > 0)
        {
            (paint.Color, paint.IsStroke) = (Outline, true);
            Layout.Draw(canvas, paint, Alignment, VisibleCharacters);
        }

        (paint.Color, paint.IsStroke) = (Colour, false);
        Layout.Draw(canvas, paint, Alignment, VisibleCharacters);
    }
}
