/*
 * Turns a MarkKind into a picture on the pen given to the constructor. Draw is the only way in: it
 * looks up the drawing method, sets up the pen and then runs it, so the methods can assume a
 * centred origin and an outline width of 4. Marks that differ only in colour or grain share a
 * method, called with other arguments.
 */
using Kivet.Content.Database.Stories;

namespace Kivet.Content.Art.Clues;

/// <summary>Draws the marks that figures wear in a clue search, each around the origin and clear against any clothes.</summary>
public sealed partial class MarkKit(Pen pen)
{
    /// <summary>
    /// Side of the square that a mark is drawn in; Draw puts the origin at its middle, 64 units
    /// from each edge.
    /// </summary>
    public const float Size = 128;

    public void Draw(MarkKind mark)
    {
        // The choice is made before the pen is touched, so an unknown kind throws and leaves the
        // pen as it was.
        Action draw = mark switch
        {
            MarkKind.Paper => Sheet,
            MarkKind.Phone => Phone,
            MarkKind.Paint => () => Splash(Paints.Hex("#e8453c")),
            MarkKind.Mud => () => Splash(Paints.Hex("#8a5f3c")),
            MarkKind.Wet => Wet,
            MarkKind.Soot => () => Smudge(Paints.Ink.WithAlpha(190)),
            MarkKind.Flour => () => Smudge(Paints.White.WithAlpha(235)),
            MarkKind.Sand => () => Grains(Paints.Hex("#f0cf86"), 26, 4.5f),
            MarkKind.Crumbs => () => Grains(Paints.Hex("#e0a04e"), 8, 8),
            MarkKind.CatHair => CatHair,
            MarkKind.PawPrint => PawPrint,
            MarkKind.Feather => Feather,
            MarkKind.Leaf => Leaf,
            MarkKind.Petal => Blossom,
            MarkKind.Seaweed => Seaweed,
            MarkKind.Cobweb => Cobweb,
            MarkKind.Glitter => Glitter,
            MarkKind.Key => Key,
            MarkKind.StainedKey => StainedKey,
            MarkKind.Plaster => Plaster,
            MarkKind.Ticket => Ticket,
            MarkKind.Fish => Fish,
            MarkKind.Shell => Shell,
            MarkKind.Badge => Badge,
            MarkKind.Pencil => Pencil,
            _ => throw new ArgumentOutOfRangeException(nameof(mark)),
        };
        // Set on each call because some marks change it, and their value would otherwise carry
        // over to the next mark.
        pen.OutlineWidth = 4;
        using (pen.At(Size / 2, Size / 2))
        {
            draw();
        }
    }

    /// <summary>A line that keeps the house outline.</summary>
    private void Strand(string path, SKColor colour, float width) => pen.Cord(Shape.Path(path), colour, width, edge: 2.5f);
}
