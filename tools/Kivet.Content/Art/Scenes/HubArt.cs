/*
 * Registers the home screen's pictures with the album, each as a name, a size and a drawing
 * callback. The four money trees share Fruit and Pot, and the two larger ones also share Crown,
 * with more coins from stage to stage. Room draws the wall, floor and border common to the
 * department pictures and calls back for the gear that differs. The dial is split into a sky and a
 * skyline layer that depend on the same size and outline.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>The pictures of the home screen: the money tree, the sun dial and the departments' rooms.</summary>
internal sealed class HubArt : IArtSet
{
    private const float RoomWidth = 520;
    private const float RoomHeight = 200;
    private const float DialWidth = 148;
    private const float DialHeight = 108;
    /// <summary>
    /// Outline of the dial in a 148 by 108 picture. The arc spans 142, twice its radius, and the
    /// shape keeps 3 clear on all four sides, enough for the border of width 5 that Skyline strokes
    /// along it.
    /// </summary>
    private const string Dome = "M3 95 V74 A71 71 0 0 1 145 74 V95 Q145 105 135 105 H13 Q3 105 3 95 Z";

    public void AddTo(Album album)
    {
        Action<Pen>[] trees = [Seedling, Sapling, GrownTree, GoldenTree];
        // Index counts from 0 and the names from 1, so the array order sets the stage: Seedling is
        // money_tree_1 and GoldenTree is money_tree_4.
        foreach (var (index, tree) in trees.Index())
        {
            album.Add($"Texture/Hub/money_tree_{index + 1}", 200, 200, tree);
        }

        foreach (var (name, colour) in new[] { ("teal", Teal), ("gold", Gold), ("coral", Coral) })
        {
            // Each pass of the loop has its own colour variable, so a callback keeps its colour
            // even if it runs after the loop.
            album.Add($"Texture/Hub/gauge_{name}", 200, 28, pen => pen.FillGradient(Rect(0, 0, 200, 28, 14), colour.Light(), colour));
        }

        album.Add("Texture/Hub/dial_sky", DialWidth, DialHeight, pen => pen.FillGradient(Path(Dome), Sky, Sky.Light(0.75f)));
        album.Add("Texture/Hub/dial_skyline", DialWidth, DialHeight, Skyline);
        album.Add("Texture/Hub/daylight", 120, 192, pen => pen.FillGradient(Rect(0, 0, 120, 192), White, White.WithAlpha(40)));
        album.Add("Texture/Hub/room_cleaning", RoomWidth, RoomHeight, pen => Room(pen, Sky, CleaningGear));
        album.Add("Texture/Hub/room_repairs", RoomWidth, RoomHeight, pen => Room(pen, Orange, RepairGear));
    }

    private static void Seedling(Pen pen)
    {
        pen.Tube("M100 156 Q96 126 102 100", Pine, 7);
        pen.Solid("M98 130 Q60 134 50 96 Q90 92 98 130 Z", Leaf);
        pen.Solid("M101 120 Q138 122 150 86 Q110 82 101 120 Z", Leaf);
        Fruit(pen, 44, (102, 76));
        Pot(pen, Brick);
    }

    private static void Sapling(Pen pen)
    {
        pen.Tube("M100 156 V100", Bark, 11);
        pen.Solid(Union(Circle(70, 96, 30), Circle(100, 70, 34), Circle(130, 96, 30), Circle(100, 100, 26)), Leaf);
        Fruit(pen, 36, (72, 98), (101, 66), (128, 100));
        Pot(pen, Brick);
    }

    private static void GrownTree(Pen pen)
    {
        Crown(pen, Leaf);
        Fruit(pen, 36, (48, 92), (76, 50), (124, 48), (152, 92), (100, 92));
        Pot(pen, Coral);
    }

    private static void GoldenTree(Pen pen)
    {
        // The glow goes first so that it lies behind the crown and not over it.
        pen.Glow(100, 90, 100, Lamplight);
        Crown(pen, Orange.Light(0.15f));
        Fruit(pen, 38, (42, 96), (60, 56), (100, 34), (140, 56), (158, 96), (80, 92), (120, 92));
        // Two more coins at the foot, one on either side of the pot.
        Fruit(pen, 38, (44, 176), (156, 176));
        Pot(pen, Red);
        pen.Stamp(NatureIcons.Sparkle, 170, 26, 46);
    }

    private static void Crown(Pen pen, SKColor colour)
    {
        pen.Tube("M100 156 V104 M100 138 L76 114 M100 134 L126 112", Bark, 14);
        pen.Solid(Union(Circle(50, 88, 36), Circle(74, 52, 38), Circle(124, 50, 40), Circle(150, 88, 36), Circle(100, 84, 38)), colour);
    }

    private static void Fruit(Pen pen, float size, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            pen.Stamp(RewardIcons.Coin, x, y, size);
        }
    }

    /// <summary>
    /// Call this last: the trunks and stems start at y 156, and the rim, from 148 to 166, hides
    /// their cut ends.
    /// </summary>
    private static void Pot(Pen pen, SKColor colour)
    {
        pen.Solid("M66 160 H134 L126 195 H74 Z", colour);
        pen.Solid(Rect(58, 148, 84, 18, 7), colour.Light(0.2f));
    }

    private static void Skyline(Pen pen)
    {
        // Confines the houses and the lawn to the dome, since the lawn runs past both sides.
        // Nothing is painted above the houses, which leaves that area open for dial_sky.
        using (pen.Inside(Path(Dome)))
        {
            pen.OutlineWidth = 3;
            pen.Draw(Rect(48, 66, 18, 24, 2), Coral.Light(0.3f));
            pen.Draw(Rect(84, 68, 18, 24, 2), Violet.Light(0.3f));
            pen.Draw(Rect(64, 56, 22, 34, 2), Cream);
            pen.Stroke("M71 64 v3 M79 64 v3 M71 73 v3 M79 73 v3", Cobalt, 4);
            // Follows the houses to cover their lower ends.
            pen.Draw("M-4 80 Q26 74 54 82 Q74 86 96 82 Q124 74 152 80 V112 H-4 Z", Leaf);
        }

        // Stroked outside the block, as confinement to the dome would cut off the outer half of
        // the line.
        pen.Stroke(Dome, width: 5);
    }

    private static void Room(Pen pen, SKColor theme, Action<Pen> gear)
    {
        var outline = Rect(3, 3, RoomWidth - 6, RoomHeight - 6, 22);
        using (pen.Inside(outline))
        {
            pen.Fill(outline, theme.Light(0.7f));
            // Stripes 28 wide every 56 leave equal gaps. The tenth starts at 518 and is cut off by
            // the frame.
            for (var x = 14; x < RoomWidth; x += 56)
            {
                pen.Fill(Rect(x, 0, 28, RoomHeight), theme.Light(0.6f));
            }

            pen.OutlineWidth = 4;
            pen.Draw(Rect(-10, 164, RoomWidth + 20, 50), Timber.Light(0.15f));
            // The gear draws in the picture's own coordinates, after the floor at 164 so that it
            // stands in front, and is held inside the frame.
            gear(pen);
        }

        pen.Stroke(outline, width: 5);
    }

    /// <summary>
    /// These props are sized for scenes 1200 wide, hence the small scales.
    /// </summary>
    private static void CleaningGear(Pen pen)
    {
        pen.Stamp(ToolIcons.Broom, 44, 132, 100, -24);
        pen.Bucket(92, 188, 0.36f, Cobalt);
        pen.Window(334, 44, 0.15f);
        pen.Stamp(ToolIcons.Clock, 236, 40, 48);
        pen.ThanksPennant(440, 12, 0.2f, "一尘不染");
    }

    private static void RepairGear(Pen pen)
    {
        pen.Ladder(46, 186, 0.22f);
        pen.Carton(92, 190, 0.28f);
        pen.Solid(Rect(210, 14, 160, 56, 6), Timber);
        pen.Stamp(ToolIcons.Wrench, 242, 42, 46);
        pen.Stamp(ToolIcons.Hammer, 290, 42, 46);
        pen.Stamp(ControlIcons.Gear, 338, 42, 42);
        pen.FuseBox(446, 42, 0.2f);
    }
}
