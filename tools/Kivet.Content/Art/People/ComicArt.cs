
/*
 * Adds one page per entry of comics.yaml, and a story bust of the cat in open-eyed and blinking
 * forms. DrawPage paints the title, then sets the origin to each panel's corner and works from
 * back to front: scene, wash, pieces, bubbles, caption. Everything within a panel is measured from
 * that corner and clipped to its frame. People, parts and colours come from the album's shared
 * Cast and the plain palette.
 */
namespace Kivet.Content.Art.People;

/// <summary>The residents' four-panel comics, and the cat who stars in one.</summary>
public sealed class ComicArt : IArtSet
{
    private const float PageWidth = 1040;
    private const float PageHeight = 1500;
    private const float PanelWidth = 480;
    private const float PanelHeight = 640;
    private const float Gutter = 20;
    private const float LetterSize = 30;
    private const float LineHeight = 40;

    /// <summary>
    /// Two panels and a gutter take 980 of the 1040 width, leaving 30 each side. Two rows end at
    /// 1466 of 1500, so a fifth panel would run off the page.
    /// </summary>
    private static readonly SKPoint s_firstPanel = new(30, 166);

    public void AddTo(Album album)
    {
        var cast = Cast.Of(album);
        foreach (var (key, page) in cast.Read<Dictionary<string, ComicPage>>("comics.yaml"))
        {
            album.Add($"Texture/Comic/{key}", PageWidth, PageHeight, pen => DrawPage(pen, album, page));
        }

        album.AddBust("niangao", Expression.Calm, (pen, blink) => DrawCat(pen, cast, blink));
    }

    private static void DrawCat(Pen pen, Cast cast, bool blink)
    {
        using var paws = pen.At(400, 985, 2.3f);
        // The width is state on the pen, not part of the canvas state, so disposing of the
        // placement does not reset it.
        pen.OutlineWidth = Person.LineWidth;
        cast.Wardrobe["niangao"][blink ? "shut" : "whole"].Draw(pen, Palette.Plain);
    }

    private static void DrawPage(Pen pen, Album album, ComicPage page)
    {
        pen.Draw(Shape.Rect(4, 4, PageWidth - 8, PageHeight - 8, 32), Paints.Cream);
        pen.DrawShaded(Shape.Rect(190, 34, PageWidth - 380, 104, 52), Palette.Plain[page.Colour]);
        var title = Shape.Text(page.Title, PageWidth / 2, 84, 58);
        // The fill covers the inner half of this stroke, leaving about 5.5 of ink around the
        // letters.
        pen.Stroke(title, width: 11);
        pen.Fill(title, Paints.White);
        foreach (var (index, panel) in page.Panels.Index())
        {
            // The remainder picks the column and the quotient the row: index 3 lands at 530, 826.
            using var corner = pen.At(
                s_firstPanel.X + index % 2 * (PanelWidth + Gutter),
                s_firstPanel.Y + index / 2 * (PanelHeight + Gutter));
            var frame = Shape.Rect(0, 0, PanelWidth, PanelHeight, 18);
            using (pen.Inside(frame))
            {
                DrawScene(pen, album, panel);
                // The wash tints only the scene, because the pieces and bubbles are painted after
                // it.
                pen.Fill(frame, Palette.Plain[panel.Wash]);
                Array.ForEach(panel.Pieces, piece => DrawPiece(pen, Cast.Of(album), piece));
                Array.ForEach(panel.Bubbles, bubble => DrawBubble(pen, bubble));
                DrawCaption(pen, index + 1, panel.Caption);
            }

            // Stroked once the clip has ended; inside it, the outer half of the line would be cut
            // off.
            pen.Stroke(frame, width: 7);
        }
    }

    private static void DrawScene(Pen pen, Album album, ComicPage.Panel panel)
    {
        var scene = album.Record($"Texture/StoryBackground/{panel.Scene}");
        // Scales the scene to the panel's width. Its height follows, and the panel's clip trims
        // any excess.
        using var fitted = pen.At(0, 0, PanelWidth / scene.CullRect.Width);
        pen.Canvas.DrawPicture(scene);
    }

    private static void DrawPiece(Pen pen, Cast cast, ComicPage.Piece piece)
    {
        using var place = pen.At(piece.At.X, piece.At.Y, piece.Scale, piece.Turn);
        // A person takes precedence over a part with the same name.
        if (cast.People.TryGetValue(piece.Name, out var person))
        {
            person.Stand(pen, piece.Mood);
        }
        else
        {
            cast.Wardrobe[piece.Name]["whole"].Draw(pen, Palette.Plain);
        }
    }

    private static void DrawBubble(Pen pen, ComicPage.Bubble bubble)
    {
        var (x, y) = (bubble.At.X, bubble.At.Y);
        // Allows a full letter size per character, so five characters give 190. There must be at
        // least one line, as Max throws on an empty array.
        var width = bubble.Lines.Max(line => line.Length) * LetterSize + 40;
        var height = bubble.Lines.Length * LineHeight + 28;
        // The tail's base lies at the bubble's centre, and the union removes the edges inside the
        // bubble.
        var tail = Shape.Polygon(new(x - 26, y), new(x + 26, y), bubble.From);
        pen.Draw(Shape.Union(Shape.Rect(x - width / 2, y - height / 2, width, height, 32), tail), Paints.White);
        foreach (var (index, line) in bubble.Lines.Index())
        {
            // Centres the lines about y: two sit at -20 and 20. The float divisor keeps the half
            // step.
            pen.Fill(Shape.Text(line, x, y + (index - (bubble.Lines.Length - 1) / 2f) * LineHeight, LetterSize), Paints.Ink);
        }
    }

    private static void DrawCaption(Pen pen, int number, string caption)
    {
        // Overshoots the panel so that the clip removes the other edges and only the lower one, at
        // 58, shows as a rule.
        pen.Draw(Shape.Rect(-10, -10, PanelWidth + 20, 68), Paints.Paper);
        pen.Fill(Shape.Circle(32, 30, 18), Paints.Ink);
        pen.Fill(Shape.Text($"{number}", 32, 30, 26), Paints.Cream);
        pen.Fill(Shape.Text(caption, PanelWidth / 2 + 22, 30, 28), Paints.Ink);
    }
}
