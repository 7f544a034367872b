
/*
 * Draws trees, shrubs and flowers in coordinates where the foot is the origin and negative y
 * points up. The trees with a round crown differ only in colour and go through Broadleaf, which
 * paints Trunk, then the crown, its highlights and optional dots; Willow puts its own foliage on
 * the same Trunk. Roses is Bush with blooms on top, and Potted is Roses at half size in a drum.
 * Paint goes down in call order, so moving a call changes what covers what. The crown and shrub
 * paths are static and shared by all calls, so transforming one in place would alter every later
 * plant.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>Trees and flowers, each drawn around its foot.</summary>
internal static class Plants
{
    private static readonly SKPath s_crown = Shape.Union(
        Shape.Circle(-30, -76, 27), Shape.Circle(30, -76, 27), Shape.Circle(0, -70, 28),
        Shape.Circle(-17, -106, 28), Shape.Circle(18, -104, 27));

    private static readonly SKPath s_shrub = Shape.Union(Shape.Circle(-17, -12, 15), Shape.Circle(17, -12, 15), Shape.Circle(0, -19, 21));

    public static void Tree(Iso iso) => Broadleaf(iso, Leaf, null);

    public static void Orange(Iso iso) => Broadleaf(iso, Pine, Gold.Mix(Coral, 0.35f));

    public static void Ginkgo(Iso iso) => Broadleaf(iso, Gold.Light(0.15f), null);

    public static void Cherry(Iso iso)
    {
        // The products and the remainder scatter seven petals without a random source: x runs from
        // -45 to 45 and y stays between -10 and 12, as petal 2 gives 74 % 26 - 10 = 12. They are
        // painted first, so the trunk stands over them.
        for (var petal = 0; petal < 7; petal++)
        {
            iso.Pen.Fill(Shape.Oval(petal * 15 - 45, petal * 37 % 26 - 10, 4, 2.5f), Blossom.Light());
        }

        Broadleaf(iso, Blossom, White);
    }

    public static void Willow(Iso iso)
    {
        Trunk(iso);
        var leaves = Leaf.Mix(Lamplight, 0.25f);
        // The relative curves lead from the right edge back to the left one. Their ends add up to
        // (-108, -2), which takes the pen from (54, -42) to the start at (-54, -44); keep that sum
        // when changing a strand.
        var hem = "q-8 14 -15 -6 q-7 26 -17 0 q-6 -4 -8 -14 q-8 20 -16 -4 q-8 22 -17 4 q-6 40 -18 14 q-9 22 -17 4";
        iso.Pen.DrawShaded(Shape.Path($"M-54 -44 C-62 -160 62 -160 54 -42 {hem} Z"), leaves, 9);
        iso.Pen.Stroke("M-22 -110 q-16 18 -16 52 M-4 -112 q-8 16 -8 36 M14 -110 q12 18 12 50", leaves.Light(0.45f), 4);
    }

    public static void Fir(Iso iso)
    {
        iso.Shadow(36);
        iso.Pen.Draw(Shape.Rect(-6, -30, 12, 32, 4), Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            // Half widths are 42, 33 and 24 and the bases lie at -28, -59 and -90. A tier is 58
            // high but the step is 31, so each next tier covers the tip of the one below.
            var (half, y) = (42 - tier * 9, -28 - tier * 31);
            iso.Shaded(Shape.Path($"M{-half} {y} Q-12 {y - 28} 0 {y - 58} Q12 {y - 28} {half} {y} Q0 {y + 18} {-half} {y} Z"), Pine, 6);
        }
    }

    public static void Palm(Iso iso)
    {
        iso.Shadow(40);
        iso.Pen.DrawShaded(Shape.Path("M-9 0 Q-12 -70 8 -124 L19 -121 Q4 -66 9 0 Q0 6 -9 0 Z"), Timber, 4);
        iso.Pen.Stroke("M-8 -22 h14 M-7 -46 h12 M-4 -70 l11 2 M1 -94 l10 2", Bark, Iso.FineLine);
        // One frond outline is turned about the trunk's top at (14, -124), and the mirrored fronds
        // take the lighter colour of the pair.
        foreach (var (degrees, flip) in new[] { (-52, false), (52, true), (-14, false), (14, true), (28, false), (-28, true) })
        {
            using (iso.Pen.At(14, -124, 1, degrees, flip))
            {
                iso.Pen.Draw("M0 0 Q30 -34 64 8 l-16 -6 l-3 6 l-11 -9 l-5 7 l-9 -7 Z", flip ? Leaf : Pine);
            }
        }

        iso.Detail(Shape.Circle(8, -117, 7), Bark);
        iso.Detail(Shape.Circle(20, -116, 7), Bark);
    }

    public static void Bush(Iso iso)
    {
        iso.Shadow(32);
        iso.Pen.DrawShaded(s_shrub, Leaf, 6);
        iso.Pen.Fill(Shape.Oval(-7, -28, 8, 5), Leaf.Light());
    }

    public static void Roses(Iso iso)
    {
        Bush(iso);
        foreach (var (x, y) in new[] { (-20, -14), (-6, -28), (2, -11), (11, -25), (21, -12) })
        {
            // Of these x values just -20 divides by 4, so one rose is Coral and four are Blossom.
            iso.Pen.Fill(Shape.Circle(x, y, 5.5f), x % 4 == 0 ? Coral : Blossom);
            iso.Pen.Fill(Shape.Circle(x, y, 2), Cream);
        }
    }

    public static void Potted(Iso iso)
    {
        iso.Drum(0, 0, 0, 9, 14, Brick, topRadius: 12);
        // The lift of 14 equals the drum's height, which sets the foot of the bush on the rim.
        iso.Place(0, 0, Roses, 0.5f, 14);
    }

    /// <summary>A flower seen from above, without an outline.</summary>
    public static void Flower(Pen pen, SKPoint at, SKColor colour)
    {
        pen.Stroke(Shape.Star(at.X, at.Y, 4.5f, 1), colour, 4.5f);
        // A Gold flower gets a Coral heart, which would otherwise vanish in its petals.
        pen.Fill(Shape.Circle(at.X, at.Y, 2.2f), colour == Gold ? Coral : Gold);
    }

    private static void Trunk(Iso iso)
    {
        iso.Shadow(46);
        iso.Pen.DrawShaded(Shape.Path("M-11 1 Q-5 -14 -7 -80 H7 Q5 -14 11 1 Q0 7 -11 1 Z"), Bark, 4);
    }

    private static void Broadleaf(Iso iso, SKColor leaves, SKColor? dots)
    {
        // The trunk reaches up to -80 and the crown hangs down to -42, so painting the trunk first
        // hides its flat top.
        Trunk(iso);
        iso.Pen.DrawShaded(s_crown, leaves, 11);
        iso.Pen.Fill(Shape.Oval(-20, -114, 14, 9), leaves.Light());
        iso.Pen.Fill(Shape.Oval(-39, -84, 7, 6), leaves.Light());
        iso.Pen.Stroke("M-16 -80 q7 8 15 1 M10 -98 q7 7 14 0", leaves.Shade(), 3);
        if (dots is { } colour)
        {
            foreach (var (x, y) in new[] { (-32, -68), (-24, -96), (4, -114), (26, -80), (2, -62), (33, -104) })
            {
                iso.Pen.Fill(Shape.Circle(x, y, 4.5f), colour);
            }
        }
    }
}
