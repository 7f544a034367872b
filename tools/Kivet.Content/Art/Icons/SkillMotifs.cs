/*
 * Draws the motifs that SkillIconSet places on its coloured tiles. Some are drawn from scratch,
 * while Smile, HammerBlow, Lunchbox and Plunger combine stamped icons with or without shapes of
 * their own. Tilted or mirrored parts are drawn around an origin set by pen.At, and that placement
 * lasts until its using scope ends. Within a method, later shapes cover earlier ones.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Subjects of battle skill icons that the interface has no icon for.</summary>
internal static class SkillMotifs
{
    public static void Muscle(Pen pen)
    {
        pen.Solid("M12 108 Q8 60 30 22 Q40 8 60 14 Q74 24 64 40 Q54 46 46 42 L46 76 Q62 52 88 "
            + "58 Q116 62 118 84 V108 Q66 124 12 108 Z", Skin);
        pen.Stroke("M58 92 Q78 102 98 90", Brick, 4);
    }

    public static void Brothers(Pen pen)
    {
        for (var side = 0; side < 2; side++)
        {
            // One fist is described, left of the origin, and the second pass mirrors it: x -62 to
            // 0 lands on 2 to 64, then on 64 to 126. The scope closes after each pass, so the
            // placements do not stack.
            using var mirror = pen.At(64, 72, flip: side == 1);
            pen.Solid(Rect(-48, -26, 48, 56, 15), Skin);
            pen.Stroke("M-18 -10 H-2 M-18 3 H-2 M-18 16 H-2", width: 4);
            pen.Solid(Rect(-62, -22, 18, 48, 4), side == 0 ? Cobalt : Coral);
        }

        pen.Tube("M64 30 V12 M42 32 L32 20 M86 32 L96 20", Gold, 5);
    }

    public static void Rose(Pen pen)
    {
        pen.Tube("M64 70 V118", Pine, 6);
        pen.Solid("M64 108 Q70 80 106 84 Q98 112 64 108 Z", Leaf);
        pen.Solid(Oval(64, 28, 27, 18), Red.Shade());
        pen.Stroke("M54 24 Q66 16 74 26", width: 4);
        // The outer petals overlap the middle one and the top of the stem, so they follow both.
        pen.Solid("M100 24 Q106 80 64 80 Q36 52 100 24 Z", Red);
        pen.Solid("M28 24 Q22 80 64 80 Q92 56 28 24 Z", Coral);
    }

    public static void Blueprint(Pen pen)
    {
        pen.Solid(Rect(8, 26, 108, 88, 6), Cobalt);
        pen.Stroke("M22 100 V68 L42 50 L62 68 V100 Z M76 100 H100", White, 4);
        pen.Draw(Rect(80, 56, 22, 22, 5), Steel);
        pen.Solid(Circle(91, 36, 27), Lamplight);
        pen.Stroke("M83 36 l8 10 l8 -10", Orange, 4);
    }

    public static void Dumbbell(Pen pen)
    {
        // The bar is drawn level and symmetric about the origin, and this turn tilts the whole of
        // it by -30 degrees.
        using var tilt = pen.At(64, 64, 1, -30);
        pen.Tube("M-58 0 H58", Steel, 11);
        pen.Solid(Rect(-52, -24, 18, 48, 6), Graphite);
        pen.Solid(Rect(34, -24, 18, 48, 6), Graphite);
        // The large plates overlap the small ones by 4 units (-38 against -52 + 18 = -34), so they
        // are painted after them.
        pen.Solid(Rect(-38, -34, 20, 68, 7), Coral);
        pen.Solid(Rect(18, -34, 20, 68, 7), Coral);
    }

    public static void Smile(Pen pen)
    {
        pen.Stamp(MoodIcons.FaceHappy, 60, 68, 112);
        // Stamp divides the outline by the scale, so a small heart would get a heavy line. With an
        // IconSet.Size of 128 and an outline of 6, 6 / 0.375 = 16 is cut to 8.
        pen.Stamp(MoodIcons.Heart, 104, 26, 48, 16);
    }

    public static void Toolbox(Pen pen)
    {
        pen.Tube("M44 44 V22 H84 V44", Steel, 7);
        pen.Solid(Rect(12, 60, 104, 52, 8), Red);
        pen.Solid("M10 68 L20 40 H108 L118 68 Z", Coral);
        pen.Draw("M30 60 h14 v22 h-14 Z M84 60 h14 v22 h-14 Z", Steel);
    }

    public static void Coffee(Pen pen)
    {
        pen.Tube("M44 38 q-10 -12 2 -26 M70 38 q-10 -12 2 -26", White, 5);
        pen.Tube("M92 64 C124 58 124 98 88 96", White, 7);
        // The cup covers the inner ends of the handle.
        pen.Solid("M18 54 H96 V84 Q94 116 57 116 Q20 116 18 84 Z", White);
        pen.Draw(Oval(57, 55, 39, 9), Bark);
    }

    public static void Splash(Pen pen)
    {
        pen.Solid("M56 44 Q84 4 118 30 Q100 34 110 52 Q128 70 116 96 Q104 74 82 88 Z", Sea);
        // Starts after the water on purpose of order: only the bucket below is turned, since the
        // scope runs to the end of the method.
        using var tilt = pen.At(48, 78, 1, 52);
        pen.Solid("M-36 -28 H36 L27 40 H-27 Z", Steel);
        pen.Draw(Oval(0, -28, 36, 9), Sky);
    }

    public static void HammerBlow(Pen pen)
    {
        pen.Draw(Star(84, 48, 46, 26, 8), Gold);
        pen.Stamp(ToolIcons.Hammer, 58, 70, 120);
    }

    public static void Dodge(Pen pen)
    {
        pen.Stroke("M6 48 H20 M2 68 H16 M6 88 H14", White);
        pen.Solid("M30 34 Q48 48 62 28 Q78 62 106 66 Q122 72 122 92 H24 Z", Coral);
        pen.Solid(Rect(20, 86, 104, 18, 8), White);
        pen.Stroke("M68 50 l-10 8 M80 60 l-9 9", White, 5);
    }

    public static void Helmet(Pen pen)
    {
        pen.Solid("M16 94 Q16 40 62 40 Q108 40 108 94 Z", Gold);
        pen.Draw(Rect(51, 33, 22, 56, 6), Gold.Light());
        // The brim hides the lower edges of shell and ridge, so it comes after them.
        pen.Solid(Rect(6, 88, 112, 18, 9), Gold);
        pen.Draw(Star(100, 32, 25, 11, 6), White);
    }

    public static void Lunchbox(Pen pen)
    {
        pen.Draw(Oval(42, 64, 28, 24), White);
        pen.Stamp(RewardIcons.Meat, 86, 46, 78, -90);
        // The box is painted over the rice and the meat, so that they seem to stick out of it.
        pen.Solid("M10 68 H118 L108 114 H20 Z", Teal);
        pen.Solid(Rect(6, 62, 116, 14, 6), Steel);
    }

    public static void Plunger(Pen pen)
    {
        // A block rather than a scope to the end of the method, because the heart below is placed
        // in untilted coordinates.
        using (pen.At(52, 66, 1, 20))
        {
            pen.Tube("M0 -54 V14", Timber, 10);
            pen.Solid("M-34 44 Q-34 8 0 8 Q34 8 34 44 Z", Red);
            pen.Solid(Rect(-38, 40, 76, 13, 6), Red);
        }

        pen.Stamp(MoodIcons.Heart, 102, 58, 50, 12);
    }
}
