/*
 * Draws the pictures of the community maps, one static method to a picture. Each method takes a
 * pen and paints from back to front, so a later call covers an earlier one and the order of the
 * calls matters. The methods keep no state and do not call one another; RepairSign borrows its
 * wrench from ToolIcons.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Marks and particles that appear on the community maps.</summary>
internal static class MapIcons
{
    /// <summary>The tail of a speech bubble. It is white, to take the bubble's colour as a tint.</summary>
    public static void BubbleTail(Pen pen)
    {
        pen.Fill("M20 20 H108 L64 104 Z", White);
        // The line follows only the slanting sides and starts 22 units below the top edge, which
        // leaves the tail open where it meets the bubble.
        pen.Stroke("M30 42 L64 104 L98 42", Ink, 14);
    }

    /// <summary>The sign above a broken building: a red bubble with a wrench, as the map shows it.</summary>
    public static void RepairSign(Pen pen)
    {
        // The body ends at y 6 + 96 = 102 and the pointer starts at 98, so they overlap and the
        // union has no seam.
        pen.Solid(Union(Rect(8, 6, 112, 96, 30), Shape.Path("M48 98 L64 122 L80 98 Z")), Coral);
        pen.Shine("M22 40 Q24 22 42 18");
        pen.Stamp(ToolIcons.Wrench, 64, 54, 80);
    }

    /// <summary>
    /// A stroke 20 wide on a radius of 52 covers radii 42 to 62.
    /// </summary>
    public static void Ring(Pen pen) => pen.Stroke(Circle(64, 64, 52), White, 20);

    public static void Puff(Pen pen) => pen.Fill(Union(Circle(42, 72, 30), Circle(66, 48, 34), Circle(88, 76, 30)), White);

    public static void Spray(Pen pen)
    {
        pen.Fill(Circle(64, 64, 56), Sky);
        // Shifted 8 left and 10 up, so the blue rim is about 9 units thin at the upper left and 35
        // thick at the lower right.
        pen.Fill(Circle(56, 54, 34), White);
    }

    public static void Petal(Pen pen) => pen.Fill("M12 80 Q30 14 116 36 Q104 116 12 80 Z", Blossom);

    public static void Bird(Pen pen) => pen.Draw("M6 50 Q40 24 64 62 Q88 24 122 50 Q88 48 64 86 Q40 48 6 50 Z", White);

    public static void Snail(Pen pen)
    {
        pen.Stroke("M98 62 L92 34 M108 62 L116 36");
        // The body covers the lower ends of the feelers, and the shell then covers the back of the
        // body.
        pen.Solid("M6 108 Q30 88 84 90 Q84 54 104 56 Q122 60 116 90 Q112 108 92 108 Z", Sand);
        pen.Solid(Circle(52, 62, 36), Orange);
        pen.Stroke("M52 64 q10 -2 8 -11 q-6 -13 -20 -3 q-12 14 0 27 q14 12 32 -2");
        pen.Fill(Circle(104, 74, 4), Ink);
    }

    public static void Litter(Pen pen)
    {
        pen.Fill(Oval(64, 98, 58, 20), GroundShadow);
        pen.Solid("M48 40 L42 22 L58 28 L72 20 L68 40 Q98 56 92 88 Q60 108 26 90 Q18 56 48 40 Z", Graphite);
        pen.Stroke("M48 42 H68", Gold);
        pen.Draw(Star(102, 96, 17, 12, 6), White);
        pen.Draw("M8 110 Q24 106 28 88 Q34 106 52 112 Q36 118 29 108 Q22 118 8 110 Z", Gold);
    }

    public static void Pothole(Pen pen)
    {
        pen.Draw("M6 98 L26 82 L52 86 L74 80 L98 96 L80 114 L50 110 L28 118 Z", Graphite);
        pen.Fill(Oval(52, 99, 24, 7), Sky);
        pen.Draw(Rect(70, 82, 52, 11, 5), Orange);
        pen.Draw("M78 82 L91 28 H101 L114 82 Z", Orange);
        // The band stays about two units inside the slopes of the cone.
        pen.Fill("M87 52 H105 L108 66 H84 Z", White);
    }

    public static void Weeds(Pen pen)
    {
        pen.Draw(Oval(64, 102, 50, 16), Timber);
        pen.Solid("M34 102 L10 56 L40 76 L38 30 L60 68 L74 20 L82 70 L116 46 L94 102 Z", Pine);
        pen.Draw(Star(74, 24, 15, 10, 7), Gold);
    }
}
