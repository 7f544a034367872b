/*
 * Draws hearts, stars, faces and other signs of feeling with the pen that is passed in. The faces
 * start from Overlays.Disc and add eyes and a mouth on top, so the disc has to come first. Health
 * stamps Heart, as do some battle skill motifs, so a change to Heart spreads to them.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Feelings and marks of favour.</summary>
internal static class MoodIcons
{
    public static void Heart(Pen pen)
    {
        pen.Solid("M64 34 C44 -2 4 18 9 52 Q14 84 64 116 Q114 84 119 52 C124 18 84 -2 64 34 Z", Coral);
        pen.Shine("M23 50 Q22 32 39 30", 8);
    }

    public static void HeartBroken(Pen pen)
    {
        // The torn edge runs parallel to that of the right half, which lies 14 to 15 units further
        // right: 62 against 76, 46 against 61, 64 against 78. Move a corner on both halves or the
        // gap becomes uneven.
        pen.Solid("M58 34 C40 0 2 18 7 52 Q12 84 56 114 L62 88 L46 70 L64 54 Z", Violet.Shade());
        pen.Shine("M20 50 Q19 34 34 31");
        pen.Solid("M72 34 C90 0 126 18 121 52 Q116 84 70 116 L76 88 L61 71 L78 55 Z", Violet.Shade());
    }

    public static void Health(Pen pen)
    {
        pen.Stamp(Heart, 64, 64, 128);
        // Both arms are 34 long and cross at (64, 69), a little below the middle of the icon.
        pen.Stroke("M64 52 V86 M47 69 H81", White, 12);
    }

    public static void Star(Pen pen)
    {
        // Shape.Star is written in full because the plain name means this method here.
        pen.Solid(Shape.Star(64, 69, 59, 31), Gold);
        pen.Shine("M32 58 L50 55 L60 36", 5);
    }

    /// <summary>
    /// Same measurements as Star, so that a full and an empty star cover the same area; change both
    /// together.
    /// </summary>
    public static void StarEmpty(Pen pen) => pen.Solid(Shape.Star(64, 69, 59, 31), Concrete);

    public static void Zzz(Pen pen)
    {
        pen.Tube("M14 86 H38 L14 114 H38", Sky, 7);
        pen.Tube("M58 18 H110 L58 76 H110", Sky, 13);
    }

    public static void MusicNote(Pen pen)
    {
        pen.Solid(Union(Shape.Path("M42 24 L112 8 V88 H98 V38 L56 48 V100 H42 Z"), Oval(35, 101, 21, 17), Oval(91, 89, 21, 17)), Violet);
        pen.Shine("M54 32 L84 25", 5);
    }

    public static void ThumbsUp(Pen pen)
    {
        pen.Solid("M36 60 Q56 42 58 12 Q84 6 78 50 H106 Q122 54 116 70 L108 104 Q104 114 92 114 H36 Z", Skin);
        pen.Stroke("M96 72 H114 M94 93 H110", width: 4);
        // The cuff reaches x 38 and the hand starts at 36, so painting the cuff last hides the cut
        // edge of the wrist.
        pen.Solid(Rect(10, 54, 28, 66, 7), Teal);
    }

    public static void FaceHappy(Pen pen)
    {
        Overlays.Disc(pen, Gold);
        pen.Stroke("M35 56 Q44 42 53 56 M75 56 Q84 42 93 56");
        pen.Draw("M40 72 H88 Q84 100 64 100 Q44 100 40 72 Z", Coral);
    }

    public static void FaceNeutral(Pen pen)
    {
        Overlays.Disc(pen, Lamplight);
        pen.Stroke("M45 52 v6 M83 52 v6", width: 12);
        pen.Stroke("M46 86 H82");
    }

    public static void FaceSad(Pen pen)
    {
        Overlays.Disc(pen, Sky);
        pen.Stroke("M45 56 v5 M83 56 v5", width: 12);
        pen.Stroke("M45 93 Q64 74 83 93 M34 46 L50 39 M94 46 L78 39");
        pen.Fill("M94 66 Q106 86 94 87 Q82 86 94 66 Z", White);
    }
}
