/*
 * Paints one tool icon per method, in coordinates that run to about 120 each way with 64, 64 in
 * the middle. Every method only issues calls to the pen it is given and keeps nothing between
 * calls. Later shapes cover earlier ones, so the order of calls decides what lies in front and
 * which joins are hidden. Where a method opens a tilt, it lasts until the method returns, and the
 * shapes after it are measured from the shifted, turned origin.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>What staff work and fight with.</summary>
internal static class ToolIcons
{
    public static void Wrench(Pen pen)
    {
        using var tilt = pen.At(64, 64, 1, 45);
        var body = Union(Circle(0, -34, 30), Rect(-12, -20, 24, 86, 12));
        // The jaw is cut from the joined head and handle, so one outline follows the notch. The
        // cut starts at -72, past the head's top at -64, which leaves the jaw open.
        pen.Solid(body.Minus(Rect(-11, -72, 22, 42, 5)), Steel);
        pen.Solid(Rect(-14, 12, 28, 56, 13), Coral);
        pen.Shine("M-4 24 V50", 5);
    }

    public static void Hammer(Pen pen)
    {
        using var tilt = pen.At(60, 69, 0.95f, 40);
        pen.Solid(Rect(-10, -30, 20, 94, 9), Timber);
        // The head reaches down to -18 and so covers the top 12 units of the handle, which starts
        // at -30.
        pen.Solid("M-40 -54 H14 Q40 -50 46 -22 Q30 -32 16 -30 V-18 H-40 Z", Steel);
        pen.Shine("M-30 -44 H6");
    }

    public static void Broom(Pen pen)
    {
        using var tilt = pen.At(66, 62, 1, 36);
        pen.Tube("M0 -60 V6", Timber, 9);
        pen.Solid("M-16 8 H16 Q30 30 31 56 Q0 64 -31 56 Q-30 30 -16 8 Z", Gold);
        // This band spans 2 to 17 and hides the gap between the handle's end at 6 and the
        // bristles' start at 8.
        pen.Draw(Rect(-19, 2, 38, 15, 5), Coral);
        pen.Stroke("M-14 40 l-2 17 M0 36 v22 M14 40 l2 17", width: 4);
    }

    public static void Shield(Pen pen)
    {
        pen.Solid("M64 8 Q86 22 112 22 Q118 94 64 120 Q10 94 16 22 Q42 22 64 8 Z", Steel);
        pen.Fill("M64 23 Q80 33 99 35 Q100 84 64 105 Q28 84 29 35 Q48 33 64 23 Z", Cobalt);
        pen.Fill(Star(64, 62, 23, 11), White);
    }

    public static void Sword(Pen pen)
    {
        using var tilt = pen.At(64, 64, 1, 45);
        pen.Solid("M0 -76 L15 -56 V26 H-15 V-56 Z", Steel);
        pen.Shine("M-4 -52 V14", 5);
        pen.Draw(Rect(-8, 30, 16, 28), Bark);
        // The guard spans 22 to 38, over both the blade's end at 26 and the grip's start at 30, so
        // it must follow them.
        pen.Solid(Rect(-32, 22, 64, 16, 8), Gold);
        pen.Draw(Circle(0, 61, 11), Gold);
    }

    public static void Magnifier(Pen pen)
    {
        // The handle starts about 42 from the lens centre, just inside the rim's radius of 43, so
        // the rim painted next covers its end.
        pen.Tube("M82 82 L108 108", Timber, 16);
        pen.Solid(Circle(52, 52, 43), Gold);
        pen.Draw(Circle(52, 52, 30), Sky.Light());
        pen.Shine("M34 52 Q35 36 51 34");
    }

    public static void Megaphone(Pen pen)
    {
        using var tilt = pen.At(60, 64, 1, -14);
        pen.Solid(Rect(-30, 10, 20, 38, 7), Graphite);
        pen.Solid("M-28 -17 Q6 -20 32 -42 V42 Q6 20 -28 17 Z", Gold);
        pen.Solid(Rect(-50, -19, 28, 38, 10), Coral);
        pen.Draw(Oval(33, 0, 10, 43), Coral);
        pen.Stroke("M53 -22 l7 -6 M55 0 h7 M53 22 l7 6");
    }

    public static void Flag(Pen pen)
    {
        pen.Solid("M28 18 Q50 6 70 18 Q92 30 116 18 L100 48 L116 70 Q92 82 70 70 Q50 58 28 70 Z", Teal);
        // Painted after the cloth, so that the pole covers the edge where the cloth begins.
        pen.Tube("M25 14 V114", Timber, 8);
        pen.Fill(Star(70, 45, 17, 8), Cream);
    }

    public static void Map(Pen pen)
    {
        pen.Draw("M10 26 L46 14 L82 26 L118 14 V102 L82 114 L46 102 L10 114 Z", Grass);
        pen.Draw("M46 14 L82 26 V114 L46 102 Z", Leaf);
        pen.Stroke("M24 92 Q36 58 60 74 T94 52", Cream, 7);
        pen.Stroke("M89 36 l16 16 M105 36 l-16 16", Red, 7);
    }

    public static void Pin(Pen pen)
    {
        pen.Solid("M64 120 Q22 76 22 50 A42 42 0 0 1 106 50 Q106 76 64 120 Z", Coral);
        pen.Draw(Circle(64, 50, 16), White);
        pen.Shine("M34 44 Q37 28 50 22", 5);
    }

    public static void Hourglass(Pen pen)
    {
        pen.Draw("M32 18 H96 Q98 48 72 64 Q98 80 96 110 H32 Q30 80 56 64 Q30 48 32 18 Z", Sky.Light(0.6f));
        pen.Fill("M43 38 H85 Q78 52 64 60 Q50 52 43 38 Z M38 106 Q46 88 64 80 Q82 88 90 106 Z", Orange);
        // The two caps come last to cover the ends of the glass and the foot of the lower sand.
        pen.Solid(Rect(22, 8, 84, 15, 7), Timber);
        pen.Solid(Rect(22, 105, 84, 15, 7), Timber);
    }

    public static void Clock(Pen pen)
    {
        pen.Solid(Circle(64, 64, 56), Teal);
        pen.Draw(Circle(64, 64, 42), White);
        pen.Stroke("M64 38 V64 L82 76", width: 8);
        pen.Fill(Circle(64, 64, 7), Coral);
        pen.Stroke("M29 64 h4 M95 64 h4 M64 95 v4", Graphite, 4);
    }
}
