/*
 * Draws outdoor objects on a Pen as sets of painted shapes. A method opens a placement with pen.At
 * in a using declaration, so its numbers are local to the prop, negative y lies above the origin,
 * and the placement ends when the method returns. Later shapes paint over earlier ones, so the
 * order of calls runs from back to front and matters. Props nest: Stall hangs an Awning and
 * Bicycle sets two Wheels inside their own placements. Bunting takes its hanging points from
 * Trail.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Buildings and what stands between them, placed by the middle of their foot.</summary>
internal static class StreetProps
{
    public static void Flats(this Pen pen, float x, float y, float scale, SKColor wall, SKColor roof)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Rect(50, -730, 80, 70, 8), Steel);
        pen.Solid(Rect(-190, -640, 380, 640), wall);
        pen.Solid(Rect(-210, -676, 420, 44, 8), roof);
        // Twelve windows fill three columns and four rows. Flat 7 is column 1, row 2, so its
        // corner is at x -156 + 112 = -44 and y -596 + 248 = -348. The remainder by 5 lights flats
        // 1, 6 and 11, and the even flats get plants and a balcony.
        for (var flat = 0; flat < 12; flat++)
        {
            // Disposed at the end of each pass, so one window's offset does not add to the next.
            using var corner = pen.At(-156 + flat % 3 * 112, -596 + flat / 3 * 124);
            pen.Draw(Rect(0, 0, 74, 76, 4), flat % 5 == 1 ? Lamplight : Sky);
            pen.Stroke("M37 0 V76", width: 3);
            if (flat % 2 == 0)
            {
                pen.Fill(Circle(10, 50, 13), Leaf);
                pen.Flower(58, 46, 0.55f, Coral);
                pen.Draw(Rect(-10, 56, 94, 30, 4), White);
            }
        }

        // The lowest balcony ends at y -138, which leaves 20 units above the canopy over this
        // door.
        pen.Draw(Rect(-44, -104, 80, 104, 4), roof.Shade());
        pen.Draw(Rect(-62, -118, 116, 18, 6), roof);
    }

    public static void Cottage(this Pen pen, float x, float y, float scale, SKColor wall, SKColor roof)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 250);
        pen.Solid(Rect(-190, -230, 380, 230), wall);
        // The eaves reach 46 units past the walls on both sides and 4 units below their top, so
        // the roof must come after the walls to hide that edge.
        pen.Solid("M-160 -350 H160 Q184 -260 236 -226 H-236 Q-184 -260 -160 -350 Z", roof);
        // Multiplying by 42 at the ridge and 56 at the eaves makes the seven lines fan out with
        // the roof: tile 3 runs from x 126 to x 168.
        for (var tile = -3; tile <= 3; tile++)
        {
            pen.Stroke(Line(tile * 42, -344, tile * 56, -232), roof.Shade(0.3f), 4);
        }

        pen.Tube("M-184 -368 Q-170 -350 -150 -350 H150 Q170 -350 184 -368", roof, 12);
        pen.Doorway(-84, 0, 0.36f, Coral);
        pen.Draw(Rect(16, -176, 124, 100, 4), Lamplight);
        pen.Stroke("M78 -176 v100 M16 -126 h124", width: 4);
    }

    public static void Awning(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        // Stripes are 42 wide at the top and 52 at the bottom, so the cloth flares from 336 to 416
        // units. Stripe 3 goes from 126..168 down to 156..208 and ends in a rounded scallop.
        for (var stripe = -4; stripe < 4; stripe++)
        {
            var cloth = $"M{stripe * 42} -100 h42 L{stripe * 52 + 52} -20 v14 a26 22 0 0 1 -52 0 v-14 Z";
            // Works for negative stripes too: -3 % 2 is -1, which is not 0, so the colours keep
            // alternating across the middle.
            pen.Draw(cloth, stripe % 2 == 0 ? colour : Cream);
        }
    }

    public static void Stall(this Pen pen, float x, float y, float scale, SKColor colour, bool bottles = false)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 220);
        pen.Tube("M-170 0 V-340 M170 0 V-340", Timber, 12);
        // Painted before the counter, whose front then covers whatever reaches below y -112.
        pen.Shelf(10, -126, 1, seed: 7, bottles);
        pen.Solid(Rect(-184, -112, 368, 100, 6), colour.Light());
        pen.Stroke("M-170 -36 H160", Cream, 8);
        // Nested in the stall's placement, so it scales with the stall. Its cloth spans y -420 to
        // about -304 and, coming last, covers the tops of the posts at -340.
        pen.Awning(0, -320, 1, colour);
    }

    public static void Lantern(this Pen pen, float x, float y, float scale)
    {
        // The origin is the middle of the lantern, not its foot: the cord rises to -96 and the
        // tassel hangs to 92.
        using var place = pen.At(x, y, scale);
        pen.Glow(0, 0, 110, Lamplight.WithAlpha(110));
        pen.Stroke("M0 -96 V-50");
        pen.Tube("M0 50 V92", Gold, 8);
        pen.Draw(Rect(-24, -56, 48, 112, 6), Gold);
        pen.Solid(Oval(0, 0, 58, 45), Red);
        pen.Stroke(Oval(0, 0, 28, 42), Orange, 3);
    }

    /// <summary>Strings flags, or lit bulbs, from the left edge.</summary>
    public static void Bunting(this Pen pen, float y, float width, bool bulbs = false)
    {
        SKColor[] colours = [Coral, Gold, Teal, White, Violet];
        // The control point is 150 down, and a quadratic curve reaches half of that, so the cord
        // sags 75 units in the middle.
        var cord = Shape.Path($"M0 0 Q{width / 2} 150 {width} 0");
        using var place = pen.At(0, y);
        pen.Stroke(cord, width: 4);
        // The cast comes before the division, so a width of 1200 gives 15 points, about 86 apart.
        // Trail divides by the count less one, so it needs at least two points, that is, a width
        // of 160.
        foreach (var (index, point) in Trail.Along(cord, (int)width / 80).Index())
        {
            // Turns the flag with the cord: 14 at the left edge, 0 in the middle, -14 at the
            // right. That matches the slope at the ends of a 1200 wide cord, 300 / 1200 or about
            // 14 degrees.
            using var knot = pen.At(point.X, point.Y, 1, (0.5f - point.X / width) * 28);
            if (bulbs)
            {
                pen.Glow(0, 16, 54, Lamplight.WithAlpha(140));
                pen.Draw(Oval(0, 16, 12, 16), Lamplight);
                continue;
            }

            pen.Draw("M-27 0 H27 L0 60 Z", colours[index % colours.Length]);
        }
    }

    public static void Laundry(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M-250 0 V-330 M250 0 V-330", Steel, 10);
        pen.Stroke("M-250 -316 Q0 -286 250 -316", width: 4);
        // The tops of the washing follow the sagging line: -314 near the left post, -302 in the
        // middle and up to -312 on the right.
        pen.Solid(Rect(-220, -314, 170, 210, 6), Blossom);
        pen.Flower(-170, -250, 1.2f, White);
        pen.Flower(-110, -170, 1.2f, White);
        pen.Solid("M0 -302 H76 L108 -262 L84 -244 L74 -256 V-180 H2 V-256 L-8 -244 L-32 -262 Z", Gold);
        pen.Solid("M136 -306 L216 -312 L224 -160 H188 L176 -254 L166 -160 H130 Z", Cobalt);
    }

    public static void Wheel(this Pen pen, float x, float y, float scale)
    {
        // The origin is the hub, so Bicycle lifts its wheels by 64, just more than the radius of
        // 58 plus half the tube's width.
        using var place = pen.At(x, y, scale);
        pen.Tube(Circle(0, 0, 58), Graphite, 8);
        pen.Stroke("M-52 0 H52 M0 -52 V52 M-37 -37 L37 37 M37 -37 L-37 37", Graphite, 2);
    }

    public static void Bicycle(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 170);
        pen.Wheel(-100, -64, 1);
        pen.Wheel(100, -64, 1);
        // The frame starts and ends on the hubs at (-100, -64) and (100, -64); move these together
        // with the two wheels above.
        pen.Tube("M-100 -64 L-44 -156 H72 L-8 -64 Z M-8 -64 L-52 -176 M100 -64 L64 -196", colour, 8);
        pen.Tube("M-76 -182 H-32 M64 -198 H34", Bark, 11);
        pen.Solid("M82 -190 H144 L134 -142 H92 Z", Sand);
    }

    public static void Car(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 270);
        pen.Solid("M-240 -44 V-110 Q-236 -144 -190 -148 L-140 -230 Q-130 -244 -104 -244 H60 Q84 -244 "
            + "98 -228 L156 -150 Q240 -142 244 -96 V-44 Z", colour);
        pen.Draw("M-152 -152 L-114 -218 H-34 V-152 Z M-12 -152 V-218 H68 L118 -152 Z", Sky.Light());
        pen.Shine("M20 -168 l24 -34 M-200 -124 H-150");
        pen.Stroke("M-22 -140 V-52 M0 -122 h24", width: 4);
        pen.Draw(Oval(222, -106, 15, 17), Lamplight);
        pen.Tube("M-244 -52 H248", Steel, 14);
        // Wheels come last to cover the sill and the bumper. A radius of 47 around y -46 brings
        // the tyres down to the ground line.
        foreach (var axle in (int[])[-136, 140])
        {
            pen.Draw(Circle(axle, -46, 47), Graphite.Shade(0.4f));
            pen.Draw(Circle(axle, -46, 22), Steel);
        }
    }

    public static void Cone(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid("M-36 -10 L-10 -116 H10 L36 -10 Z", Orange);
        pen.Draw("M-26 -50 L-19 -78 H19 L26 -50 Z", White);
        // Drawn last so that the base hides the lower edge of the cone.
        pen.Draw(Rect(-52, -14, 104, 14, 5), Orange);
    }

    public static void Bin(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 70);
        pen.Solid("M-56 -140 H56 L46 0 H-46 Z", colour);
        pen.Solid(Rect(-64, -162, 128, 26, 10), colour);
        pen.Stroke("M-3 -100 L22 -56 H-28 Z", Cream, 7);
    }

    public static void Tank(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 170);
        // The legs start at y -80, inside the body that ends at -60, so the body painted next
        // hides their tops.
        pen.Tube("M-100 -80 L-116 0 M100 -80 L116 0", Graphite, 16);
        pen.Solid(Rect(-145, -470, 290, 410, 70), colour);
        pen.Tube("M-146 -380 H146 M-146 -140 H146", colour.Shade(), 14);
        pen.Shine("M-108 -340 V-200", 14);
        pen.Gauge(-20, -290, 1);
        pen.Valve(60, -200, 0.8f);
    }
}
