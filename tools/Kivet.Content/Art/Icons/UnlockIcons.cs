/*
 * Builds the icons for unlocks, mostly by stamping icons from the other icon classes into a new
 * scene. The numbers after a stamped icon place and size it within the same coordinates that the
 * shapes use. Painting runs from back to front, so a stamp or badge that must stay visible comes
 * after what it overlaps. A change to a stamped icon therefore shows here too.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>What a company level opens.</summary>
internal static class UnlockIcons
{
    public static void UnlockIdle(Pen pen)
    {
        pen.Tube("M64 66 V100", Bark, 10);
        // The union gives the four circles a single outline. Crown and pot are painted after the
        // trunk to hide its two ends.
        pen.Solid(Union(Circle(36, 52, 26), Circle(64, 34, 27), Circle(92, 52, 26), Circle(64, 56, 22)), Leaf);
        pen.Solid("M38 96 H90 L84 120 H44 Z", Coral);
        pen.Stamp(RewardIcons.Coin, 36, 54, 34);
        pen.Stamp(RewardIcons.Coin, 64, 32, 34);
        pen.Stamp(RewardIcons.Coin, 90, 56, 34);
    }

    public static void UnlockBoard(Pen pen)
    {
        pen.Tube("M30 90 V116 M98 90 V116", Bark, 7);
        pen.Solid(Rect(8, 10, 112, 88, 8), Timber);
        pen.Fill(Rect(19, 21, 90, 66, 3), Cream);
        // The sheet spans 19 to 109 across and 21 to 87 down, so 64, 54 is its middle.
        pen.Stamp(ToolIcons.Megaphone, 64, 54, 74);
    }

    public static void UnlockBoost(Pen pen)
    {
        pen.Stamp(ControlIcons.ArrowUp, 90, 44, 84);
        pen.Stamp(RewardIcons.Coins, 52, 78, 98);
    }

    public static void UnlockCrow(Pen pen)
    {
        pen.Stamp(NatureIcons.Crow, 56, 64, 112);
        pen.Stamp(RewardIcons.Coin, 104, 64, 46);
    }

    public static void UnlockSeaside(Pen pen)
    {
        pen.Solid("M42 104 L52 40 H76 L86 104 Z", White);
        // The band's corners follow the tower's slant: at 78 down, the tower's left side is at
        // about 46.
        pen.Draw("M46 78 L49 60 H79 L82 78 Z", Coral);
        pen.Draw(Rect(52, 24, 24, 18), Lamplight);
        pen.Draw("M44 24 L64 7 L84 24 Z", Coral);
        pen.Tube("M32 28 L14 22 M96 28 L114 22", Gold, 5);
        // The sea comes last, to cover the tower's foot.
        pen.Solid("M8 96 q14 12 28 -4 q14 16 28 0 q14 16 28 0 q14 16 28 4 Q118 120 96 120 H32 Q10 120 8 96 Z", Sea);
    }

    public static void UnlockStaff(Pen pen)
    {
        pen.Stamp(OfficeIcons.Staff, 56, 58, 112);
        pen.Draw(Circle(99, 99, 23), Leaf);
        pen.Stroke("M99 88 v22 M88 99 h22", White, 7);
    }

    public static void UnlockDepartment(Pen pen)
    {
        pen.Stamp(OfficeIcons.Door, 48, 62, 116);
        pen.Stamp(OfficeIcons.Briefcase, 92, 94, 68);
    }

    public static void UnlockBuilding(Pen pen)
    {
        pen.Tube("M108 116 V12 M118 20 H30", Orange, 7);
        pen.Stroke("M40 26 V44", width: 4);
        pen.Stamp(OfficeIcons.Building, 52, 82, 88);
    }

    public static void UnlockIncome(Pen pen)
    {
        pen.Stamp(RewardIcons.CoinBag, 58, 62, 118);
        pen.Stamp(RewardIcons.Coin, 102, 100, 48);
    }
}
