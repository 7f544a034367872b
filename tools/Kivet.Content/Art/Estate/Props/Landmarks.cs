
/*
 * Composes gates, buildings, playground pieces and other scenery from Iso solids, with Furniture,
 * Plants and Seaside pieces placed on them. Methods keep the block that a drawing call returns and
 * derive roofs, signs and hanging parts from it, so a change of size carries over to those parts.
 * As nothing sorts the parts, the order of calls decides what covers what.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>The larger pieces of scenery, each drawn around its foot.</summary>
internal static class Landmarks
{
    /// <summary>The old village archway, which spans a road that runs along v.</summary>
    public static void VillageGate(Iso iso)
    {
        var beam = Archway(iso, Lacquer, Teal);
        iso.HipRoof(beam, 26, Slate, 10);
        iso.Sign(beam with { V = 12 }, "晴川里", 4, Cobalt.Shade(), Lamplight);
        // The lanterns hang at u -78 and 88, just past the beam's ends at -73 and 73, from height
        // 122 + 8 = 130.
        iso.Place(-78, 10, Furniture.Lantern, 0.8f, beam.Z + 8);
        iso.Place(88, 6, Furniture.Lantern, 0.8f, beam.Z + 8);
    }

    public static void BayGate(Iso iso)
    {
        var beam = Archway(iso, White, Cobalt);
        iso.Place(0, 0, Seaside.Scallop, 0.7f, beam.Top);
        iso.Sign(beam, "海棠湾", 14, Coral);
    }

    public static void Pavilion(Iso iso)
    {
        var floor = iso.Box(new Block(0, 0, 84, 84, 10), Stone);
        foreach (var (u, v) in new[] { (-32, -32), (-32, 32), (32, -32), (32, 32) })
        {
            iso.Pole(u, v, floor.Top, 72, Lacquer, 7);
        }

        // The railing's 64 matches the distance between the posts at -32 and 32.
        iso.Railing(floor with { Length = 64, Depth = 64 }, Lacquer, 16);
        iso.HipRoof(floor.Above(76, 8), 52, Teal, 13);
    }

    public static void Cottage(Iso iso, SKColor wall, SKColor tiles)
    {
        var walls = iso.Storeys(new Block(0, 0, 132, 92, 66), 1, wall, Glazing.Sash);
        iso.Door(walls, 66, Bark, 28, 44);
        iso.GableRoof(walls, 42, tiles, wall);
        // At v 64 the pot stands in front of the wall, which ends at 46, and is therefore drawn
        // last.
        iso.Place(-44, 64, Plants.Potted);
    }

    /// <summary>The wishing tree that the village grew around.</summary>
    public static void OldTree(Iso iso)
    {
        iso.Drum(0, 0, 0, 58, 12, Stone, Grass);
        iso.Place(0, 0, Plants.Tree, 1.9f, 12);
        // The lanterns follow the tree so that its crown does not hide them; their heights are
        // those of the points they hang from.
        iso.Place(0, 0, Furniture.Lantern, 1, 96);
        iso.Place(-34, 34, Furniture.Lantern, 1, 106);
        iso.Place(34, -34, Furniture.Lantern, 1, 106);
    }

    public static void Hoop(Iso iso)
    {
        iso.Pole(0, 0, 0, 90, Slate, 4);
        using (iso.OnRight(iso.Box(new Block(4, 0, 3, 48, 34, 76), White)))
        {
            iso.Pen.Stroke(Shape.Rect(15, -20, 18, 14), Coral, 2.5f);
        }

        iso.Rod(Shape.Oval(17, -73, 11, 5), Coral, 2);
    }

    public static void Swing(Iso iso)
    {
        iso.Shadow(50);
        // One end frame: from the foot at v -20 up to the bar's height of 78 and down to v 20.
        SKPath Legs(float u) => Shape.Line(Iso.Project(u, -20), Iso.Project(u, 0, 78), Iso.Project(u, 20));
        iso.Rod(Legs(-42), Coral, 4);
        foreach (var u in new[] { -19, 19 })
        {
            // The chains run from 20, inside the seat's 17 to 21, up to 20 + 58 = 78, where the
            // bar passes.
            iso.Pole(u - 8, 0, 20, 58, Stone, 0);
            iso.Pole(u + 8, 0, 20, 58, Stone, 0);
            iso.Box(new Block(u, 0, 22, 11, 4, 17), Sky);
        }

        iso.Rod(Shape.Line(Iso.Project(-42, 0, 78), Iso.Project(42, 0, 78)), Gold, 5);
        // The near frame comes last so that it stands in front of the seats and the bar.
        iso.Rod(Legs(42), Coral, 4);
    }

    public static void Duck(Iso iso)
    {
        iso.Pen.Stroke(Shape.Oval(0, 1, 23, 8), White.WithAlpha(150), 2.5f);
        iso.Detail(Shape.Path("M-12 -10 Q2 -14 17 -15 Q17 4 0 4 Q-15 4 -12 -10 Z"), White);
        // The head is drawn after the bill and covers its root.
        iso.Detail(Shape.Path("M-15 -20 l-9 4 l9 3 Z"), Gold);
        iso.Detail(Shape.Circle(-9, -17, 7.5f), White);
        iso.Pen.Fill(Shape.Circle(-11, -18, 1.6f), Ink);
    }

    private static Block Archway(Iso iso, SKColor posts, SKColor lintel)
    {
        foreach (var u in new[] { -62, 62 })
        {
            iso.Box(iso.Box(new Block(u, 0, 22, 22, 20), Stone).Above(104, 5), posts);
        }

        // The lintel's half length of 73 equals 62 + 11, the outer face of the stone feet. The
        // block is returned for callers to attach roof, sign and ornaments.
        return iso.Box(new Block(0, 0, 146, 18, 28, 122), lintel);
    }
}
