/*
 * Draws icons of paperwork, premises and people, painting from back to front. Staff, Resident, Man
 * and Woman are built around one private Face, and what is painted before or after that call
 * decides what lies behind or in front of the head. The two stamps share one private Seal and
 * differ only in word and colour. A change to Face or Seal therefore shows in all of its callers.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>The company's paperwork, premises and people.</summary>
internal static class OfficeIcons
{
    public static void Calendar(Pen pen)
    {
        pen.Solid(Rect(14, 20, 100, 98, 12), White);
        // The header repeats the page's corner radius of 12 (from y 32 up to 20, from x 14 to 26),
        // so the two outlines coincide at the top.
        pen.Draw("M14 50 V32 Q14 20 26 20 H102 Q114 20 114 32 V50 Z", Coral);
        pen.Tube("M40 12 V28 M88 12 V28", Steel, 6);
        pen.Stroke("M50 67 H78 L60 102", width: 10);
    }

    public static void Building(Pen pen)
    {
        pen.Solid(Rect(68, 50, 48, 68, 4), Gold);
        // The front block reaches x 76 and the rear one starts at 68, so it must be painted second
        // to overlap it. The roof below sticks out 5 units on both sides.
        pen.Solid(Rect(14, 18, 62, 100, 4), Sky);
        pen.Draw(Rect(9, 10, 72, 14, 4), Coral);
        pen.Stroke("M32 39 v6 M56 39 v6 M32 66 v6 M56 66 v6 M95 67 v5 M95 92 v5", White, 12);
        pen.Draw(Rect(34, 92, 22, 26, 3), Teal);
    }

    public static void Staff(Pen pen)
    {
        Face(pen);
        // The helmet covers the top of the face, and its brim ends at y 66, clear of the eyes,
        // which start at 81.
        pen.Solid("M20 58 Q20 16 64 16 Q108 16 108 58 Z", Gold);
        pen.Draw(Rect(54, 9, 20, 46, 6), Gold.Light());
        pen.Solid(Rect(10, 52, 108, 14, 7), Gold);
    }

    public static void Resident(Pen pen)
    {
        pen.Solid(Circle(64, 21, 15), Steel);
        Face(pen);
        pen.Solid("M20 76 Q14 26 64 26 Q114 26 108 76 Q82 70 64 50 Q46 70 20 76 Z", Steel);
        // The lenses are centred on the eyes that Face draws at x 46 and 82. The bridge runs from
        // 46 + 13 = 59 to 82 - 13 = 69, so a change to the eyes or the lens radius means moving
        // all three strokes.
        pen.Stroke(Circle(46, 84, 13), width: 3);
        pen.Stroke(Circle(82, 84, 13), width: 3);
        pen.Stroke("M59 84 h10", width: 3);
    }

    /// <summary>A young man, for a resident's sex: short dark hair with a side parting.</summary>
    public static void Man(Pen pen)
    {
        Face(pen);
        pen.Solid("M22 80 Q14 30 60 26 Q106 22 108 76 Q100 58 88 50 Q70 60 40 56 Q30 62 22 80 Z", Ink.Mix(Bark, 0.3f));
        pen.Shine("M44 40 Q58 32 74 34");
        // The collar comes after Face because it overlaps the chin, which reaches down to y 120.
        pen.Draw("M36 126 L50 110 L64 120 L78 110 L92 126 Z", White);
        pen.Draw("M58 119 H70 L67 128 H61 Z", Sky);
    }

    /// <summary>A young woman, for a resident's sex: long hair with a fringe and a flower clip.</summary>
    public static void Woman(Pen pen)
    {
        // Hair is painted in two layers, this one behind the face and the fringe in front. Both
        // need the same shade to look like one head of hair.
        pen.Solid("M18 124 Q8 70 22 44 Q36 18 64 18 Q92 18 106 44 Q120 70 110 124 Z", Bark.Shade(0.35f));
        Face(pen);
        pen.Solid("M24 74 Q22 32 64 30 Q106 32 104 74 Q90 56 72 54 Q58 66 32 64 Q28 68 24 74 Z", Bark.Shade(0.35f));
        pen.Shine("M46 42 Q60 36 76 38");
        pen.Draw(Star(94, 42, 14, 7, 5), Blossom);
        pen.Fill(Circle(94, 42, 4), Gold);
    }

    public static void Briefcase(Pen pen)
    {
        pen.Tube("M46 38 V20 H82 V38", Bark, 6);
        pen.Solid(Rect(10, 36, 108, 78, 12), Timber);
        pen.Stroke("M10 66 Q64 86 118 66");
        pen.Draw(Rect(53, 65, 22, 22, 5), Gold);
        pen.Shine("M22 54 V48 H40");
    }

    public static void Resume(Pen pen)
    {
        pen.Solid("M20 8 H86 L108 30 V120 H20 Z", White);
        // The page outline cuts its corner from (86, 8) to (108, 30); this triangle closes along
        // the same line and forms the folded flap.
        pen.Draw("M86 8 V30 H108 Z", Paper);
        pen.Fill(Rect(32, 24, 40, 44, 5), Sky);
        pen.Fill(Circle(52, 41, 9), Graphite);
        pen.Fill("M37 68 Q38 52 52 52 Q66 52 67 68 Z", Graphite);
        pen.Stroke("M35 84 H90 M35 101 H74 M83 48 H92 M83 63 H92", Teal);
    }

    public static void Clipboard(Pen pen)
    {
        pen.Solid(Rect(18, 16, 92, 104, 10), Timber);
        pen.Fill(Rect(29, 30, 68, 78, 4), White);
        pen.Draw(Rect(44, 8, 40, 24, 7), Steel);
        pen.Stroke("M37 54 l6 6 l9 -12 M37 84 l6 6 l9 -12", Teal);
        pen.Stroke("M63 56 H87 M63 86 H87", Graphite);
    }

    public static void Book(Pen pen)
    {
        pen.Solid(Rect(6, 30, 116, 80, 8), Teal);
        pen.Draw("M64 30 Q42 12 15 22 V96 Q42 88 64 104 Z", White);
        // Mirror image of the left page about x 64: 42 becomes 86 and 15 becomes 113.
        pen.Draw("M64 30 Q86 12 113 22 V96 Q86 88 64 104 Z", Cream);
        pen.Stroke("M28 42 q12 -2 24 4 M28 60 q12 -2 24 4 M76 46 q12 -6 24 -4 M76 64 q12 -6 24 -4", Concrete, 5);
    }

    public static void Chat(Pen pen)
    {
        pen.Solid(Union(Rect(8, 16, 112, 78, 28), Shape.Path("M32 86 L26 116 L66 88 Z")), White);
        pen.Stroke("M37 55 h0.1 M63 55 h0.1 M89 55 h0.1", Teal, 16);
    }

    public static void Chair(Pen pen)
    {
        pen.Tube("M64 84 V106 M34 115 L64 104 L94 115", Graphite, 6);
        pen.Tube("M20 54 V76 H108 V54", Graphite, 6);
        pen.Solid(Rect(34, 8, 60, 62, 18), Teal);
        pen.Solid(Rect(26, 68, 76, 22, 10), Teal);
        pen.Shine("M46 38 Q44 20 58 20");
    }

    public static void Door(Pen pen)
    {
        pen.Draw(Rect(22, 8, 84, 110, 6), Lamplight);
        // The leaf stops at x 82 and the frame at 106, so a lit strip stays visible beside the
        // door.
        pen.Solid("M22 8 L82 20 V122 L22 116 Z", Timber);
        pen.Draw(Circle(68, 72, 6), Gold);
        pen.Stroke("M36 28 L66 34 V54 L36 50 Z", Bark, 4);
    }

    public static void StampApproved(Pen pen) => Seal(pen, "通过", Pine);

    public static void StampRejected(Pen pen) => Seal(pen, "驳回", Red);

    /// <summary>
    /// Draws a round, tilted seal. Its coordinates are relative to the centre, because pen.At moves
    /// the origin to (64, 64) and turns it by -14 degrees for the rest of the method.
    /// </summary>
    private static void Seal(Pen pen, string verdict, SKColor colour)
    {
        using var tilt = pen.At(64, 64, 1, -14);
        // An alpha of 150 out of 255 lets about 40 percent of what lies beneath show through.
        pen.Fill(Circle(0, 0, 58), White.WithAlpha(150));
        pen.Stroke(Circle(0, 0, 57), colour, 7);
        pen.Stroke(Circle(0, 0, 48), colour, 2);
        pen.Fill(Text(verdict, 0, 0, 40), colour);
        // The stars sit between the word and the inner ring: at most 34 + 9 = 43 from the centre,
        // while the ring begins at 47.
        pen.Fill(Star(0, -33, 9, 4), colour);
        pen.Fill(Star(0, 34, 9, 4), colour);
    }

    /// <summary>
    /// Paints the shared head, 22 to 106 across and 40 to 120 down. It covers what is already
    /// there, so callers paint back hair first and fringe, hats and glasses afterwards.
    /// </summary>
    private static void Face(Pen pen)
    {
        pen.Draw(Oval(64, 80, 42, 40), Skin);
        pen.Stroke("M46 81 v5 M82 81 v5", width: 9);
        pen.Stroke("M55 101 Q64 109 73 101", width: 4);
        pen.Stroke("M34 98 h3 M91 98 h3", Coral.WithAlpha(110), 9);
    }
}
