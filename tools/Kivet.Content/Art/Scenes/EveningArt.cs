/*
 * Registers one dusk picture with the album and hands it Evening as the drawing callback. Evening
 * layers sky, glowing disc, houses, lawn and trees from back to front while drawing is confined to
 * a rounded frame, then strokes that frame once the confinement has ended. Block builds a house
 * from its column and floor counts.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>The estate at dusk, at the head of the day's summary.</summary>
internal sealed class EveningArt : IArtSet
{
    private const float Width = 880;
    private const float Height = 380;

    public void AddTo(Album album) => album.Add("Texture/Rewards/evening", Width, Height, Evening);

    private static void Evening(Pen pen)
    {
        var frame = Rect(3, 3, Width - 6, Height - 6, 34);
        using (pen.Inside(frame))
        {
            pen.FillGradient(frame, Violet.Shade(0.35f), Coral.Mix(Gold, 0.6f).Light(0.15f));
            foreach (var (x, y, size) in new[] { (70, 50, 13), (190, 86, 8), (262, 38, 10), (640, 52, 9), (830, 120, 8) })
            {
                pen.Fill(Star(x, y, size, size * 0.35f, 4), Cream);
            }

            // The cut-out circle sits up and to the right, which leaves a crescent about 26 thick
            // at its lower left.
            pen.Fill(Circle(750, 66, 34).Minus(Circle(768, 54, 30)), Cream);
            pen.Glow(440, 330, 240, Lamplight);
            pen.Fill(Circle(440, 330, 104), Gold.Light(0.35f));
            Block(pen, 30, 3, 4, Coral);
            Block(pen, 168, 3, 3, Teal);
            Block(pen, 582, 3, 2, Violet);
            Block(pen, 716, 3, 4, Sky);
            pen.Draw(Path("M-10 350 Q220 322 440 344 T890 340 V390 H-10 Z"), Leaf.Shade(0.3f));
            foreach (var x in new[] { 20, 312, 566, 866 })
            {
                pen.Draw(Rect(x - 6, 320, 12, 42, 3), Bark);
                pen.DrawShaded(Circle(x, 304, 32), Leaf.Shade(0.2f));
            }
        }

        pen.Stroke(frame);
    }

    private static void Block(Pen pen, float left, int columns, int floors, SKColor colour)
    {
        // Three columns give a width of 126 with 16 clear on either side of the panes. The lowest
        // panes end at y 330 whatever the floor count, just above the lawn.
        var (width, top) = (columns * 36 + 18, 330 - floors * 44);
        pen.DrawShaded(Rect(left, top, width, Height - top), colour.Shade(0.3f));
        pen.Draw(Rect(left - 8, top - 14, width + 16, 18, 6), colour.Shade(0.5f));
        for (var window = 0; window < columns * floors; window++)
        {
            // With three columns and four floors, windows 0, 4 and 8 stay dark, a falling
            // diagonal.
            var isLit = (window + floors) % 4 != 0;
            var pane = Rect(left + 16 + window % columns * 36, top + 18 + window / columns * 44, 22, 26, 4);
            pen.Fill(pane, isLit ? Lamplight : colour.Shade(0.6f));
        }
    }
}
