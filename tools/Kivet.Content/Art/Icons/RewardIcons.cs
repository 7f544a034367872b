/*
 * Draws money, prizes and honours from back to front. Coin is also a building block: Coins,
 * CoinBag, Boost, ChestOpen and PiggyBank stamp it, so a change to it shows in all of them. Both
 * chests finish with the private ChestBody, which gives them the same front. Cards borrows Bolt
 * from NatureIcons, and SkillMotifs takes Meat for its lunchbox.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Money, prizes and honours.</summary>
internal static class RewardIcons
{
    public static void Coin(Pen pen)
    {
        Overlays.Disc(pen, Gold);
        pen.Stroke(Circle(64, 64, 38), Orange, 5);
        // The square runs from 49 to 79 both ways, so it is centred on the disc at 64.
        pen.Draw(Rect(49, 49, 30, 30, 5), Orange.Shade());
    }

    public static void Coins(Pen pen)
    {
        // Runs for y 86, 66, 46 and 26, from the bottom coin to the top one, so that a higher coin
        // overlaps the one below. The step equals the 20 units of a coin's side, which leaves no
        // gaps.
        for (var y = 86; y > 20; y -= 20)
        {
            pen.Solid($"M50 {y} v20 a34 13 0 0 0 68 0 v-20 Z", Gold);
        }

        // Lid of the pile: it sits at the last y of the loop, 26, and has the same radii, 34 and
        // 13, as the arcs. Change the loop and this must move too.
        pen.Draw(Oval(84, 26, 34, 13), Gold.Light());
        pen.Stamp(Coin, 43, 85, 80);
    }

    public static void CoinBag(Pen pen)
    {
        pen.Solid("M50 40 L36 14 Q50 6 62 15 Q78 5 92 14 L78 40 Z", Timber);
        pen.Solid("M48 38 Q10 62 12 96 Q14 120 64 120 Q114 120 116 96 Q118 62 80 38 Z", Timber);
        pen.Tube("M46 39 H82", Coral, 7);
        pen.Stamp(Coin, 64, 83, 54);
        pen.Shine("M24 82 Q26 68 36 59");
    }

    public static void Meat(Pen pen)
    {
        pen.Solid(Union(Shape.Path("M62 76 L76 62 L106 92 L92 106 Z"), Circle(108, 94, 12), Circle(94, 108, 12)), Cream);
        pen.Solid("M20 22 C44 -2 78 14 86 44 Q90 60 90 72 L72 90 Q58 90 42 85 C12 76 0 44 20 22 Z", Hex("#e0763f"));
        pen.Shine("M23 44 Q25 26 43 23");
        pen.Stroke("M52 62 l7 -7 M65 68 l6 -6", Bark, 4);
    }

    public static void Exp(Pen pen)
    {
        pen.Solid(Star(64, 64, 58, 50, 10), Teal);
        pen.Letter("EXP", 64, 64, 42);
        pen.Shine("M34 36 Q42 26 54 24");
    }

    public static void Chip(Pen pen)
    {
        var piece = Union(Rect(14, 36, 80, 80, 10), Circle(54, 25, 17), Circle(105, 76, 17));
        // Knobs stand out at the top and right, and sockets are cut on the opposite sides. The
        // sockets use radius 14 against 17 for the knobs.
        pen.Solid(piece.Minus(Circle(22, 76, 14)).Minus(Circle(54, 108, 14)), Violet);
        pen.Shine("M25 52 V47 H38");
    }

    public static void Boost(Pen pen)
    {
        pen.Stamp(Coin, 54, 52, 104);
        pen.Draw(Circle(88, 88, 34), Coral);
        pen.Stroke("M67 82 l14 14 M81 82 l-14 14 M91 78 C94 66 114 72 106 84 L91 102 H108", White, 7);
    }

    public static void Gift(Pen pen)
    {
        pen.Solid("M64 40 C30 -12 4 38 64 40 C124 38 98 -12 64 40 Z", Gold);
        pen.Solid(Rect(20, 58, 88, 60, 8), Coral);
        pen.Solid(Rect(12, 38, 104, 26, 7), Coral.Light(0.15f));
        // The ribbon comes last because it crosses both lid and box, from y 38 down to 118.
        pen.Draw(Rect(53, 38, 22, 80), Gold);
        pen.Shine("M23 49 H40");
    }

    public static void Chest(Pen pen)
    {
        pen.Solid("M12 66 V48 Q12 20 40 20 H88 Q116 20 116 48 V66 Z", Timber);
        // The bands span 28 to 42 and 86 to 100, the same as those in ChestBody, so they run on
        // across the seam at y 66.
        pen.Draw("M28 66 V23 L42 20 V66 Z M86 66 V20 L100 23 V66 Z", Gold);
        pen.Shine("M52 32 H74");
        ChestBody(pen);
    }

    public static void ChestOpen(Pen pen)
    {
        pen.Solid("M16 66 L8 26 Q8 10 28 10 H100 Q120 10 120 26 L112 66 Z", Bark);
        pen.Glow(64, 52, 50, Lamplight);
        pen.Stamp(Coin, 64, 44, 44);
        pen.Stamp(Coin, 38, 58, 42);
        pen.Stamp(Coin, 90, 58, 42);
        // Painted last so that the front hides the bottoms of the two side coins, which then seem
        // to lie inside.
        ChestBody(pen);
    }

    public static void PiggyBank(Pen pen)
    {
        // The coin comes before the body, which covers its lower edge as if it were dropping into
        // the slot.
        pen.Stamp(Coin, 62, 22, 40);
        pen.Stroke("M16 70 Q2 66 8 54");
        var legs = Union(Rect(30, 96, 20, 24, 6), Rect(72, 96, 20, 24, 6));
        pen.Solid(Union(Oval(61, 74, 48, 37), legs, Shape.Path("M78 46 L98 28 L102 58 Z")), Blossom);
        pen.Draw(Rect(102, 64, 19, 26, 8), Blossom.Mix(Coral, 0.4f));
        pen.Fill(Circle(88, 66, 5), Ink);
        pen.Stroke("M48 50 H70");
        pen.Shine("M25 72 Q26 60 36 54");
    }

    public static void Trophy(Pen pen)
    {
        pen.Tube("M34 26 H14 Q12 58 42 62 M94 26 H114 Q116 58 86 62", Gold, 6);
        pen.Solid(Rect(55, 70, 18, 32), Gold);
        pen.Solid("M30 12 H98 V42 Q96 80 64 80 Q32 80 30 42 Z", Gold);
        pen.Solid(Rect(34, 98, 60, 22, 6), Bark);
        pen.Fill(Star(64, 44, 18, 9), White);
        pen.Shine("M40 23 V42", 5);
    }

    public static void Medal(Pen pen)
    {
        pen.Solid("M22 8 H50 L76 54 H48 Z", Cobalt);
        pen.Solid("M106 8 H78 L52 54 H80 Z", Coral);
        // The disc covers the lower ends of the crossed ribbons, so it has to follow them.
        pen.Solid(Circle(64, 83, 37), Gold);
        pen.Fill(Star(63, 83, 24, 12), White);
    }

    public static void Crown(Pen pen)
    {
        pen.Solid("M22 100 L12 38 L42 60 L64 24 L86 60 L116 38 L106 100 Z", Gold);
        pen.Solid(Rect(18, 94, 92, 18, 7), Orange);
        pen.Draw(Circle(14, 36, 8), Coral);
        pen.Draw(Circle(64, 21, 9), Coral);
        pen.Draw(Circle(114, 36, 8), Coral);
        // With only two points the star becomes a four-cornered jewel.
        pen.Draw(Star(64, 72, 13, 9, 2), Sky);
    }

    public static void Cards(Pen pen)
    {
        // This placement must end before the next one starts, or the second card would be turned
        // and moved by both.
        using (pen.At(46, 64, 1, -14))
        {
            pen.Solid(Rect(-29, -44, 58, 86, 9), Sky);
        }

        using (pen.At(79, 67, 1, 11))
        {
            pen.Solid(Rect(-32, -46, 64, 92, 9), White);
            // Stamped inside the scope, so the bolt tilts with its card.
            pen.Stamp(NatureIcons.Bolt, 0, 0, 62);
        }
    }

    public static void Dice(Pen pen)
    {
        using var tilt = pen.At(64, 64, 1, 12);
        pen.Solid(Rect(-46, -46, 92, 92, 20), White);
        // The middle pip is at -1 because the corner pips lie at -24 and 22, whose midpoint is -1.
        pen.Fill(Circle(-1, -1, 11), Red);
        pen.Stroke("M-24 -24 h0.1 M22 -24 h0.1 M-24 22 h0.1 M22 22 h0.1", width: 17);
    }

    /// <summary>
    /// Front of both chests. Its top edge at y 66 meets the lower edge of either lid, so move all
    /// three together.
    /// </summary>
    private static void ChestBody(Pen pen)
    {
        pen.Solid(Rect(12, 66, 104, 48, 6), Timber.Shade(0.1f));
        pen.Draw("M28 66 h14 v48 h-14 Z M86 66 h14 v48 h-14 Z", Gold);
        pen.Draw(Rect(52, 58, 24, 30, 7), Gold);
        pen.Stroke("M64 69 v8");
    }
}
