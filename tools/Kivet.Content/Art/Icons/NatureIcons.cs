/*
 * Draws weather, elements and creatures by layering shapes from back to front. The methods are
 * independent of one another and keep no state. Bolt and Flame also serve as battle skill motifs,
 * and Bolt is stamped on a card in RewardIcons, so their shapes have to read well at other sizes
 * too.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Weather, elements and creatures.</summary>
internal static class NatureIcons
{
    public static void Sun(Pen pen)
    {
        // The notches between the rays reach in to radius 41 and the disc ends at 34, so an orange
        // ring 7 wide stays visible.
        pen.Draw(Star(64, 64, 58, 41, 10), Orange);
        pen.Solid(Circle(64, 64, 34), Gold);
        pen.Shine("M43 60 Q45 46 58 43");
    }

    public static void Moon(Pen pen)
    {
        // Cutting a smaller circle out of the disc leaves the crescent, and the star then sits in
        // the bite.
        pen.Solid(Circle(62, 66, 52).Minus(Circle(90, 46, 42)), Lamplight);
        pen.Draw(Star(94, 42, 20, 8, 4), White);
    }

    public static void Bolt(Pen pen)
    {
        pen.Solid("M54 8 H96 L76 48 H106 L42 120 L54 72 H24 Z", Gold);
        pen.Shine("M60 20 L44 54", 5);
    }

    public static void Flame(Pen pen)
    {
        pen.Solid("M60 6 Q88 24 88 52 Q98 46 100 36 C126 82 102 120 64 120 C20 120 6 80 32 42 Q36 52 42 54 Q60 34 60 6 Z", Coral);
        pen.Fill("M64 58 Q92 86 84 102 Q64 122 44 102 Q38 82 64 58 Z", Gold);
        pen.Fill(Oval(64, 100, 9, 11), Cream);
    }

    public static void Leaf(Pen pen)
    {
        // Paints.Leaf is the colour; the plain name would mean this method.
        pen.Solid("M114 12 Q122 112 44 104 Q16 92 20 64 Q30 18 114 12 Z", Paints.Leaf);
        pen.Stroke("M14 116 Q48 72 88 42 M52 74 V52 M56 71 H82");
        pen.Shine("M32 62 Q38 42 58 34", 5);
    }

    public static void Drop(Pen pen)
    {
        // The arc spans 106 - 22 = 84, more than twice its radius of 40. By the SVG path rules the
        // radii then grow to 42, which gives a half circle that ends at y 122.
        pen.Solid("M64 8 Q106 58 106 80 A42 40 0 0 1 22 80 Q22 58 64 8 Z", Sea);
        pen.Shine("M37 82 Q36 68 46 55", 8);
    }

    public static void Bug(Pen pen)
    {
        pen.Stroke("M30 60 L14 50 M28 80 H10 M34 98 L18 112 M98 60 L114 50 M100 80 H118 M94 98 L110 "
            + "112 M56 26 Q52 12 42 10 M72 26 Q76 12 86 10");
        // Head and body come after the legs and feelers to cover their inner ends.
        pen.Draw(Circle(64, 40, 20), Graphite);
        pen.Solid(Oval(64, 80, 38, 38), Red);
        pen.Stroke("M64 42 V118");
        // A segment of 0.1 has hardly any length, so the stroke width and the line caps make the
        // dot. The spots below work the same way.
        pen.Stroke("M56 32 h0.1 M72 32 h0.1", White, 7);
        pen.Stroke("M46 70 h0.1 M82 70 h0.1 M48 96 h0.1 M80 96 h0.1", width: 14);
    }

    public static void Crow(Pen pen)
    {
        pen.Tube("M54 100 V118 M72 100 V118", Orange, 4);
        pen.Draw("M96 28 L122 42 L96 52 Z", Gold);
        pen.Solid(Union(Circle(76, 38, 27), Oval(62, 74, 38, 31), Shape.Path("M40 60 L6 56 L14 72 L6 84 L40 96 Z")), Graphite.Shade());
        pen.Draw("M74 66 Q72 98 32 82 Q48 58 74 66 Z", Graphite);
        pen.Fill(Circle(82, 35, 10), White);
        // The pupil sits 3 units right of the white, towards the beak.
        pen.Fill(Circle(85, 35, 5), Ink);
        pen.Stroke("M70 12 l-8 -6");
    }

    public static void Smoke(Pen pen)
    {
        pen.Solid(Union(Circle(38, 72, 28), Circle(62, 44, 30), Circle(92, 66, 27), Circle(68, 84, 27)), Steel);
        pen.Stroke("M50 70 Q62 56 74 70", Concrete);
        pen.Shine("M44 42 Q47 28 60 26");
    }

    public static void Sparkle(Pen pen)
    {
        pen.Solid("M56 14 Q62 60 104 68 Q62 76 56 120 Q50 76 8 68 Q50 60 56 14 Z", Lamplight);
        pen.Draw(Star(102, 26, 19, 7, 4), White);
    }
}
