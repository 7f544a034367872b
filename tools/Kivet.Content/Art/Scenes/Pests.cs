using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Draws one pest placed by its middle, as the drawings in <see cref="Pests"/> do.</summary>
internal delegate void PestDrawing(Pen pen, float x, float y, float scale, float degrees);

/// <summary>
/// The creatures of pest jobs, seen from above as they sit on a wall, a floor or a leaf, and each placed by its middle with its head
/// to the right. At a scale of 1 a pest is about 100 units long; <paramref name="degrees"/> turns it clockwise.
/// </summary>
internal static class Pests
{
    // Wings are seen through, over whatever the pest sits on.
    private static readonly SKColor Wing = White.WithAlpha(175);

    public static void Cockroach(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        Pair(pen, "M50 -5 Q70 -20 62 -52", 3.5f);
        Legs(pen, "M26 -14 L40 -30 L54 -34", "M2 -18 L6 -38 L18 -50", "M-18 -16 L-32 -36 L-52 -46", 4.5f);
        pen.Draw(Oval(-8, 0, 42, 22), Chestnut);
        pen.Fill(Oval(-12, 6, 34, 14), Chestnut.Shade(0.15f));
        pen.Stroke("M14 0 H-48");
        pen.Draw(Oval(28, 0, 15, 20), Amber);
        pen.Fill(Oval(30, 0, 7, 11), Chestnut.Shade(0.3f));
        pen.Draw(Oval(46, 0, 8, 10), Chestnut.Shade(0.4f));
        pen.Shine("M-34 -11 Q-16 -17 6 -13", 5);
    }

    /// <summary>An ant that carries a grain of sugar in its jaws.</summary>
    public static void Ant(this Pen pen, float x, float y, float scale = 1, float degrees = 0, bool sugar = true)
    {
        using var place = pen.At(x, y, scale, degrees);
        Pair(pen, "M24 -6 L30 -18 L42 -20", 3.5f);
        Legs(pen, "M8 -4 L20 -20 L30 -24", "M2 -5 L2 -24 L10 -34", "M-4 -4 L-18 -22 L-30 -26", 3.5f);
        pen.Draw(Oval(-22, 0, 17, 13), Antwork);
        pen.Draw(Oval(2, 0, 10, 6), Antwork);
        pen.Draw(Circle(20, 0, 9), Antwork);
        pen.Shine("M-32 -5 Q-26 -10 -18 -10", 4);
        if (sugar)
        {
            using (pen.At(42, 0, 1, 12))
            {
                pen.Draw(Rect(-12, -12, 24, 24, 3), White);
                pen.Fill(Rect(-12, 4, 24, 8, 3), Steel);
                pen.Stroke(Rect(-12, -12, 24, 24, 3));
            }
        }
    }

    /// <summary>A termite: a soft pale body behind a hard amber head with jaws.</summary>
    public static void Termite(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        Pair(pen, "M34 -6 Q44 -16 52 -18", 3.5f);
        Legs(pen, "M12 -6 L22 -20 L32 -24", "M4 -8 L4 -24 L12 -32", "M-6 -8 L-18 -24 L-28 -28", 3.5f);
        pen.Draw(Oval(-16, 0, 24, 14), Ivory);
        pen.Stroke("M-6 -13 Q-1 0 -6 13 M-18 -14 Q-13 0 -18 14 M-30 -11 Q-26 0 -30 11", Dust, 3);
        pen.Draw(Oval(8, 0, 9, 9), Ivory.Shade(0.06f));
        pen.Stroke("M38 -5 Q48 -4 48 2 M38 5 Q48 4 48 -2");
        pen.Draw(Oval(28, 0, 11, 10), Amber);
        pen.Shine("M-28 -7 Q-18 -11 -8 -9", 4);
    }

    public static void Mouse(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        var tail = Shape.Path("M-30 2 Q-48 16 -58 0 Q-66 -16 -54 -28");
        pen.Cord(tail, Pink, 5, 3);
        pen.Stroke("M-4 -22 l-2 -7 M-4 22 l-2 7 M22 -16 l4 -8 M22 16 l4 8", Pink, 8);
        pen.Draw("M52 0 Q40 -8 26 -18 Q0 -30 -26 -20 Q-40 -10 -40 0 Q-40 10 -26 20 Q0 30 26 18 Q40 8 52 0 Z", Fur);
        pen.Fill("M40 0 Q30 -6 18 -10 Q-10 -18 -30 -6 Q-38 10 -20 16 Q6 22 40 0 Z", Fur.Light(0.15f));
        foreach (var side in (float[])[-1, 1])
        {
            pen.Draw(Circle(16, 20 * side, 12), Fur);
            pen.Fill(Circle(16, 20 * side, 6.5f), Pink);
            pen.Fill(Circle(36, 7 * side, 3), Ink);
        }

        pen.Draw(Circle(52, 0, 5), Pink);
        pen.Stroke("M46 -4 L60 -14 M46 4 L60 14 M46 -2 L62 -4 M46 2 L62 4", Ink, 2);
    }

    /// <summary>A mouse from the side, for a shelf or a floor.</summary>
    public static void MouseSideways(this Pen pen, float x, float y, float scale = 1, bool flip = false)
    {
        using var place = pen.At(x, y, scale, 0, flip);
        pen.Cord(Shape.Path("M-36 10 Q-60 14 -66 -4 Q-70 -20 -58 -26"), Pink, 5, 3);
        pen.Stroke("M-20 14 v4 h6 M14 14 v4 h7", Pink, 6);
        pen.Stroke("M-20 14 v4 h6 M14 14 v4 h7", Ink, 2);
        pen.Draw("M-40 14 Q-44 -24 -6 -28 Q24 -30 40 -6 Q50 4 52 8 Q46 14 30 14 Z", Fur);
        pen.Fill("M-30 12 Q-32 -8 -16 -14 Q-8 4 26 12 Z", Fur.Light(0.2f));
        pen.Draw(Circle(12, -28, 14), Fur);
        pen.Fill(Circle(12, -28, 8), Pink);
        pen.Fill(Circle(30, -10, 3.5f), Ink);
        pen.Draw(Circle(52, 6, 5), Pink);
        pen.Stroke("M46 4 L62 -4 M46 8 L64 8", Ink, 2);
    }

    /// <summary>A wasp in flight: striped and stinging, with its wings spread.</summary>
    public static void Wasp(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        Legs(pen, "M16 -6 L26 -16", "M8 -8 L8 -20", "M0 -8 L-10 -20", 3.5f);
        Pair(pen, "M32 -5 Q42 -14 52 -12", 3.5f);
        Banded(pen, Shape.Path("M-4 0 Q-6 -15 -26 -14 Q-46 -10 -52 0 Q-46 10 -26 14 Q-6 15 -4 0 Z"), Gold, "M-14 -20 V20 M-28 -20 V20 M-42 -20 V20", Ink, 6);
        pen.Stroke("M-52 0 H-60", Ink, 4);
        Wings(pen, -6, 24, -28, 26, 9);
        Wings(pen, -8, 14, -14, 18, 6);
        pen.Draw(Oval(10, 0, 12, 10), Ink.Light(0.1f));
        pen.Draw(Circle(28, 0, 9), Gold);
        pen.Fill(Oval(30, -5, 5, 4), Ink);
        pen.Fill(Oval(30, 5, 5, 4), Ink);
    }

    /// <summary>The paper nest of wasps, hanging from its stalk at the top.</summary>
    public static void WaspNest(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M0 0 V16", Dust.Shade(), 6);
        var nest = Shape.Path("M0 12 Q50 14 54 66 Q54 112 0 118 Q-54 112 -54 66 Q-50 14 0 12 Z");
        pen.Solid(nest, Hex("#d9ccb4"));
        using (pen.Inside(nest))
        {
            for (var band = 30; band < 118; band += 18)
            {
                pen.Stroke($"M-60 {band} Q-30 {band + 10} 0 {band} T60 {band}", Dust, 4);
            }
        }

        pen.Stroke(nest);
        pen.Draw(Oval(0, 104, 14, 9), Ink.Light(0.2f));
    }

    /// <summary>A moth with its wings open, dusty brown with an eye on each forewing.</summary>
    public static void Moth(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Stroke($"M20 {3 * side} Q32 {10 * side} 40 {24 * side}", Ink, 3.5f);
            pen.Stroke($"M28 {7 * side} l2 {-5 * side} M34 {13 * side} l3 {-5 * side}", Ink, 2.5f);
            pen.Draw($"M-8 {4 * side} Q-22 {18 * side} -34 {38 * side} Q-46 {30 * side} -44 {14 * side} Q-40 {4 * side} -22 {2 * side} Z", Dust.Shade(0.12f));
            pen.Draw($"M10 {3 * side} Q16 {30 * side} 4 {56 * side} Q-12 {52 * side} -26 {40 * side} Q-22 {18 * side} -8 {3 * side} Z", Dust);
            pen.Stroke($"M0 {56 * side} Q-4 {46 * side} -20 {40 * side}", Dust.Shade(0.25f), 3);
            pen.Draw(Circle(-2, 30 * side, 7), Cream);
            pen.Fill(Circle(-2, 30 * side, 3.5f), Ink);
        }

        pen.Draw(Oval(-4, 0, 24, 7), Dust.Shade(0.35f));
        pen.Draw(Circle(20, 0, 6), Dust.Shade(0.35f));
    }

    /// <summary>A mosquito: thin and long-legged, with its needle out in front.</summary>
    public static void Mosquito(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        pen.Stroke("M20 0 H50", Ink, 3.5f);
        Legs(pen, "M10 -4 Q22 -26 40 -36", "M4 -5 Q4 -30 10 -46", "M-2 -4 Q-20 -28 -44 -38", 3);
        Pair(pen, "M20 -3 Q28 -10 34 -8", 2.5f);
        Wings(pen, -10, 12, -18, 24, 7);
        Banded(pen, Oval(-22, 0, 26, 6), Graphite, "M-36 -8 V8 M-24 -8 V8 M-12 -8 V8", White, 3.5f);
        pen.Draw(Oval(6, 0, 10, 8), Graphite.Shade(0.2f));
        pen.Draw(Circle(19, 0, 5), Graphite.Shade(0.3f));
    }

    /// <summary>A fly: big red eyes, a bottle-green back and glassy wings folded back.</summary>
    public static void Fly(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        Legs(pen, "M12 -8 L24 -20 L30 -20", "M4 -10 L4 -24 L10 -30", "M-4 -9 L-14 -22 L-20 -26", 3.5f);
        Wings(pen, -14, 14, -22, 28, 12, vein: "M20 0 Q0 -2 -20 2");
        pen.Draw(Oval(-14, 0, 16, 12), BottleGreen);
        pen.Draw(Oval(6, 0, 12, 12), BottleGreen.Shade(0.35f));
        pen.Draw(Oval(22, 0, 9, 11), BottleGreen.Shade(0.5f));
        pen.Draw(Circle(24, -8, 7), Red);
        pen.Draw(Circle(24, 8, 7), Red);
        pen.Shine("M-24 -6 Q-16 -10 -8 -8", 4);
        pen.Fill(Circle(22, -10, 2.5f), White);
    }

    /// <summary>A water strider standing on the water on four long legs, each dimpling it.</summary>
    public static void WaterStrider(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Stroke(Oval(48, 40 * side, 14, 6), White, 4);
            pen.Stroke(Oval(-56, 44 * side, 14, 6), White, 4);
        }

        Legs(pen, "M18 -3 L30 -8 L34 -6", "M6 -4 L28 -22 L48 -40", "M0 -4 L-20 -22 L-56 -44", 5);
        pen.Draw(Oval(-4, 0, 28, 7), Graphite.Shade(0.3f));
        pen.Draw(Oval(8, 0, 10, 8), Graphite.Shade(0.2f));
        pen.Draw(Circle(24, 0, 4.5f), Graphite.Shade(0.3f));
        pen.Stroke("M26 -3 L36 -10 M26 3 L36 10", Ink, 2.5f);
    }

    /// <summary>A caterpillar, humped in a gentle S, green with yellow spots.</summary>
    public static void Caterpillar(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        (float X, float Y, float R)[] rings = [(-42, 4, 10), (-28, 8, 12), (-12, 6, 13), (4, 0, 13), (20, -5, 13)];
        foreach (var (rx, ry, r) in rings)
        {
            pen.Stroke($"M{rx} {ry - r} v-4 M{rx} {ry + r} v4", Ink, 4);
        }

        foreach (var (rx, ry, r) in rings)
        {
            pen.Draw(Circle(rx, ry, r), Leaf);
            pen.Fill(Circle(rx - 2, ry - 3, r * 0.35f), Gold);
        }

        pen.Stroke("M40 -12 Q46 -26 40 -30 M42 4 Q52 -2 54 -10", Ink, 3);
        pen.Draw(Circle(38, -5, 14), Leaf.Shade(0.1f));
        pen.Fill(Circle(42, -10, 3.5f), Ink);
        pen.Fill(Circle(42, 0, 3.5f), Ink);
        pen.Fill(Circle(49, -4, 2.5f), Coral);
    }

    /// <summary>The fat pale grub of a wood or paper borer, with its brown head.</summary>
    public static void Grub(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        (float X, float Y, float R)[] rings = [(-34, 6, 9), (-22, 8, 12), (-6, 6, 14), (10, 2, 14)];
        foreach (var (rx, ry, r) in rings)
        {
            pen.Draw(Circle(rx, ry, r), Ivory);
            pen.Stroke($"M{rx + r * 0.5f} {ry - r * 0.8f} Q{rx + r * 0.8f} {ry} {rx + r * 0.5f} {ry + r * 0.8f}", Dust, 3);
        }

        pen.Draw(Oval(28, 0, 10, 11), Chestnut);
        pen.Stroke("M36 -5 L42 -8 M36 5 L42 8", Ink, 3);
        pen.Fill(Circle(30, -4, 2.5f), Ink);
        pen.Shine("M-10 -4 Q-4 -7 2 -6", 4);
    }

    /// <summary>A bookworm: a pink worm that wears round glasses.</summary>
    public static void Bookworm(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        var body = Shape.Path("M-52 8 Q-36 -10 -20 4 T12 2 T30 -2");
        pen.Cord(body, Pink, 20, pen.OutlineWidth);
        pen.Stroke(body, Pink.Light(0.25f), 8);
        pen.Stroke("M-40 -8 v14 M-24 -4 v14 M-8 4 v14 M8 -6 v14", Pink.Shade(0.2f), 3);
        pen.Draw(Circle(34, -2, 15), Pink);
        foreach (var eye in (float[])[-8, 6])
        {
            pen.Stroke(Circle(32, eye, 6), Ink, 3);
            pen.Fill(Circle(33, eye, 2.5f), Ink);
        }

        pen.Stroke("M32 -2 v2", Ink, 3);
    }

    /// <summary>A shipworm: a long soft worm that bores with the little shell on its head.</summary>
    public static void Shipworm(this Pen pen, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        var body = Shape.Path("M-56 6 Q-40 -10 -24 4 T8 2 T22 0");
        pen.Cord(body, Hex("#eecfc6"), 16, pen.OutlineWidth);
        pen.Stroke(body, Hex("#f7e3dc"), 6);
        pen.Stroke("M-56 6 l-8 -6 M-56 6 l-8 6", Ink, 3);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Draw($"M22 0 Q24 {14 * side} 36 {12 * side} Q44 {6 * side} 40 0 Z", White);
            pen.Stroke($"M26 {4 * side} Q30 {10 * side} 36 {8 * side}", Steel.Shade(0.2f), 2.5f);
        }
    }

    /// <summary>A pair of limbs or feelers, given for the left side and mirrored to the right.</summary>
    private static void Pair(Pen pen, string left, float width)
    {
        pen.Stroke(left, Ink, width);
        using (pen.At(0, 0, 1))
        {
            pen.Canvas.Scale(1, -1);
            pen.Stroke(left, Ink, width);
        }
    }

    /// <summary>
    /// A pair of see-through wings, one each side of the body: one centred at (x, y) and turned by <paramref name="degrees"/>,
    /// the other at (x, -y) and turned as far the other way. A vein, if given, runs along each.
    /// </summary>
    private static void Wings(Pen pen, float x, float y, float degrees, float length, float breadth, string? vein = null)
    {
        foreach (var side in (float[])[-1, 1])
        {
            using (pen.At(x, y * side, 1, degrees * side))
            {
                pen.Draw(Oval(0, 0, length, breadth), Wing);
                if (vein is not null)
                {
                    pen.Stroke(vein, Steel.Shade(0.2f), 2.5f);
                }
            }
        }
    }

    /// <summary>A body in one colour, crossed by bands that are clipped to it so none runs past its outline.</summary>
    private static void Banded(Pen pen, SKPath body, SKColor colour, string bands, SKColor bandColour, float bandWidth)
    {
        pen.Fill(body, colour);
        using (pen.Inside(body))
        {
            pen.Stroke(bands, bandColour, bandWidth);
        }

        pen.Stroke(body);
    }

    private static void Legs(Pen pen, string front, string middle, string back, float width)
    {
        Pair(pen, front, width);
        Pair(pen, middle, width);
        Pair(pen, back, width);
    }
}
