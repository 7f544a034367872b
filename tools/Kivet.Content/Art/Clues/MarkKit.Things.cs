/*
 * Draws the objects among the marks, one method per picture, with no result but the strokes on the
 * shared pen. MarkKit.Draw picks the method and has already moved the origin to the middle of the
 * mark and set the outline width, so coordinates run from about -60 to 60 with y pointing down.
 * Each method paints from back to front, and its order of calls decides what covers what. A tilt
 * lasts until the method returns and turns everything drawn after it.
 */
namespace Kivet.Content.Art.Clues;

// What people carry.
public sealed partial class MarkKit
{
    private void Sheet()
    {
        using var tilt = pen.At(0, 0, degrees: -7);
        pen.Draw("M-42 -54 H22 L42 -34 V54 H-42 Z", Paints.White);
        // This triangle shares the slanted edge from (22, -54) to (42, -34) that the page outline
        // leaves at its corner, so it reads as a fold; move both together.
        pen.Draw("M22 -54 V-34 H42 Z", Paints.Paper);
        pen.Stroke(Shape.Line(-26, -32, 6, -32), Paints.Teal, 8);
        pen.Stroke("M-26 -10 H26 M-26 6 H26 M-26 22 H-2", Paints.Sage, 5);
        pen.Stroke(Shape.Circle(20, 33, 11), Paints.Coral);
    }

    private void Phone()
    {
        using var tilt = pen.At(0, 0, degrees: 8);
        pen.Draw(Shape.Rect(-34, -55, 68, 110, 13), Paints.Ink.Light(0.15f));
        pen.Fill(Shape.Rect(-27, -45, 54, 88, 6), Paints.Sky.Light(0.6f));
        pen.Fill(Shape.Union(Shape.Rect(-21, -36, 32, 16, 6), Shape.Rect(-21, 14, 26, 16, 6)), Paints.White);
        pen.Fill(Shape.Rect(-10, -11, 32, 16, 6), Paints.Leaf);
        pen.Draw(Shape.Circle(29, -47, 9), Paints.Coral);
    }

    private void Key()
    {
        using var tilt = pen.At(0, 0, degrees: -25);
        var key = Shape.Union(Shape.Circle(0, -28, 23), Shape.Path("M-7 -10 H7 V16 H22 V27 H7 V35 H20 V46 H7 V52 H-7 Z"));
        // The hole is centred 3 units above the ring, which leaves 11 units of metal at the top
        // and 17 where the shaft joins.
        pen.DrawShaded(key.Minus(Shape.Circle(0, -31, 9)), Paints.Gold, 4);
    }

    private void StainedKey()
    {
        Key();
        using var tilt = pen.At(0, 0, degrees: -25);
        // Key has ended its own tilt by now, so the same -25 degrees is set again. From H22 on,
        // the path repeats the outline of the key's teeth, and a change to either must be made in
        // both.
        pen.Draw("M-7 24 Q0 14 7 16 H22 V27 H7 V35 H20 V46 H7 V52 H-7 Z", Paints.Hex("#e23b3b"));
    }

    private void Plaster()
    {
        using var tilt = pen.At(0, 0, degrees: -25);
        pen.Draw(Shape.Rect(-46, -16, 92, 32, 15), Paints.Hex("#f2b880"));
        pen.Draw(Shape.Rect(-15, -16, 30, 32), Paints.Cream);
        pen.Stroke("M-32 -5 h.1 M-27 5 h.1 M32 5 h.1 M27 -5 h.1");
    }

    private void Ticket()
    {
        using var tilt = pen.At(0, 0, degrees: -20);
        // The circles are centred on the short edges at x = -50 and 50, so only half of each bites
        // into the ticket.
        pen.Draw(Shape.Rect(-50, -27, 100, 54, 6).Minus(Shape.Circle(-50, 0, 10)).Minus(Shape.Circle(50, 0, 10)), Paints.Gold.Light(0.4f));
        pen.Stroke("M20 -18 v6 M20 -3 v6 M20 12 v6", width: 3);
        pen.Fill(Shape.Star(-11, 1, 18, 8), Paints.Coral);
    }

    private void Fish()
    {
        using var tilt = pen.At(0, 0, degrees: 35);
        pen.DrawShaded(Shape.Path("M-54 0 Q-18 -38 28 -6 L52 -22 Q44 0 52 22 L28 6 Q-18 38 -54 0 Z"), Paints.Hex("#a9c4d6"), 5);
        pen.Fill(Shape.Circle(-34, -3, 4), Paints.Ink);
        pen.Stroke("M-22 -12 Q-14 0 -22 12 M-4 -8 Q2 0 -4 8 M9 -5 Q13 0 9 5", width: 3);
    }

    private void Shell()
    {
        // The base goes first because the fan reaches down to y = 38 and must cover its upper
        // part.
        pen.Draw(Shape.Rect(-18, 24, 36, 20, 6), Paints.Hex("#f7a8a0"));
        pen.DrawShaded(Shape.Path("M0 38 L-44 2 Q-54 -18 -34 -22 Q-32 -44 -12 -36 Q0 -52 12 -36 Q32 -44 34 -22 Q54 -18 44 2 Z"),
            Paints.Hex("#ffd9d0"), 5);
        pen.Stroke("M-8 22 L-30 -16 M-3 18 L-11 -28 M3 18 L11 -28 M8 22 L30 -16", Paints.Coral, 3);
    }

    private void Badge()
    {
        pen.Draw(Shape.Rect(-50, -28, 100, 70, 9), Paints.White);
        pen.Draw(Shape.Rect(-9, -46, 18, 26, 5), Paints.Sage);
        pen.Fill(Shape.Rect(-40, -12, 34, 44, 4), Paints.Sky);
        pen.Fill(Shape.Union(Shape.Circle(-23, 3, 9), Shape.Rect(-36, 14, 26, 18, 8)), Paints.Ink.Light(0.2f));
        pen.Stroke(Shape.Line(6, -4, 38, -4), Paints.Coral, 7);
        pen.Stroke("M5 12 H38 M5 25 H26", Paints.Sage, 5);
    }

    private void Pencil()
    {
        using var tilt = pen.At(0, 0, degrees: 40);
        pen.DrawShaded(Shape.Rect(-13, -56, 26, 82, 4), Paints.Coral, 6);
        pen.Draw("M-13 26 H13 L0 58 Z", Paints.Paper);
        // At y = 45 the wooden tip is still about 5.3 units wide on either side (13 × 13 / 32), so
        // a half width of 5 keeps the lead inside it.
        pen.Draw("M-5 45 H5 L0 58 Z", Paints.Coral);
        pen.Draw(Shape.Rect(-13, -42, 26, 10), Paints.Gold);
    }
}
