/*
 * Draws single pieces of furniture and clutter as extension methods on Pen, for scenes to combine.
 * Most open a scope with pen.At, then draw in local units where 0, 0 is the foot and negative y
 * goes up; the scope ends with the method. Parts are painted back to front, so the order of calls
 * decides what hides what. Scenes stack props by multiplying these local heights by the scale, so
 * changing a height here also shifts what must stand on it there.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Indoor furniture and clutter, placed by the middle of their foot.</summary>
internal static class FurnitureProps
{
    /// <summary>
    /// The flat ellipse grows slower than its width: radius 70 is 14 high, radius 270 about 43.
    /// Call it before the object it belongs to, or it will lie on top.
    /// </summary>
    public static void Shadow(this Pen pen, float x, float y, float radius) => pen.Fill(Oval(x, y, radius, radius / 7 + 4), GroundShadow);

    /// <summary>
    /// Takes no x or scale: the rug is centred on 600, the middle of a 1200-wide scene, and reaches
    /// from 100 to 1100.
    /// </summary>
    public static void Rug(this Pen pen, float y, SKColor colour)
    {
        pen.Draw(Oval(600, y, 500, 170), colour);
        pen.Stroke(Oval(600, y, 440, 138), Cream, 10);
        pen.Fill(Oval(600, y, 330, 96), colour.Light(0.25f));
    }

    public static void Sofa(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 270);
        pen.Tube("M-200 -30 V-6 M200 -30 V-6", Bark, 20);
        pen.Solid(Rect(-220, -290, 440, 220, 50), colour);
        pen.Draw("M-80 -290 H80 L60 -230 L0 -205 L-60 -230 Z", White);
        pen.Solid(Rect(-190, -225, 100, 100, 26), Gold);
        pen.Solid(Rect(-210, -135, 420, 105, 22), colour.Light(0.2f));
        pen.Stroke("M0 -135 V-30");
        // The arms come last because they overlap the seat by 24 at either end and hide its edges.
        pen.Solid(Rect(-260, -180, 74, 154, 32), colour);
        pen.Solid(Rect(186, -180, 74, 154, 32), colour);
    }

    /// <summary>
    /// The top surface is 190 above the foot, so something standing on it needs a y of the table's
    /// y minus 190 times the scale.
    /// </summary>
    public static void Table(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 200);
        pen.Tube("M-140 -160 L-156 -6 M140 -160 L156 -6 M-146 -70 H146", Bark, 16);
        pen.Solid(Rect(-190, -190, 380, 34, 10), colour);
    }

    /// <summary>
    /// The seat is 112 above the foot before scaling.
    /// </summary>
    public static void Stool(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 70);
        pen.Solid("M-44 -96 H44 L58 0 H36 L28 -50 H-28 L-36 0 H-58 Z", colour);
        pen.Solid(Rect(-52, -112, 104, 24, 10), colour);
    }

    public static void Drawers(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 130);
        pen.Solid(Rect(-105, -330, 210, 330, 8), colour);
        // Gives three drawers, at -312, -212 and -112, each 86 high with a gap of 14; the next
        // would start at -12 and fails the test.
        for (var top = -312; top < -30; top += 100)
        {
            pen.Draw(Rect(-86, top, 166, 86, 6), colour.Light(0.2f));
            pen.Tube($"M-22 {top + 42} h40", Gold, 8);
        }
    }

    /// <summary>A wall shelf with a row of books, or of bottles.</summary>
    public static void Shelf(this Pen pen, float x, float y, float scale, int seed, bool bottles = false)
    {
        using var place = pen.At(x, y, scale);
        // The seed fixes colours and heights, so a scene's shelf looks the same on each drawing.
        // Every item draws a colour and then a height; an extra or reordered draw changes the
        // existing shelves.
        var random = new Random(seed);
        SKColor[] colours = [Coral, Teal, Gold, Violet, Cobalt, Leaf, Orange];
        // Here y is the top of the board, and items stand upward from it. Books 37 wide go edge to
        // edge, seven from -135 to 124; bottles step by 52, which gives five.
        for (var left = -135; left < 110; left += bottles ? 52 : 37)
        {
            var colour = colours[random.Next(colours.Length)];
            var height = random.Next(76, 112);
            if (bottles)
            {
                // A bottle is 112 units tall at scale 1, so heights of 76 to 111 become scales of
                // about 0.69 to 1.01. The 26 centres it in its 52-wide slot.
                pen.Bottle(left + 26, 0, height / 110f, colour);
                continue;
            }

            pen.Draw(Rect(left, -height, 37, height, 4), colour);
            pen.Stroke($"M{left + 10} {20 - height} h17 M{left + 10} -18 h17", Cream);
        }

        // Laid after the items so that the board's edge covers the line of their feet.
        pen.Solid(Rect(-155, 0, 310, 22, 6), Timber);
    }

    public static void Bottle(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid("M-21 0 V-62 L-9 -82 V-102 H9 V-82 L21 -62 V0 Z", colour);
        pen.Fill(Rect(-18, -48, 36, 26), Cream);
        pen.Draw(Rect(-11, -112, 22, 12, 3), White);
    }

    public static void PotPlant(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 70);
        // Outer leaves come first and the upright one last, so it stands in front. Leaves shrink
        // as they lean: 48 degrees gives scale 0.76, 24 gives 0.88 and 0 gives 1.
        foreach (var degrees in (int[])[-48, 48, -24, 24, 0])
        {
            // Turns about the pot's rim at -90. The scope ends with each pass, so the turns do not
            // add up.
            using var turn = pen.At(0, -90, 1 - Math.Abs(degrees) / 200f, degrees);
            pen.Solid("M0 0 Q-66 -130 0 -220 Q66 -130 0 0 Z", degrees % 48 == 0 ? Leaf : Pine);
            pen.Stroke("M0 -20 V-160", Grass, 4);
        }

        // The pot follows the leaves to hide the point where they meet.
        pen.Solid("M-54 -90 H54 L42 0 H-42 Z", colour);
        pen.Solid(Rect(-64, -108, 128, 28, 8), colour);
    }

    /// <summary>
    /// The box is 120 high before scaling, a figure that scenes use to stack one carton on another.
    /// </summary>
    public static void Carton(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Rect(-80, -120, 160, 120, 4), Timber.Light(0.22f));
        pen.Fill(Rect(-16, -117, 30, 48), Cream);
        pen.Fill(Rect(-62, -46, 50, 30, 3), White);
        pen.Stroke("M-54 -36 h32 M-54 -26 h20 M40 -18 v-28 m-10 10 l10 -10 l10 10", Bark, 4);
    }

    public static void Cup(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shine("M-8 -66 q-12 -14 0 -26 t0 -24 M12 -66 q-10 -12 0 -24", 5);
        // The handle goes in before the cup, whose body covers both of its ends.
        pen.Tube("M24 -42 C52 -46 52 -12 22 -16", colour, 6);
        pen.Solid("M-28 -54 H28 V-16 Q28 0 12 0 H-12 Q-28 0 -28 -16 Z", colour);
    }

    public static void Thermos(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M28 -110 H54 V-44 H28", Steel, 7);
        pen.Solid(Rect(-20, -164, 40, 40, 8), Steel);
        pen.Solid(Rect(-33, -136, 66, 136, 14), Red);
        pen.Flower(-3, -66, 1.1f, Blossom);
    }

    public static void Bucket(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Stroke("M-52 -92 C-50 -170 50 -170 52 -92");
        pen.Solid("M-54 -92 H54 L42 0 H-42 Z", colour);
        pen.Draw(Oval(0, -92, 54, 13), Sky);
    }

    public static void Steamer(this Pen pen, float x, float y, float scale, int tiers)
    {
        using var place = pen.At(x, y, scale);
        // Tiers are counted from 1 because each rectangle is placed by its top edge: tier 1 spans
        // -42 to 0, tier 3 spans -126 to -84.
        for (var tier = 1; tier <= tiers; tier++)
        {
            pen.Solid(Rect(-84, -42 * tier, 168, 42, 9), Sand.Mix(Timber, 0.45f));
            pen.Stroke($"M-74 {21 - 42 * tier} h144", Timber, 4);
        }

        // Nested in the first scope, so the dumplings follow the steamer's scale as well as its
        // height. With no tiers they would rest on the foot.
        using var top = pen.At(0, -42 * tiers);
        pen.Dumpling(-42, 0, 0.8f);
        pen.Dumpling(42, 0, 0.8f);
        // The middle dumpling is larger and comes last, overlapping both neighbours.
        pen.Dumpling(0, 0, 0.9f);
        pen.Shine("M-40 -60 q-20 -24 0 -46 t0 -40 M4 -70 q-20 -24 0 -46 t0 -40 M46 -60 q-20 -24 0 -46", 11);
    }

    public static void Dumpling(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid("M-46 -8 Q-44 -34 -24 -40 Q-16 -54 0 -48 Q16 -54 24 -40 Q44 -34 46 -8 Q0 10 -46 -8 Z", Cream);
        pen.Stroke("M-22 -38 l6 14 M0 -46 v18 M22 -38 l-6 14", Timber, 3);
    }

    public static void Cat(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M34 -12 Q92 -10 78 -72", Orange, 15);
        pen.Solid("M-44 0 Q-56 -70 -14 -96 H14 Q56 -70 44 0 Z", Orange);
        pen.Fill(Oval(-2, -36, 20, 31), Cream);
        // Joining head and ears into one shape keeps an outline from crossing the head where the
        // ears meet it.
        pen.Solid(Union(Oval(0, -112, 50, 40), Shape.Path("M-48 -120 L-44 -168 L-10 -146 Z M48 -120 L44 -168 L10 -146 Z")), Orange);
        pen.Stroke("M-20 -116 v5 M20 -116 v5", width: 10);
        pen.Stroke("M-12 -98 q6 8 12 -2 q6 10 12 2 M-38 -102 h-26 M38 -102 h26 M0 -24 v22", width: 3);
        pen.Stroke("M-11 -144 v11 M0 -146 v15 M11 -144 v11", Brick.Shade(), 4);
    }

    public static void Ladder(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M-44 -60 H44 M-44 -130 H44 M-44 -200 H44 M-44 -270 H44 M-44 -340 H44", Timber, 11);
        // The rails follow the rungs and cover their ends.
        pen.Tube("M-48 0 V-390 M48 0 V-390", Timber, 14);
    }
}
