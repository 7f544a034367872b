
/*
 * Draws the building site shown for a locked building. The order gives the depth: ground, the two
 * far fences, plants, supplies and the name board, and then the two near fences over them. The
 * building's number picks the plant and supplies, so a site looks the same each time it is drawn.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>A fenced, overgrown building site with a board that names what is to come.</summary>
internal static class LockedPlot
{
    private const float Yard = Iso.Yard;
    private const float FenceLine = 116;
    private const float PicketSpacing = 23.2f;

    /// <summary>What lies about on the site depends on the building's number, so that no two sites are alike.</summary>
    public static void Draw(Iso iso, string name, int number)
    {
        var site = new Block(0, 0, 2 * FenceLine, 2 * FenceLine, 0, Yard);
        using (iso.OnLevel())
        {
            iso.Pen.Fill(Shape.Rect(-128, -128, 262, 262, 20), Grass.Mix(Leaf, 0.55f));
            iso.Pen.Fill("M-84 -50 Q-60 -104 10 -84 Q96 -104 90 -20 Q108 84 20 84 Q-104 108 -84 -50 Z", Soil.Light(0.3f));
        }

        // A block moved back by its full depth has its front face on the site's far edge, at -232
        // + 116 = -116, so one face serves for both the near and the far fence.
        Fence(iso, () => iso.OnLeft(site with { V = -2 * FenceLine }));
        Fence(iso, () => iso.OnRight(site with { U = -2 * FenceLine }));
        Action<Iso>[] wildlife = [Plants.Orange, Plants.Ginkgo, Plants.Cherry, Plants.Tree];
        Action<Iso>[] supplies = [SandHeap, Bricks, Planks, Pipes, Seaside.Rocks];
        iso.Place(-66, -92, wildlife[number % wildlife.Length], 0.8f, Yard);
        // Three neighbouring entries of five are always different: number 4 gives rocks, sand and
        // bricks. Plants repeat after 4 numbers and supplies after 5, so the mixture repeats after
        // 20. The number must not be negative.
        iso.Place(-66, 68, supplies[number % supplies.Length], 0.9f, Yard);
        iso.Place(68, -60, supplies[(number + 1) % supplies.Length], 1, Yard);
        iso.Pole(-46, 4, Yard, 60, Bark);
        iso.Pole(46, 4, Yard, 60, Bark);
        iso.Sign(new Block(0, 4, 0, 0, 0, Yard), name, 64, Cream, Bark.Shade(), 27);
        iso.Place(50, 62, supplies[(number + 2) % supplies.Length], 0.85f, Yard);
        Fence(iso, () => iso.OnLeft(site));
        Fence(iso, () => iso.OnRight(site));
        // Stands outside the fence, at 136 against 116, and is therefore drawn after it.
        iso.Box(new Block(136, 30, 20, 20, 3), Coral);
        iso.Drum(136, 30, 3, 10, 26, Coral, White, 3);
    }

    private static void Fence(Iso iso, Func<IDisposable> plane)
    {
        // The plane is opened here and closed on return, so the next fence starts from the normal
        // drawing position.
        using var side = plane();
        iso.Detail(Shape.Rect(0, -18, 2 * FenceLine, 7), Timber);
        // Starting half a spacing in puts 10 pickets evenly along 232 units, from 11.6 to 220.4.
        for (var x = PicketSpacing / 2; x < 2 * FenceLine; x += PicketSpacing)
        {
            iso.Detail(Shape.Path($"M{x - 6} 3 v-28 l6 -7 l6 7 v28 Z"), Cream);
        }
    }

    private static void SandHeap(Iso iso) => iso.Shaded(Shape.Path("M-44 0 Q-14 -44 0 -42 Q14 -44 44 0 Q0 22 -44 0 Z"), Sand, 8);

    private static void Bricks(Iso iso)
    {
        // Listed from the bottom up, three, two and one, with the upper rows shifted by half a
        // brick, so that higher bricks cover lower ones.
        foreach (var (u, z) in new[] { (-18, 0), (0, 0), (18, 0), (-9, 11), (9, 11), (0, 22) })
        {
            iso.Box(new Block(u, 0, 18, 34, 11, z), Brick);
        }
    }

    private static void Planks(Iso iso)
    {
        foreach (var (v, z) in new[] { (-9, 0), (9, 0), (0, 9) })
        {
            iso.Box(new Block(0, v, 70, 16, 9, z), Timber);
        }
    }

    private static void Pipes(Iso iso)
    {
        // The third pipe comes last, as it rests in the hollow between the lower two.
        foreach (var (v, z) in new[] { (-11, 10), (11, 10), (0, 28) })
        {
            var mouth = Iso.Project(22, v, z);
            iso.Rod(Shape.Line(Iso.Project(-22, v, z), mouth), Stone, 20);
            iso.Detail(Shape.Circle(mouth.X, mouth.Y, 6.5f), Slate);
        }
    }
}
