/*
 * Turns a scripted paper into a picture on a 1000 by 1000 canvas and reports where its tappable
 * lines lie. Draw picks the style; the style's background is painted first, then EachLine hands
 * each line's rectangle to a callback that adds the row's decoration and calls Entry for the
 * words. Points uses the same Row calculation without needing a pen, so tap areas match the drawn
 * rows only while both go through Row. The pen's OutlineWidth carries over from one step to the
 * next, so the order in which it is set matters.
 */
using Kivet.Content.Database.Stories;
using Kivet.Engine;
using Kivet.Game.Story;

namespace Kivet.Content.Art.Clues;

/// <summary>Draws a document from the lines of its script: a form on a clipboard, a receipt, a pinned notice or a phone chat.</summary>
public sealed class PaperKit(Pen pen, Paper paper)
{
    public const float Width = 1000;
    public const float Height = 1000;
    private const float Middle = Width / 2;
    private const float Margin = 100;
    private const float LinesTop = 240;
    private const float LinesHeight = 680;
    private const float MaxLineHeight = 160;
    private const float TextSize = 42;
    private const float Indent = 22;
    private const char LabelEnd = '：';

    public static IReadOnlyList<ClueArea> Points(Paper paper) =>
        [.. paper.Lines.Index().Where(line => line.Item.IsPoint).Select(line => Row(paper, line.Index))];

    public void Draw()
    {
        pen.OutlineWidth = 7;
        switch (paper.Style)
        {
            case PaperStyle.Form:
                Form();
                break;
            case PaperStyle.Receipt:
                Receipt();
                break;
            case PaperStyle.Notice:
                Notice();
                break;
            case PaperStyle.Chat:
                Chat();
                break;
        }
    }

    private static ClueArea Row(Paper paper, int index)
    {
        // Rows shrink once the lines don't fit at full height: four lines would get 170 and are
        // capped at 160, while five get 136 and end exactly at 920. An empty paper never gets
        // here, as it has no line to ask about.
        var height = Math.Min(MaxLineHeight, LinesHeight / paper.Lines.Count);
        return new ClueArea(Margin, LinesTop + index * height, Width - 2 * Margin, height);
    }

    private void Form()
    {
        pen.DrawShaded(Shape.Rect(20, 50, 960, 940, 44), Paints.Hex("#c98f5a"), 14);
        pen.Draw(Shape.Rect(62, 96, 876, 858, 12), Paints.White);
        pen.Draw(Shape.Circle(Middle, 42, 34).Minus(Shape.Circle(Middle, 38, 13)), Paints.Sage);
        pen.DrawShaded(Shape.Rect(350, 56, 300, 64, 20), Paints.Sage, 8);
        Title(178, Paints.Ink);
        EachLine((row, index, line) =>
        {
            var box = Shape.Rect(row.X, row.Y, row.Width, row.Height);
            pen.Fill(box, index % 2 == 0 ? Paints.Sky.Light(0.8f) : Paints.White);
            pen.Stroke(box, Paints.Teal.Light(), 3);
            Entry(row, line, Paints.Teal.Shade());
        });
    }

    private void Receipt()
    {
        const int Teeth = 22;
        // Yields 45 corners, 20 apart from x = 60 to 940, with the odd ones 22 lower, which makes
        // 22 teeth.
        IEnumerable<SKPoint> TornEdge(float y) =>
            Enumerable.Range(0, Teeth * 2 + 1).Select(corner => new SKPoint(60 + corner * 440f / Teeth, y + corner % 2 * 22));

        // The bottom edge is reversed so that the outline runs round the sheet; in the same
        // direction as the top edge it would cross itself.
        pen.DrawShaded(Shape.Polygon([.. TornEdge(30), .. TornEdge(960).Reverse()]), Paints.Hex("#fffdf6"), 12);
        Title(140, Paints.Ink);
        pen.Stroke(Shape.Line(Margin, 214, Width - Margin, 214), width: 5);
        EachLine((row, _, line) =>
        {
            for (var x = row.X; x < row.X + row.Width; x += 27)
            {
                pen.Stroke(Shape.Line(x, row.Y + row.Height, x + 13, row.Y + row.Height), Paints.Sage, 3);
            }

            Entry(row, line, Paints.Ink.Light(0.35f));
        });
    }

    private void Notice()
    {
        pen.DrawShaded(Shape.Path("M50 50 H950 V890 L860 980 H50 Z"), Paints.Cream, 12);
        // The flap shares both ends of the sheet's cut corner, (950, 890) and (860, 980), so the
        // two paths must be changed together.
        pen.Draw("M950 890 H860 V980 Z", Paints.Paper);
        foreach (var x in new[] { 110, 890 })
        {
            pen.DrawShaded(Shape.Circle(x, 62, 28), Paints.Coral, 6);
            pen.Fill(Shape.Circle(x - 9, 53, 7), Paints.White);
        }

        Title(146, Paints.Coral.Shade());
        pen.Stroke(Shape.Line(Margin, 208, Width - Margin, 208), Paints.Coral, 8);
        pen.Stroke(Shape.Line(Margin, 224, Width - Margin, 224), Paints.Coral, 3);
        EachLine((row, _, line) =>
        {
            pen.Stroke(Shape.Line(row.X, row.Y + row.Height - 8, row.X + row.Width - 50, row.Y + row.Height - 8), Paints.Paper, 4);
            Entry(row, line, Paints.Coral.Shade());
        });
    }

    private void Chat()
    {
        pen.Draw(Shape.Rect(30, 10, 940, 980, 80), Paints.Ink.Light(0.15f));
        var screen = Shape.Rect(62, 42, 876, 916, 54);
        pen.Fill(screen, Paints.Hex("#e9f1ee"));
        pen.Fill(Shape.Rect(62, 42, 876, 164).Within(screen), Paints.Teal);
        pen.Fill(Shape.Rect(410, 56, 180, 24, 12), Paints.Ink);
        pen.Stroke("M132 118 L108 142 L132 166", Paints.White, 9);
        Title(142, Paints.White);

        SKColor[] tints = [Paints.White, Paints.Grass.Light(0.45f), Paints.Gold.Light(0.65f), Paints.Sky.Light(0.5f)];
        // Senders are numbered by first appearance and so keep one tint through the chat; a fifth
        // sender wraps round to the first tint. Lines without a colon share the empty label and
        // count as one sender.
        var senders = paper.Lines.Select(line => Label(line.Text)).Distinct().ToList();
        pen.OutlineWidth = 4;
        EachLine((row, _, line) =>
        {
            // Measured at the size that Entry will use, so the bubble fits its words. Of the extra
            // 52, Indent takes 22 on the left and 30 remain on the right.
            var width = Shape.Text(line.Text, 0, 0, SizeFor(row, line)).Bounds.Width + 52;
            var middle = row.Y + row.Height / 2;
            // The tail reaches 4 units into the bubble, so that the union below gives one outline
            // with no line between the two.
            var tail = Shape.Polygon(new(row.X - 20, middle), new(row.X + 4, middle - 16), new(row.X + 4, middle + 16));
            pen.Draw(Shape.Union(Shape.Rect(row.X, middle - 42, width, 84, 24), tail), tints[senders.IndexOf(Label(line.Text)) % tints.Length]);
            Entry(row, line, Paints.Teal.Shade(0.3f));
        });
    }

    private void Title(float y, SKColor colour) => pen.Fill(Shape.Text(paper.Title, Middle, y, 56), colour);

    private void EachLine(Action<ClueArea, int, PaperLine> draw)
    {
        foreach (var (index, line) in paper.Lines.Index())
        {
            draw(Row(paper, index), index, line);
        }
    }

    /// <summary>
    /// The size at which a line's words fit its row. A line that can be tapped keeps the right end of its row free for the
    /// caption that it shows once found.
    /// </summary>
    private static float SizeFor(ClueArea row, PaperLine line)
    {
        using var font = new SKFont(Typefaces.Bold, TextSize);
        // A plain line has 800 - 44 = 756 units of room. Words that measure 1000 at size 42 are
        // drawn at 42 * 756 / 1000, about 31.8; shorter words stay at 42 and are never enlarged.
        var room = row.Width - 2 * Indent - (line.IsPoint ? PaperArt.CaptionRoom(line.Caption) : 0);
        return Math.Min(TextSize, TextSize * room / font.MeasureText(line.Text));
    }

    /// <summary>The words up to and including a line's colon, such as a field's name or a message's sender.</summary>
    private static string Label(string text) => text[..(text.IndexOf(LabelEnd) + 1)];

    private void Entry(ClueArea row, PaperLine line, SKColor labelColour)
    {
        using var font = new SKFont(Typefaces.Bold, SizeFor(row, line));
        var (text, label) = (line.Text, Label(line.Text));
        // Text is placed by its baseline, so it is lowered by 0.37 of its size to look centred in
        // the row, about 15.5 units at size 42.
        var origin = new SKPoint(row.X + Indent, row.Y + row.Height / 2 + font.Size * 0.37f);
        pen.Fill(font.GetTextPath(label, origin), labelColour);
        pen.Fill(font.GetTextPath(text[label.Length..], origin + new SKPoint(font.MeasureText(label), 0)), Paints.Ink);
    }
}
