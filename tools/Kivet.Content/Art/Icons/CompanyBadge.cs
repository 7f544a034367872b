/*
 * Paints the badge from back to front, first the wings, then the shield and house, and last the
 * crown, with rank counted from 0.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>The company's badge: a little house on a shield, which gains wings and at last a crown.</summary>
internal static class CompanyBadge
{
    private const int CrownedRank = 4;

    public static void Draw(Pen pen, SKColor metal, int rank)
    {
        // Rank 0 has no wings and rank 4 has four pairs. The lowest and smallest pair goes first,
        // so each higher one overlaps it.
        for (var feather = rank - 1; feather >= 0; feather--)
        {
            using var place = pen.At(64, 40 + feather * 16, 1 - feather * 0.08f);
            pen.Draw("M-60 -10 Q0 10 60 -10 Q58 16 30 20 H-30 Q-58 16 -60 -10 Z", metal.Light(0.5f));
        }

        pen.Solid("M64 16 Q82 26 102 26 Q108 96 64 121 Q20 96 26 26 Q46 26 64 16 Z", metal);
        pen.OutlineWidth = 4.5f;
        pen.Draw(Rect(47, 62, 34, 28), Cream);
        pen.Draw("M39 65 L64 42 L89 65 Z", Coral);
        pen.Fill(Rect(59, 73, 10, 16, 2), Teal);
        // An exact match: a rank above 4 would add wings but lose the crown.
        if (rank == CrownedRank)
        {
            pen.Stamp(RewardIcons.Crown, 64, 20, 46);
        }
    }
}
