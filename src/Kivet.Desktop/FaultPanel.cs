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
    private const float HeadingSize = 24;
    private const float HeadingOutline = 2;
    private const float ButtonLip = 7;

    private static readonly SKSize s_button = new(190, 62);

    private readonly List<Paragraph> _paragraphs = [];
    private readonly TextLayout _title;
    private readonly TextLayout _confirm;

    public FaultPanel(FaultText text)
    {
        var (title, confirm) = Typefaces.HasChinese ? ("无法启动", "确定") : ("Kivet", "OK");
        (_title, _confirm) = (new TextLayout(title, HeadingSize), new TextLayout(confirm, HeadingSize));
        var y = Margin + RibbonHeight + 12;
        CanDraw = Glyphs.CanDraw(confirm);

        // An English line is kept whole, though a folder in it may have a Chinese name that comes out as squares.
        var lines = text.Lines.Where(line => !FaultText.IsChinese(line) || Glyphs.CanDraw(line)).ToList();
        Skipped = text.Lines.Count - lines.Count;
        var english = lines.Any(FaultText.IsChinese) ? Palette.FadedInk : Palette.Ink;
        foreach (var line in lines)
        {
            var chinese = FaultText.IsChinese(line);
            var size = chinese ? ChineseSize : EnglishSize;

            // Laid out again from its trimmed rows, so that a space at a break does not indent the row after it.
            var rows = new TextLayout(line, size, Width - 2 * (Margin + Padding)).Lines.Select(row => row.Trim());
            var paragraph = new TextLayout(string.Join('\n', rows), size);
            _paragraphs.Add(new Paragraph(paragraph, chinese ? Palette.Ink : english, y));
            y += paragraph.Size.Y + ParagraphGap;
        }

        Button = SKRect.Create((Width - s_button.Width) / 2, y + 14, s_button.Width, s_button.Height);
        Height = Button.Bottom + Margin + 24;
    }

    public float Height { get; }

    /// <summary>False when the typeface lacks even the English letters, as on a machine with no fonts at all.</summary>
    public bool CanDraw { get; }

    public int Skipped { get; }

    public string TypefaceName => Typefaces.Bold.FamilyName;

    public SKRect Button { get; }

    public void Draw(SKCanvas canvas, bool hovered, bool pressed)
    {
        canvas.Clear(Palette.Ink.Blend(Palette.Paper, 0.3f));

        var panel = new SKRect(Margin, Margin + RibbonHeight / 2, Width - Margin, Height - Margin);
        Box.Paint(canvas, Surface(Palette.Cream, 26) with { Shadow = 6 }, panel with { Bottom = panel.Bottom + 6 });

        var ribbon = SKRect.Create((Width - 230) / 2, Margin, 230, RibbonHeight);
        Box.Paint(canvas, Surface(Palette.Coral, RibbonHeight / 2) with { Lip = 6, Gloss = true }, ribbon);
        Outlined(canvas, _title, ribbon with { Bottom = ribbon.Bottom - 6 });

        foreach (var paragraph in _paragraphs)
        {
            paragraph.Text.Paint(canvas, new SKPoint(Margin + Padding, paragraph.Top), paragraph.Colour);
        }

        // A pressed button sinks onto its lip, as the game's own do.
        var button = pressed ? Button with { Top = Button.Top + ButtonLip } : Button;
        var fill = hovered ? Palette.Teal.Lighter(0.15f) : Palette.Teal;
        Box.Paint(canvas, Surface(fill, 22) with { Lip = pressed ? 0 : ButtonLip, Gloss = true }, button);
        Outlined(canvas, _confirm, button with { Bottom = button.Bottom - (pressed ? 0 : ButtonLip) });
    }

    private static BoxStyle Surface(SKColor fill, float radius) => new(fill, radius) { Border = Palette.Ink, BorderWidth = LineWidth };

    /// <summary>White letters with an ink edge, centred in a box, as on the game's buttons and ribbons.</summary>
    private static void Outlined(SKCanvas canvas, TextLayout text, SKRect box) =>
        text.Paint(canvas, new SKPoint(box.MidX - text.Size.X / 2, box.MidY - text.Size.Y / 2), Palette.White, Palette.Ink, HeadingOutline);

    private sealed record Paragraph(TextLayout Text, SKColor Colour, float Top);
}
