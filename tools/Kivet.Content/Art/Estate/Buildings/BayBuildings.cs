
/*
 * Draws seven seaside buildings through an Iso, which offers solids, roofs and props placed by
 * ground position and height. Later shapes cover earlier ones, so the methods work from back to
 * front and from the ground up, and moving a call can change what hides what. Solids hand back a
 * block, and its Top or edges place the next part, so sizes that depend on the look carry upwards
 * by themselves. The look number decides sizes, colours and extra parts. No state is kept here
 * between calls; the drawing goes straight to the Iso and its pen.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>The buildings of 海棠湾. Each stands on a plot around the origin and grows with its look, which counts from 1.</summary>
internal static class BayBuildings
{
    private const float Yard = Iso.Yard;

    public static void Clubhouse(Iso iso, int look)
    {
        iso.Plot(Cream);
        iso.Place(104, -108, Plants.Palm, 1, Yard);
        var floors = look == 1 ? 1 : 2;
        // Gives a hall 180 wide and 84 high at look 1, 200 by 138 at look 2 and 220 by 138 at look
        // 3.
        var hall = iso.Storeys(new Block(0, -24, 160 + look * 20, 136, 30 + floors * 54, Yard), floors, White, Glazing.Arched);
        var roof = iso.FlatRoof(hall, Cobalt, Sand);
        if (look == 3)
        {
            // The small cupolas are drawn on either side of the main one in order, left, middle,
            // right, so that each overlaps the one before it.
            Cupola(iso, -80, roof.Top, 28, 26, Cobalt);
        }

        Cupola(iso, 0, roof.Top, 32 + look * 9, look * 18, look == 3 ? Gold : Cobalt);
        if (look == 3)
        {
            Cupola(iso, 80, roof.Top, 28, 26, Cobalt);
        }

        // The block above the stone step serves both the columns and the roof that they carry, so
        // the two stay aligned.
        var porch = iso.Box(new Block(0, 68, 128, 46, 6, Yard), Stone).Above(58);
        iso.Door(hall, hall.Length / 2, Cobalt, 50);
        iso.Colonnade(porch, look == 1 ? 2 : 4, White);
        iso.Sign(iso.FlatRoof(porch, White, Sky), "海湾会所", 16, Cobalt);
        iso.Place(-100, 96, look == 3 ? Plants.Palm : Plants.Roses, 0.8f, Yard);
        iso.Place(98, 94, look == 1 ? Plants.Roses : Furniture.Fountain, 0.6f, Yard);
    }

    public static void Terraces(Iso iso, int look)
    {
        const float Storey = 46;
        iso.Plot(Cream);
        var trim = look switch { 1 => Sky, 2 => Teal, _ => Coral };
        // Carries the height reached so far: the yard at first, then the top of the slab laid over
        // each floor.
        var level = Yard;
        for (var floor = 0; floor < look + 2; floor++)
        {
            var setback = floor * 18;
            // Centre and size shrink together so that the back edges stay at U = -90 and V = -89,
            // while the front steps back 18 and the right side 9 a floor. Floor 2 is 162 by 134,
            // with its front at V = 45.
            var storey = new Block(-setback / 4f, -4 - setback / 2f, 180 - setback / 2f, 170 - setback, Storey, level);
            iso.Storeys(storey, 1, White, Glazing.Ribbon);
            if (floor == 0)
            {
                iso.Door(storey, 67, trim, 34, 36);
            }
            else
            {
                iso.Balcony(storey, floor % 2 == 0 ? 36 : storey.Length - 40, 0, trim, floor * 3, 60);
            }

            level = iso.Box(storey.Above(8, -7), trim, Cream).Top;
        }

        // The V centre of the top floor, whose index is look + 1. At look 2 that is floor 3, and
        // -4 - 27 = -31. It must follow the setback used in the loop.
        var topV = -4 - (look + 1) * 9;
        if (look > 1)
        {
            iso.Place(-50, topV - 16, look == 3 ? Plants.Palm : Plants.Roses, 0.55f, level);
            iso.Place(20, topV - 20, bed => Seaside.Sunbed(bed, Gold), 0.65f, level);
        }

        // The front of the top floor lies at V = 81 - (look + 1) * 18, so the sign stands 5 behind
        // that edge.
        iso.Sign(new Block(-14, 76 - (look + 1) * 18, 0, 0, 0, level), "听涛公寓", 18, Cobalt, size: 23);
        iso.Place(-96, 106, Plants.Roses, 0.7f, Yard);
        iso.Place(106, 102, Plants.Potted, 1, Yard);
    }

    public static void Villa(Iso iso, int look)
    {
        iso.Plot(Grass);
        var wall = Blossom.Light(0.6f);
        // The turret stands behind and to the left of the house, so it has to be drawn before it.
        if (look == 3)
        {
            var turret = iso.Storeys(new Block(-84, -20, 56, 60, 168, Yard), 3, White, Glazing.Arched);
            iso.Place(turret.U, turret.V, Furniture.Flag, 0.7f, iso.HipRoof(turret, 62, Coral).Top);
        }

        var floors = look == 1 ? 1 : 2;
        var house = iso.Storeys(new Block(look == 1 ? -16 : 8, -26, 134, 130, 24 + floors * 50, Yard), floors, wall, Glazing.Shuttered);
        iso.Door(house, 67, Cobalt, 32, 44);
        // HipRoof runs while the arguments are worked out, so the roof is drawn before the shell
        // that sits on it. The shell is set 8 below the ridge to leave no gap.
        iso.Place(house.U, house.V, Seaside.Scallop, 0.5f + look * 0.17f, iso.HipRoof(house, 54, Coral).Top - 8);
        if (look > 1)
        {
            iso.Balcony(house, 67, 60, White, 0, 100);
            using (iso.OnLevel(Yard))
            {
                iso.Detail(Shape.Rect(30, 60, 84, 54, 22), White);
                iso.Detail(Shape.Rect(37, 67, 70, 40, 17), Water);
            }
        }

        iso.Place(104, -60, look == 1 ? Plants.Roses : Plants.Palm, 0.8f, Yard);
        iso.Place(-104, 72, Plants.Roses, 0.7f, Yard);
        iso.Place(80, 88, look == 1 ? Furniture.Table : Seaside.SwimRing, 0.9f, Yard);
        iso.Sign(new Block(-52, 112, 0, 0, 0, Yard), "贝壳别墅", 16, White, Coral, 20);
    }

    public static void Lighthouse(Iso iso, int look)
    {
        const float U = -72;
        const float V = 22;
        const float Band = 42;
        iso.Plot(Cream);
        var bands = look + 2;
        for (var band = 0; band < bands; band++)
        {
            // A band's top radius equals the bottom radius of the next, 58 to 53, then 53 to 48,
            // which makes the tower taper without steps.
            iso.Drum(U, V, Yard + band * Band, 58 - band * 5, Band, band % 2 == 0 ? White : Coral, topRadius: 53 - band * 5);
            var porthole = Iso.Project(U, V, band * Band + 2);
            iso.Detail(Shape.Rect(porthole.X - 18, porthole.Y - 8, 13, 19, 6), Sky);
        }

        var gallery = Yard + bands * Band;
        iso.Drum(U, V, gallery, 36, 10, Slate, topRadius: 48);
        // The beam comes before the lamp room, which then covers the point where its two halves
        // meet.
        if (look > 1)
        {
            var lamp = Iso.Project(U, V, gallery + 28);
            iso.Pen.Fill($"M{lamp.X} {lamp.Y} l-110 -26 q-12 26 0 52 l220 -52 q12 26 0 52 Z", Lamplight.WithAlpha(150));
        }

        iso.Drum(U, V, gallery + 10, 25, 38, Lamplight);
        // The dome starts at 48, the lamp room's base of 10 plus its height of 38.
        iso.Dome(U, V, gallery + 48, 31, look == 3 ? Gold : Coral);
        var shop = new Block(52, -6, 120, 100, look == 3 ? 116 : 84, Yard);
        iso.Storeys(shop, look == 3 ? 2 : 1, Cream, Glazing.Arched, shop: true);
        iso.Display(shop, 8, 60);
        iso.Door(shop, 94, Teal, 30, 46);
        iso.GableRoof(shop, 38, look == 1 ? Slate : Teal, Cream);
        iso.Sign(shop with { V = 6 }, "灯塔书屋", 74, Bark, Cream, 21);
        iso.Place(-4, 98, Seaside.Rocks, 0.6f, Yard);
        iso.Place(96, 94, look == 1 ? Plants.Potted : Furniture.Table, 0.85f, Yard);
    }

    public static void FishMarket(Iso iso, int look)
    {
        iso.Plot(Timber.Light(0.4f));
        var hall = new Block(0, -46, 140 + look * 24, 104, 76 + look * 16, Yard);
        iso.Storeys(hall, look == 3 ? 2 : 1, look == 1 ? Timber : Ice, Glazing.Shuttered, shop: true);
        iso.Display(hall, 10, hall.Length - 20);
        iso.GableRoof(hall, 44, look == 1 ? Slate : Cobalt, look == 1 ? Timber : Ice);
        if (look > 1)
        {
            iso.Pole(10, -46, hall.Top + 50, 24, Stone);
            iso.Place(10, -46, Seaside.Fish, 0.3f + look * 0.25f, hall.Top + 84);
        }

        iso.Sign(hall with { V = -34 }, "海鲜市集", hall.Height + 4, Coral);
        for (var stall = 0; stall < look; stall++)
        {
            // Centres the row of stalls on U = 0: two stand at -39 and 39, three at -78, 0 and 78.
            // The awning comes last in the loop so that it covers the goods and columns.
            var counter = iso.Box(new Block((stall - (look - 1) / 2f) * 78, 88, 62, 34, 22, Yard), Timber, Ice);
            iso.Place(counter.U - 14, 90, Seaside.Fish, 0.25f, counter.Top + 3);
            iso.Place(counter.U + 14, 92, Seaside.Scallop, 0.22f, counter.Top - 2);
            iso.Colonnade(counter.Above(38), 2, White);
            iso.Awning(counter with { V = 46 }, -3, 68, 82, stall == 1 ? Gold : stall == 0 ? Teal : Coral, 42);
        }

        iso.Place(108, 34, crate => Furniture.Crate(crate, Coral), 1, Yard);
    }

    public static void Pool(Iso iso, int look)
    {
        iso.Plot(White);
        var basin = Shape.Rect(look == 1 ? -70 : -92, -44, look == 1 ? 150 : 196, look == 1 ? 116 : 146, 10 + look * 10);
        using (iso.OnLevel(Yard))
        {
            iso.Rod(basin, Apricot, 14);
            iso.Pen.Fill(basin, Sea.Shade(0.1f));
            using (iso.Pen.Inside(basin))
            {
                // The light water is shifted by 10 inside the clipped basin, which leaves a strip
                // of the darker fill along two sides as the basin's inner wall. The outline is
                // stroked after the scope, so it is not shifted.
                iso.Pen.Canvas.Translate(10, 10);
                iso.Pen.Fill(basin, Water);
                var ripples = Shape.Path("M-60 -8 q12 -10 24 0 t24 0 t24 0 M-10 30 q12 -10 24 0 t24 0 M-66 62 q12 -10 24 0 t24 0");
                iso.Pen.Stroke(ripples, Water.Light(0.6f), 4);
            }

            iso.Pen.Stroke(basin, width: Iso.FineLine);
        }

        var cabin = iso.Storeys(new Block(-62, -92, 104, 52, 58, Yard), 1, Lamplight, Glazing.Ribbon);
        iso.Sign(iso.FlatRoof(cabin, Coral), "阳光泳池", 28, Cobalt, size: 22);
        if (look < 3)
        {
            iso.Place(62, -92, bed => Seaside.Sunbed(bed, look == 1 ? Teal : Gold), 0.9f, Yard);
        }
        else
        {
            var tower = iso.Box(new Block(84, -92, 42, 42, 104, Yard), Teal);
            iso.Colonnade(tower.Above(36), 2, White);
            iso.HipRoof(tower.Above(38), 30, Coral);
            // The chute follows the tower so that it passes in front of it. The narrower water
            // stroke, 9 on 20, leaves gold rims on both sides.
            var chute = Shape.Path("M160 -104 C84 -84 196 -44 140 -18 S90 -6 62 26");
            iso.Rod(chute, Gold, 20);
            iso.Pen.Stroke(chute, Water.Light(), 9);
        }

        iso.Place(20, 44, Seaside.SwimRing, 1, Yard);
        if (look > 1)
        {
            iso.Place(-110, 100, Plants.Palm, 0.5f + look * 0.12f, Yard);
            iso.Place(-36, 30, Landmarks.Duck, 1, Yard);
            iso.Box(new Block(100, 50, 48, 16, 4, Yard + 12), White, Sky);
        }
    }

    public static void Marina(Iso iso, int look)
    {
        // There is no plot, as this one stands over water. The two decks meet at V = -34, and
        // their top is 6 + 8 = 14, the height at which the office stands; change these numbers
        // together.
        Jetty(iso, new Block(0, -92, 230, 116, 8, 6));
        Jetty(iso, new Block(-10, 50, 44, 168, 8, 6));
        var floors = look == 3 ? 2 : 1;
        var office = new Block(-40, -100, 80 + look * 16, 76, 20 + floors * 44, 14);
        iso.Storeys(office, floors, look == 1 ? Timber : White, Glazing.Shuttered);
        iso.HipRoof(office, 36, look == 1 ? Coral : Cobalt);
        iso.Sign(office with { V = -86 }, "游艇码头", office.Height, Teal, size: 21);
        iso.Place(78, -96, look == 1 ? crate => Furniture.Crate(crate, Sky) : Furniture.CafeTable, 0.9f, 14);
        iso.Place(-82, 48, look == 1 ? Seaside.Dinghy : Seaside.Sailboat, 0.95f, flip: true);
        iso.Place(-10, 122, look == 1 ? Seaside.SwimRing : Furniture.Lamp, 0.8f, 16);
        iso.Place(72, 50, look == 1 ? Seaside.Dinghy : Seaside.Yacht, 0.55f + look * 0.3f, flip: true);
    }

    private static void Cupola(Iso iso, float u, float z, float radius, float height, SKColor colour)
    {
        iso.Drum(u, -28, z, radius, height, White);
        // The dome is 3 wider than its drum, for an overhanging edge.
        iso.Dome(u, -28, z + height, radius + 3, colour);
    }

    private static void Jetty(Iso iso, Block deck)
    {
        foreach (var (u, v) in new[] { (deck.U0 + 4, deck.V1 - 4), (deck.U1 - 4, deck.V1 - 4), (deck.U1 - 4, deck.V) })
        {
            // The posts reach from -12 to 8 and the deck starts at 6, so the deck drawn afterwards
            // hides their heads.
            iso.Pole(u, v, -12, 20, Bark, 8);
        }

        iso.Box(deck, Timber);
        using (iso.OnLevel(deck.Top))
        {
            // Plank joints start one plank in and stop before the front edge: a deck 168 deep gets
            // 11 lines.
            for (var v = deck.V0 + 14; v < deck.V1; v += 14)
            {
                iso.Pen.Stroke(Shape.Line(deck.U0 + 2, v, deck.U1 - 2, v), Timber, 1.5f);
            }
        }
    }
}
