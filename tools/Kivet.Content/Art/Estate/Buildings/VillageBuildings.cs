
/*
 * Draws the seven village buildings through an Iso, from the back of the plot to the front and
 * from the ground up, because later shapes cover earlier ones. A method lays the plot, builds its
 * main block, and places doors, roofs and signs relative to that block, so a change to its size
 * moves what hangs on it. Where calls are nested, the inner one draws first: a storey is painted,
 * then the roof round its result. Looks differ by size, colour and added parts; PropertyHall is
 * drawn for four looks. The small private drawings at the end are props that Place puts into a
 * scene.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>The buildings of 晴川里. Each stands on a plot around the origin and grows with its look, which counts from 1.</summary>
internal static class VillageBuildings
{
    private const float Yard = Iso.Yard;

    public static void PropertyHall(Iso iso, int look)
    {
        iso.Plot(look < 3 ? Paper : Cream);
        iso.Place(-98, -96, look < 3 ? Plants.Tree : Plants.Cherry, 0.9f, Yard);
        // The first look is a building of its own and returns early, so the code below serves
        // looks 2 to 4.
        if (look == 1)
        {
            var office = iso.Storeys(new Block(0, -10, 170, 120, 100, Yard), 1, Cream, Glazing.Sash, shop: true);
            iso.Door(office, 85, Teal);
            iso.Display(office, 12, 40);
            iso.GableRoof(office, 50, Teal, Cream);
            iso.Sign(office with { V = 2 }, "物业大厅", 82, Coral, size: 22);
            iso.Place(60, 82, Furniture.Bench, 1, Yard);
            iso.Place(-80, 84, Plants.Potted, 1, Yard);
            return;
        }

        var tiles = look == 4 ? Gold : Teal;
        var hall = new Block(0, -22, look == 2 ? 180 : 220, 140, 136, Yard);
        iso.Storeys(hall, 2, Cream, look == 2 ? Glazing.Sash : Glazing.Arched);
        if (look == 2)
        {
            iso.HipRoof(hall, 62, tiles);
        }
        else
        {
            // The skirt leaves the roof open for something on top, and crest holds the block to
            // build on. Look 4 replaces it with the roof of an extra storey, so the tower below
            // stands on whichever came last.
            var crest = iso.HipRoof(hall, 32, tiles, 10, skirt: 36);
            if (look == 4)
            {
                crest = iso.HipRoof(iso.Storeys(crest.Above(60), 1, Lacquer, Glazing.Lattice), 18, tiles, 10, skirt: 12);
            }

            var tower = iso.Box(new Block(crest.U, crest.V, 60, 44, 70, crest.Top), Cream);
            using (iso.OnLeft(tower))
            using (iso.Pen.At(tower.Length / 2, -24))
            {
                Furniture.Clock(iso);
            }

            iso.HipRoof(tower, 40, tiles, 10);
        }

        // The step is 44 deep around V = 70, so its back edge meets the hall's front at V = 48.
        // The block above it carries both the columns and the porch roof.
        var porch = iso.Box(new Block(0, 70, 130, 44, 6, Yard), Stone).Above(62);
        iso.Door(hall, hall.Length / 2, Teal, 52);
        iso.Colonnade(porch, look == 2 ? 2 : 4, look == 4 ? Lacquer : White);
        iso.Sign(iso.FlatRoof(porch, tiles), "物业大厅", 18, look == 4 ? Lacquer : Coral);
        iso.Place(-98, 96, Plants.Roses, 0.8f, Yard);
        iso.Place(98, 96, look == 4 ? Furniture.Fountain : Plants.Roses, look == 4 ? 0.55f : 0.8f, Yard);
    }

    public static void Apartments(Iso iso, int look)
    {
        const float Storey = 50;
        iso.Plot(Paper);
        var floors = look + 2;
        var trim = look switch { 1 => Slate, 2 => Coral, _ => Cobalt };
        // The wing covers U = -114 to -54 and the main block moves right to start at -51. The wing
        // is drawn first, as the taller block stands nearer to the viewer.
        if (look == 3)
        {
            var wing = iso.Storeys(new Block(-84, -10, 60, 110, 3 * Storey, Yard), 3, Ice, Glazing.Ribbon);
            iso.Place(-92, 16, Plants.Cherry, 0.55f, iso.FlatRoof(wing, White, Grass).Top);
        }

        var block = new Block(look == 3 ? 24 : 0, -10, 150, 136, floors * Storey, Yard);
        iso.Storeys(block, floors, look == 3 ? Ice : Apricot, look == 3 ? Glazing.Ribbon : Glazing.Sash);
        iso.Door(block, 75, trim, 36, 38);
        // Starts at 1 because the ground floor has the door. The second column of balconies at 125
        // mirrors the first at 25 on a front 150 wide.
        for (var floor = 1; floor < floors; floor++)
        {
            iso.Balcony(block, 25, floor * Storey, White, floor);
            if (look > 1)
            {
                iso.Balcony(block, 125, floor * Storey, White, floor + 1);
            }
        }

        iso.Awning(block, 50, 50, 52, trim, 20);
        var roof = iso.FlatRoof(block, trim, look == 3 ? Grass : Stone);
        iso.WaterTank(block.U - 36, -46, roof.Top);
        if (look > 1)
        {
            iso.SolarPanel(block.U + 34, -44, roof.Top);
        }

        iso.Sign(roof, "晴川公寓", 30, look == 3 ? Gold : Cream, Ink);
        iso.Place(-70, 96, look == 1 ? Plants.Bush : Plants.Roses, 0.8f, Yard);
        iso.Place(78, 96, Furniture.Bins, 0.85f, Yard);
    }

    public static void Garden(Iso iso, int look)
    {
        iso.Plot(Leaf.Light(0.2f));
        using (iso.OnLevel(Yard))
        {
            // The paths cross at (20, 20), the centre of the round square, and the flower bed or
            // fountain below is placed to match.
            iso.Pen.Stroke("M20 108 V-108 M-108 20 H108", Cream, 28);
            iso.Detail(Shape.Circle(20, 20, 62), Cream);
        }

        // The far railing comes before the plants so that they stand in front of it.
        iso.Railing(new Block(0, 0, 238, 238, Yard), look == 3 ? Lacquer : White, 22, far: true);
        if (look == 1)
        {
            iso.Place(-70, -70, Plants.Tree, 1.1f, Yard);
            iso.Place(20, -70, Furniture.Bench, 1, Yard);
            iso.Drum(20, 20, Yard, 50, 12, Brick, Soil);
            // Set 2 below the rim of the 12 high bed, so the roses grow out of the soil.
            iso.Place(20, 20, Plants.Roses, 1.15f, Yard + 10);
        }
        else
        {
            iso.Place(-66, -66, Landmarks.Pavilion, look == 2 ? 0.95f : 1.15f, Yard);
            if (look == 3)
            {
                // The extra tier starts at a fixed height of 132 that is not read from the
                // pavilion, so it has to change along with the scale of 1.15.
                iso.HipRoof(iso.Box(new Block(-66, -66, 44, 44, 34, 132), Lacquer), 38, Gold, 11);
            }

            iso.Place(78, -84, look == 2 ? Plants.Tree : Plants.Cherry, 0.9f, Yard);
            iso.Place(-86, 76, look == 2 ? Plants.Roses : Plants.Cherry, 0.9f, Yard);
            iso.Place(22, 22, Furniture.Fountain, look == 2 ? 0.85f : 1.15f, Yard);
        }

        iso.Place(104, -16, Plants.Roses, 0.7f, Yard);
        iso.Place(100, 100, Plants.Roses, 0.8f, Yard);
        iso.Sign(new Block(-40, 116, 0, 0, 0, Yard), "中心花园", 16, Bark, Cream, 20);
    }

    public static void ActivityCentre(Iso iso, int look)
    {
        iso.Plot(Mint);
        var tiles = look == 1 ? Cobalt : Violet;
        // From look 2 the hall moves left to cover U = -106 to 34, which makes room for the annex
        // from 38 to 114.
        var hall = new Block(look == 1 ? -10 : -36, -18, 140, 170, look == 1 ? 96 : 132, Yard);
        iso.Storeys(hall, look == 1 ? 1 : 2, Cream, Glazing.Arched, shop: true);
        iso.Door(hall, 70, Coral, 54, 46);
        iso.GableRoof(hall, 62, tiles, Cream, facesStreet: true);
        iso.Sign(hall, "活动中心", 72, Coral, size: 23);
        if (look > 1)
        {
            // The annex has one storey of 66 at look 2 and two within 124 at look 3.
            var annex = iso.Storeys(new Block(76, -20, 76, 120, look == 2 ? 66 : 124, Yard), look - 1, Blossom, Glazing.Ribbon);
            var roof = iso.FlatRoof(annex, White, Sky);
            // The gable faces the street, so the flag stands at the front edge, 6 above the roof's
            // rise of 62.
            iso.Place(hall.U, hall.V1, Furniture.Flag, 0.8f, hall.Top + 68);
            if (look == 3)
            {
                iso.Drum(76, -20, roof.Top, 50, 22, Cream);
                iso.Dome(76, -20, roof.Top + 22, 50, Gold);
                iso.Bunting(Iso.Project(hall.U0, hall.V1 + 10, hall.Top), Iso.Project(hall.U1, hall.V1 + 10, hall.Top));
            }
        }

        iso.Place(-96, 100, Plants.Potted, 1, Yard);
        iso.Place(72, 94, PingPongTable, 1, Yard);
    }

    public static void Canteen(Iso iso, int look)
    {
        iso.Plot(Paper);
        var tiles = look switch { 1 => Slate, 2 => Lacquer, _ => Pine };
        var room = new Block(-4, -26, 160 + look * 16, 130, 100, Yard);
        iso.Storeys(room, 1, look == 3 ? Lacquer : Cream, Glazing.Lattice, shop: true);
        iso.Door(room, room.Length / 2, Bark, 44);
        iso.Display(room, 12, 44);
        // Mirrors the first window: with a front of 192 they cover 12 to 56 and 136 to 180, and
        // the door sits midway.
        iso.Display(room, room.Length - 56, 44);
        if (look == 1)
        {
            iso.GableRoof(room, 48, tiles, Cream);
            iso.Chimney(-56, -10, room.Top + 36);
        }
        else
        {
            // Built from the inside out: the lower roof is drawn, then the upper storey on the
            // block above it. The next line roofs that storey, and its ridge later carries the
            // bowl.
            var upper = iso.Storeys(iso.HipRoof(room, 22, tiles, 9, skirt: 20).Above(58), 1, look == 3 ? Lacquer : Cream, Glazing.Lattice);
            var ridge = iso.HipRoof(upper, 42, tiles, look * 4);
            iso.Chimney(52, -34, upper.Top + 16, 36);
            if (look == 3)
            {
                iso.Place(-14, -26, NoodleBowl, 1, ridge.Top);
            }
        }

        iso.Sign(room with { V = -8 }, "幸福食堂", 90, look == 3 ? Ink.Light(0.1f) : Lacquer, Lamplight);
        iso.Place(room.U0 + 10, room.V1 + 16, Furniture.Lantern, 1, 92);
        iso.Place(room.U1 - 4, room.V1 + 16, Furniture.Lantern, 1, 92);
        iso.Place(-62, 96, Furniture.Table, 0.9f, Yard);
        if (look > 1)
        {
            iso.Place(66, 94, Furniture.Table, 0.9f, Yard);
        }
    }

    public static void OldBlock(Iso iso, int look)
    {
        const float Storey = 54;
        iso.Plot(look == 1 ? Stone : Paper);
        var floors = look == 1 ? 2 : 3;
        var wall = look switch { 1 => Brick, 2 => Brick.Light(0.25f), _ => Cream };
        // The 8 units beyond the full storeys make the block 116 high with two floors and 170 with
        // three.
        var block = new Block(-6, -20, 180, 124, floors * Storey + 8, Yard);
        iso.Storeys(block, floors, wall, look == 3 ? Glazing.Arched : Glazing.Sash);
        iso.Door(block, 67, Teal, 34, 42);
        for (var floor = 1; floor < floors; floor++)
        {
            // The balconies are centred 44 from either end of the 180 wide front and start one
            // floor up, above the door.
            iso.Balcony(block, 44, floor * Storey + 4, look == 3 ? Timber : Cream, floor, 74);
            iso.Balcony(block, 136, floor * Storey + 4, look == 3 ? Timber : Cream, floor + 1, 74);
        }

        if (look == 3)
        {
            // Draws four things in turn: the skirt roof, the storey above it, the top roof and, on
            // the next line, a narrow side tower. That tower starts at U = 85, just past the
            // block's edge at 84.
            iso.HipRoof(iso.Storeys(iso.HipRoof(block, 20, Cobalt, 9, skirt: 24).Above(44), 1, wall, Glazing.Lattice), 36, Cobalt, 10);
            iso.FlatRoof(iso.Storeys(new Block(102, -30, 34, 46, floors * Storey, Yard), floors, Ice, Glazing.Ribbon), Teal);
            iso.Place(block.U0, block.V1 + 14, Furniture.Lantern, 1, block.Top - 6);
        }
        else
        {
            iso.GableRoof(block, 52, look == 1 ? Slate : Teal, wall);
            iso.Chimney(-52, -4, block.Top + 40, 36);
        }

        iso.Sign(block with { U = 40, V = -12 }, "老街坊", 36, look == 3 ? Lacquer : Cobalt.Shade(), size: 21);
        iso.Place(-66, 104, look == 3 ? Plants.Roses : Furniture.Washing, 0.8f, Yard);
        iso.Place(56, 98, look == 1 ? Plants.Potted : Furniture.Bench, 1, Yard);
        iso.Place(104, 70, Plants.Potted, 1, Yard);
    }

    public static void CornerShop(Iso iso, int look)
    {
        iso.Plot(Cream);
        var trim = look switch { 1 => Coral, 2 => Teal, _ => Gold };
        var shop = new Block(-10, -18, 130 + look * 22, 106 + look * 14, 84, Yard);
        iso.Storeys(shop, 1, look == 1 ? Apricot : White, look == 1 ? Glazing.Sash : Glazing.Ribbon, shop: true);
        iso.Door(shop, shop.Length - 34, trim);
        // The window takes what the door leaves: it ends 64 before the right edge, and the door is
        // centred 34 before it. At look 1 that is 10 to 88 and 118.
        iso.Display(shop, 10, shop.Length - 74);
        iso.Awning(shop, 0, shop.Length, 78, look == 2 ? Teal : Coral, 22);
        var roof = iso.FlatRoof(shop, trim, look == 3 ? Timber.Light() : Stone);
        if (look > 1)
        {
            var loft = iso.Storeys(new Block(-34, -48, look == 2 ? 96 : 136, 76, look == 2 ? 46 : 62, roof.Top), 1, Mint, Glazing.Ribbon);
            // The loft's flat roof is drawn while the arguments are worked out, and its top
            // carries the flag or bag.
            iso.Place(loft.U, loft.V, look == 2 ? Furniture.Flag : ShoppingBag, 1, iso.FlatRoof(loft, Coral).Top);
        }
        else
        {
            iso.Box(new Block(10, -44, 36, 26, 20, roof.Top), Ice);
        }

        if (look == 3)
        {
            iso.Place(62, -40, Furniture.CafeTable, 0.75f, roof.Top);
        }

        iso.Sign(roof, look == 3 ? "全天便利店" : "便利店", 30, look == 2 ? Coral : Teal, size: look == 3 ? 26 : 30);
        // Shows one crate more than the look number, 33 apart from U = -98. The drawing lambda
        // reads the loop variable itself, which C# shares between passes, so it relies on being
        // run before the next pass.
        for (var crate = 0; crate <= look; crate++)
        {
            iso.Place(-98 + crate * 33, 104, fruit => Furniture.Crate(fruit, crate == 2 ? Leaf : Festive(crate)), 0.95f, Yard);
        }

        iso.Place(106, 66, look == 1 ? Plants.Potted : Furniture.VendingMachine, 1, Yard);
    }

    private static void PingPongTable(Iso iso)
    {
        iso.Box(new Block(0, 0, 36, 20, 18), Stone);
        iso.Box(new Block(0, 0, 68, 38, 4, 18), White, Cobalt);
        // The net spans the full width of 38 at the middle of the table and floats just above its
        // top at 22.
        iso.Rod(Shape.Line(Iso.Project(0, -19, 26), Iso.Project(0, 19, 26)), White, 4);
    }

    private static void NoodleBowl(Iso iso)
    {
        // The chopsticks come first so that the bowl and the soup hide their lower ends.
        iso.Rod(Shape.Path("M4 -36 L44 -70 M10 -33 L52 -62"), Timber, 3);
        iso.Pen.DrawShaded(Shape.Path("M-40 -34 Q-38 -4 -14 0 v5 h28 v-5 Q38 -4 40 -34 Z"), White, 6);
        iso.Pen.Draw(Shape.Oval(0, -34, 40, 12), Lamplight);
        iso.Pen.Stroke("M-26 -34 q8 -8 14 0 t14 0 t14 0 M-26 -14 q26 12 52 0", Coral, 3);
    }

    private static void ShoppingBag(Iso iso)
    {
        // The handle ends at -44, 2 below the bag's upper edge, and is drawn first so that the bag
        // covers its ends.
        iso.Rod(Shape.Path("M-12 -44 C-12 -70 12 -70 12 -44"), Cream, 4);
        iso.Pen.DrawShaded(Shape.Path("M-28 2 L-23 -46 H23 L28 2 Z"), Gold, 6);
        iso.Pen.Stroke("M-10 -31 v3 M8 -31 v3 M-12 -18 q11 12 22 0", width: 3.5f);
    }
}
