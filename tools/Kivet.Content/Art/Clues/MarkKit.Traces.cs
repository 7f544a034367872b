
/*
 * Draws stains, hairs, plants and other traces on the shared pen, around an origin that
 * MarkKit.Draw has put in the middle of the mark. Splash, Smudge and Grains take their colour from
 * the caller, so one shape serves several kinds of mark. Thin lines go through Strand, which lays
 * ink under the colour. Grains and Glitter narrow the pen's outline and leave it so, which works
 * because Draw sets it anew before each mark.
 */
namespace Kivet.Content.Art.Clues;

// What rubs off on people.
public sealed partial class MarkKit
{
    private void Splash(SKColor colour)
    {
        pen.Fill(Shape.Path("M-30 -18 Q-34 -42 -12 -32 Q2 -50 14 -30 Q42 -36 32 -10 Q52 6 26 14 L25 38 Q18 50 11 38 L9 22 "
            + "Q-4 36 -16 20 Q-46 26 -34 2 Q-52 -12 -30 -18 Z"), colour);
        pen.Fill(Shape.Union(Shape.Circle(-40, 38, 7), Shape.Circle(46, -38, 6), Shape.Circle(44, 30, 4)), colour);
        pen.Fill(Shape.Oval(-12, -16, 9, 5), colour.Light());
    }

    private void Wet()
    {
        pen.Fill(Shape.Union(Shape.Oval(-6, -8, 46, 34), Shape.Oval(16, 16, 34, 30)), Paints.Hex("#2c5f9c").WithAlpha(110));
        foreach (var (x, y, scale) in new[] { (-20f, -8f, 1f), (20, 22, 0.85f), (22, -26, 0.6f) })
        {
            // The scope ends with each drop, so the next position counts from the middle of the
            // mark and not from the last drop.
            using (pen.At(x, y, scale))
            {
                pen.Draw("M0 -24 Q16 -2 16 7 A16 16 0 0 1 -16 7 Q-16 -2 0 -24 Z", Paints.Sky);
                pen.Fill(Shape.Oval(-6, 6, 3, 6), Paints.White);
            }
        }
    }

    private void Smudge(SKColor colour)
    {
        pen.Stroke("M-34 -2 L10 -26 M-34 18 L32 -16 M-10 26 L32 5", colour, 14);
        // The specks lie clear of the strokes because the callers pass translucent colours, and an
        // overlap would show as a denser patch.
        pen.Fill(Shape.Union(Shape.Circle(-36, -26, 5), Shape.Circle(36, 28, 5), Shape.Circle(14, 38, 3)), colour);
    }

    // Seeds on a sunflower's spiral never clump, so they read as a scatter.
    private void Grains(SKColor colour, int count, float radius)
    {
        // The angle is in radians, about 137.5 degrees.
        const float GoldenAngle = 2.4f;
        pen.OutlineWidth = radius / 3;
        for (var grain = 0; grain < count; grain++)
        {
            var (sin, cos) = MathF.SinCos(grain * GoldenAngle);
            // The square root gives each grain an equal share of the area. With 8 grains the
            // distance runs from 46 × √(0.5 / 8) = 11.5 to 46 × √(7.5 / 8) ≈ 44.5, so it stays
            // below 46.
            var distance = 46 * MathF.Sqrt((grain + 0.5f) / count);
            var size = radius * (1 + grain % 3 * 0.2f);
            pen.Draw(Shape.Star(cos * distance, sin * distance * 0.8f, size, size * 0.8f, 3), colour);
        }
    }

    private void CatHair() => Strand(
        "M-42 8 Q-36 -22 -12 -32 M-24 18 Q-16 -8 8 -16 M2 -36 Q24 -38 38 -20 M4 14 Q24 -2 44 8 M-20 38 Q2 26 22 38",
        Paints.Hex("#ffa640"), 7);

    private void PawPrint()
    {
        var pad = Shape.Path("M0 -2 Q16 -2 26 20 Q30 40 10 36 Q0 32 -10 36 Q-30 40 -26 20 Q-16 -2 0 -2 Z");
        var paw = Shape.Union(
            pad, Shape.Oval(-34, -6, 9, 13), Shape.Oval(-13, -26, 10, 14), Shape.Oval(13, -26, 10, 14), Shape.Oval(34, -6, 9, 13));
        // The pale line goes under the fill, so only its outer half remains, as a rim that sets
        // the brown off from dark clothes.
        pen.Stroke(paw, Paints.Cream.WithAlpha(150));
        pen.Fill(paw, Paints.Hex("#7a5236"));
    }

    private void Feather()
    {
        pen.Draw("M-28 30 Q-36 -26 44 -48 Q44 -20 32 -2 L18 -2 L24 10 Q6 32 -28 30 Z", Paints.Hex("#4b4f6e"));
        pen.Fill("M44 -48 Q22 -42 10 -34 L38 -16 Q43 -30 44 -48 Z", Paints.White);
        Strand("M-42 48 Q-14 4 20 -24", Paints.Cream, 3);
    }

    private void Leaf()
    {
        pen.DrawShaded(Shape.Path("M-32 32 Q-48 -34 44 -42 Q44 44 -32 32 Z"), Paints.Leaf, 6);
        pen.Stroke("M-44 44 L22 -20 M-10 10 L-12 -14 M-10 10 L14 12");
    }

    private void Blossom()
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // Five turns of 72 degrees close the circle; the extra 10 only tilts the flower. The
            // gold disc comes last to hide where the petals meet.
            using (pen.At(0, 0, degrees: petal * 72 + 10))
            {
                pen.Draw("M0 0 Q-30 -26 -9 -46 L0 -39 L9 -46 Q30 -26 0 0 Z", Paints.Hex("#ffb3cd"));
            }
        }

        pen.Draw(Shape.Circle(0, 0, 10), Paints.Gold);
    }

    private void Seaweed()
    {
        // T mirrors the last control point, here (-42, -20) about (-26, 0) to (-10, 20), which
        // bends the strand the other way.
        Strand("M-12 -42 Q-42 -20 -26 0 T-34 40", Paints.Teal.Shade(), 11);
        Strand("M-8 -42 Q18 -24 2 0 T6 48", Paints.Leaf.Shade(), 13);
        Strand("M-4 -44 Q40 -36 30 -10 T40 24", Paints.Leaf, 10);
    }

    /// <summary>
    /// All threads form one path, so the ink is laid in a single pass and cannot cut across white
    /// threads where they cross.
    /// </summary>
    private void Cobweb() => Strand(
        "M0 -48 V48 M-42 -24 L42 24 M-42 24 L42 -24 M0 -38 Q12 -22 33 -19 Q25 0 33 19 Q12 22 0 38 Q-12 22 -33 19 Q-25 0 -33 -19 "
        + "Q-12 -22 0 -38 M0 -17 L15 -8 V8 L0 17 L-15 8 V-8 Z", Paints.White, 3);

    private void Glitter()
    {
        pen.OutlineWidth = 3;
        pen.Draw(Shape.Star(-14, -8, 32, 11, 4), Paints.Gold);
        pen.Draw(Shape.Star(26, 22, 22, 8, 4), Paints.Hex("#ffb3cd"));
        pen.Draw(Shape.Star(30, -30, 16, 6, 4), Paints.White);
        pen.Draw(Shape.Star(-28, 36, 13, 5, 4), Paints.Sky);
    }
}
