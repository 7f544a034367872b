using Kivet.Engine;
using Kivet.Game.Theme;
using SkiaSharp;

namespace Kivet.Desktop;

/// <summary>
/// The fault box's picture, in the game's own look: a cream panel with a ribbon, the message, and a button. Measured in window
/// points. Only the lines that the typeface can draw are shown, so a machine without a Chinese font gets the English alone.
/// </summary>
internal sealed class FaultPanel
{
    public const float Width = 560;

    private const float Margin = 14;
    private const float RibbonHeight = 52;
    private const float Padding = 30;
    private const float ParagraphGap = 10;
    private const float LineWidth = 4;
    private const float ChineseSize = 21;
    private const float EnglishSize = 16;
    private const float ButtonLip = 7;

    private static readonly SKSize s_button = new(190, 62);

    private readonly SKTypeface _face;
    private readonly List<Paragraph> _paragraphs = [];
    private readonly string _title;
    private readonly string _confirm;

    public FaultPanel(FaultText text)
    {
        _face = Typefaces.Bold;
        (_title, _confirm) = Typefaces.HasChinese ? ("无法启动", "确定") : ("Kivet", "OK");

        using var measure = new SKFont(_face);
        var y = Margin + RibbonHeight + 12;
        CanDraw = measure.ContainsGlyphs(_confirm);

        // An English line is kept whole, though a folder in it may have a Chinese name that comes out as squares.
        var lines = text.Lines.Where(line => !FaultText.IsChinese(line) || measure.ContainsGlyphs(line)).ToList();
        Skipped = text.Lines.Count - lines.Count;
        var english = lines.Any(FaultText.IsChinese) ? Palette.FadedInk : Palette.Ink;
        foreach (var line in lines)
        {
            var chinese = FaultText.IsChinese(line);
            var size = chinese ? ChineseSize : EnglishSize;
            var rows = new TextLayout(line, size, Width - 2 * (Margin + Padding)).Lines.Select(row => row.Trim()).ToList();
            _paragraphs.Add(new Paragraph(rows, size, chinese ? Palette.Ink : english, y));
            y += rows.Count * size * TextLayout.LineHeight + ParagraphGap;
        }

        Button = SKRect.Create((Width - s_button.Width) / 2, y + 14, s_button.Width, s_button.Height);
        Height = Button.Bottom + Margin + 24;
    }

    public float Height { get; }

    /// <summary>False when the typeface lacks even the English letters, as on a machine with no fonts at all.</summary>
    public bool CanDraw { get; }

    public int Skipped { get; }

    public string TypefaceName => _face.FamilyName;

    public SKRect Button { get; }

    public void Draw(SKCanvas canvas, bool hovered, bool pressed)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Palette.Ink.Blend(Palette.Paper, 0.3f));

        var panel = new SKRect(Margin, Margin + RibbonHeight / 2, Width - Margin, Height - Margin);
        Box.Paint(canvas, Surface(Palette.Cream, 26) with { Shadow = 6 }, panel with { Bottom = panel.Bottom + 6 });

        var ribbon = SKRect.Create((Width - 230) / 2, Margin, 230, RibbonHeight);
        Box.Paint(canvas, Surface(Palette.Coral, RibbonHeight / 2) with { Lip = 6, Gloss = true }, ribbon);
        Outlined(canvas, paint, _title, 24, ribbon with { Bottom = ribbon.Bottom - 6 });

        foreach (var paragraph in _paragraphs)
        {
            using var font = new SKFont(_face, paragraph.Size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            paint.Color = paragraph.Colour;
            foreach (var (row, text) in paragraph.Rows.Index())
            {
                var baseline = paragraph.Top + ((row + 0.5f) * TextLayout.LineHeight + 0.38f) * paragraph.Size;
                canvas.DrawText(text, Margin + Padding, baseline, SKTextAlign.Left, font, paint);
            }
        }

        // A pressed button sinks onto its lip, as the game's own do.
        var button = pressed ? Button with { Top = Button.Top + ButtonLip } : Button;
        var fill = hovered ? Palette.Teal.Lighter(0.15f) : Palette.Teal;
        Box.Paint(canvas, Surface(fill, 22) with { Lip = pressed ? 0 : ButtonLip, Gloss = true }, button);
        Outlined(canvas, paint, _confirm, 24, button with { Bottom = button.Bottom - (pressed ? 0 : ButtonLip) });
    }

    private static BoxStyle Surface(SKColor fill, float radius) => new(fill, radius) { Border = Palette.Ink, BorderWidth = LineWidth };

    /// <summary>White letters with an ink edge, centred in a box, as on the game's buttons and ribbons.</summary>
    private void Outlined(SKCanvas canvas, SKPaint paint, string text, float size, SKRect box)
    {
        using var font = new SKFont(_face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var baseline = box.MidY + 0.38f * size;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.Color) = (SKPaintStyle.Stroke, 4, SKStrokeJoin.Round, Palette.Ink);
        canvas.DrawText(text, box.MidX, baseline, SKTextAlign.Center, font, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Palette.White);
        canvas.DrawText(text, box.MidX, baseline, SKTextAlign.Center, font, paint);
    }

    private sealed record Paragraph(IReadOnlyList<string> Rows, float Size, SKColor Colour, float Top);
}
