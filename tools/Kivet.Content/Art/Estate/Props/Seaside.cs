
/*
 * Draws boats, beach furniture and small buildings from solids placed by plan position and height,
 * with flat paths for sails, rocks and signs. The boats start with Hull, which ends in a deck at
 * height 16, and whatever stands on board is built up from that height. Taller things are stacked
 * by hand or by passing the Top of one solid on as the base of the next. Paint goes down in call
 * order, so the parts behind and below come first.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>Boats and beach things, each drawn around its foot.</summary>
internal static class Seaside
{
    public static void Dinghy(Iso iso) => Hull(iso, Coral, Timber);

    public static void Sailboat(Iso iso)
    {
        Hull(iso, Cobalt, Cream);
        iso.Pen.Draw("M-4 -138 Q-40 -100 -46 -52 L-4 -32 Z", White);
        iso.Pen.Draw("M4 -126 Q44 -70 48 -4 L4 -32 Z", Coral);
        // The mast starts on the deck at 16 and ends at 144, just above the sails. It comes last
        // so that it stands in front of their inner edges.
        iso.Pole(0, 0, 16, 128, Timber, 3);
    }

    public static void Yacht(Iso iso)
    {
        Hull(iso, White, Timber.Light());
        var saloon = iso.Box(new Block(-10, 0, 54, 26, 15, 16), Sky);
        // The inner Box is an argument, so the saloon's roof is painted before the bridge that
        // stands on its Top. Each height follows from the one below, and a taller saloon lifts the
        // bridge, its roof and the flag.
        var bridge = iso.Box(new Block(-16, 0, 28, 20, 11, iso.Box(saloon.Above(4, -3), White).Top), Sky);
        iso.Place(-22, 0, Furniture.Flag, 0.4f, iso.Box(bridge.Above(3, -3), White).Top);
    }

    public static void Lounger(Iso iso, SKColor colour)
    {
        iso.Box(new Block(0, 5, 20, 38, 5, 4), White, colour);
        // The back rest slopes from height 24 down to 9, which is the top of the seat: base 4 plus
        // thickness 5.
        var back = Shape.Polygon(Iso.Project(-10, -26, 24), Iso.Project(10, -26, 24), Iso.Project(10, -12, 9), Iso.Project(-10, -12, 9));
        iso.Detail(back, colour.Light());
    }

    public static void Sunbed(Iso iso, SKColor colour)
    {
        iso.Place(-6, -10, top => Furniture.Parasol(top, colour));
        iso.Place(26, 14, bed => Lounger(bed, colour));
    }

    public static void SwimRing(Iso iso)
    {
        iso.Rod(Shape.Oval(0, 0, 15, 8), Coral, 7);
        // The white bands sit at the ring's extremes, x of 15 either way and y of 8 either way, so
        // they must follow the oval's radii.
        iso.Pen.Stroke("M-15 0 v0.1 M15 0 v0.1 M-1 8 h2 M-1 -8 h2", White, 6);
    }

    public static void Rocks(Iso iso)
    {
        iso.Shadow(44);
        iso.Shaded(Shape.Path("M-36 0 L-30 -30 L-6 -44 L18 -32 L26 -2 Q-4 12 -36 0 Z"), Stone, -2);
        iso.Shaded(Shape.Path("M10 10 L16 -10 L34 -14 L46 6 Q28 18 10 10 Z"), Stone, 30);
    }

    public static void Buoy(Iso iso)
    {
        iso.Pen.Stroke(Shape.Oval(0, 3, 26, 12), White.WithAlpha(150), 3);
        iso.Drum(0, 0, 0, 15, 10, Coral);
        iso.Drum(0, 0, 10, 9, 24, White, Gold, 5);
    }

    public static void Sandcastle(Iso iso)
    {
        iso.Drum(0, 0, 0, 26, 14, Apricot);
        iso.Drum(0, 0, 14, 14, 18, Apricot, topRadius: 11);
        // The flag's foot is the sum of the two drums below it, 14 + 18 = 32.
        iso.Place(0, 0, Furniture.Flag, 0.45f, 32);
        iso.Drum(34, -8, 0, 7, 14, Cobalt, topRadius: 10);
    }

    public static void Hut(Iso iso, SKColor colour)
    {
        var walls = new Block(0, 0, 58, 62, 62);
        iso.Shadow(walls);
        // The box is painted while the argument is evaluated, and the stripes then go onto its
        // left face. They lie evenly about 29, the middle of the 58 wide wall, where the door is
        // centred too.
        using (iso.OnLeft(iso.Box(walls, White)))
        {
            iso.Pen.Stroke("M7 -5 V-58 M21 -5 V-58 M37 -5 V-58 M51 -5 V-58", colour, 7);
        }

        iso.Door(walls, 29, colour, 24, 40);
        iso.GableRoof(walls, 28, colour, White, facesStreet: true);
    }

    public static void LifeguardTower(Iso iso)
    {
        iso.Shadow(40);
        foreach (var (u, v) in new[] { (-18, 18), (18, -18), (18, 18) })
        {
            // The poles end at 56, inside the platform that spans 52 to 58. The platform is
            // painted afterwards and hides their tops.
            iso.Pole(u, v, 0, 56, White, 4);
        }

        var cabin = iso.Storeys(iso.Box(new Block(0, 0, 54, 54, 6, 52), Timber).Above(44, 5), 1, White, Glazing.Ribbon);
        iso.Place(0, 0, Furniture.Flag, 0.7f, iso.HipRoof(cabin, 26, Coral).Top);
    }

    /// <summary>A fish in side view, for signs.</summary>
    public static void Fish(Iso iso)
    {
        iso.Pen.DrawShaded(Shape.Path("M-48 0 Q-14 -44 28 -7 L52 -24 Q44 0 52 24 L28 7 Q-14 44 -48 0 Z"), Coral, 5);
        iso.Pen.Stroke("M-18 -16 q9 16 0 32 M-2 -9 q5 9 0 18 M11 -6 q4 6 0 12", Cream, 3);
        iso.Detail(Shape.Circle(-30, -4, 4), White);
    }

    /// <summary>A scallop shell that stands on its hinge.</summary>
    public static void Scallop(Iso iso)
    {
        // The scallops add up to (84, 0), leading from (-42, -26) to (42, -26), where the right
        // side begins. Keep that sum when reshaping the rim.
        const string Rim = "q-12 -20 6 -26 q2 -20 21 -16 q15 -16 30 0 q19 -4 21 16 q18 6 6 26";
        iso.Pen.DrawShaded(Shape.Path($"M-14 0 L-42 -26 {Rim} L14 0 Z"), Blossom, 5);
        iso.Pen.Stroke("M-8 -6 L-34 -49 M-3 -6 L-14 -64 M3 -6 L14 -64 M8 -6 L34 -49", Blossom.Shade(0.3f), 2.5f);
        iso.Detail(Shape.Circle(0, -8, 10), White);
    }

    /// <summary>
    /// The foam ring on the water comes first, then the side, then the deck. Callers rely on the
    /// deck being at height 16.
    /// </summary>
    private static void Hull(Iso iso, SKColor colour, SKColor deck)
    {
        var plan = Shape.Path("M-48 -19 H16 Q48 -17 66 0 Q48 17 16 19 H-48 Z");
        using (iso.OnLevel())
        {
            iso.Pen.Stroke(plan, White.WithAlpha(130), 13);
        }

        // The hull's side is its plan stacked from the waterline to the gunwale: first all the outlines, then the paint.
        foreach (var isOutline in new[] { true, false })
        {
            for (var z = 0; z < 16; z += 2)
            {
                using (iso.OnLevel(z))
                {
                    // The levels lie 2 apart but an outline is 7 wide, so in a single pass each
                    // outline would cover the paint of the level beneath. The levels at 0 and 2
                    // get the darker band at the waterline.
                    iso.Pen.Stroke(plan, isOutline ? Ink : z < 4 ? colour.Shade(0.3f) : colour, isOutline ? 7 : 2.5f);
                }
            }
        }

        using (iso.OnLevel(16))
        {
            iso.Detail(plan, deck);
            iso.Pen.Stroke("M-22 -15 V15 M16 -15 V15", deck.Shade(0.3f), 6);
        }
    }
}
