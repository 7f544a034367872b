/*
 * Draws sky, plants and outdoor furniture as extension methods on Pen, for scenes to place.
 * Daylight and Lawn fill the whole 1200 width and so belong before the props standing in front of
 * them. Most single props open a pen.At scope and draw in local units upward from a foot at 0, 0,
 * sharing Shadow with the indoor furniture. Lawn and Skyline scatter their detail from fixed
 * seeds, so a repeated call with the same arguments gives the same picture.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Sky, greenery and garden furniture, placed by the middle of their foot.</summary>
internal static class GardenProps
{
    /// <summary>
    /// Cloud heights are shares of the horizon, so they move with it: a horizon of 900 puts them at
    /// 171, 270 and 90.
    /// </summary>
    public static void Daylight(this Pen pen, float horizon, SKColor top, SKColor bottom)
    {
        pen.FillGradient(Rect(0, 0, 1200, horizon), top, bottom);
        pen.Cloud(190, horizon * 0.19f, 0.6f);
        pen.Cloud(960, horizon * 0.3f, 0.48f);
        pen.Cloud(640, horizon * 0.1f, 0.28f);
    }

    public static void Cloud(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        // Brings the overlay's point 300, 160 to x, y. The move comes after At and is therefore
        // scaled too: at scale 0.5 it shifts by 150 and 80.
        pen.Canvas.Translate(-300, -160);
        Overlays.DistantCloud(pen);
    }

    public static void Skyline(this Pen pen, float horizon, SKColor colour)
    {
        var random = new Random(5);
        // Ten towers, 116 wide with gaps of 9, each 170 to 379 tall. The first starts at -30, so
        // the left edge of the picture cuts through it.
        for (var left = -30; left < 1200; left += 125)
        {
            var top = horizon - random.Next(170, 380);
            pen.Fill(Rect(left, top, 116, horizon - top, 6), colour);
            // Stopping 30 short of the horizon keeps a pane, 22 high, at least 8 above it.
            for (var y = top + 26; y < horizon - 30; y += 48)
            {
                pen.Fill(Rect(left + 20, y, 26, 22), colour.Light(0.35f));
                // The left panes share one brightness and these vary. Each pane takes a number
                // from the same sequence as the tower heights, so changing the rows alters the
                // later towers too.
                pen.Fill(Rect(left + 68, y, 26, 22), colour.Light(random.NextSingle() * 0.6f));
            }
        }
    }

    public static void Lawn(this Pen pen, float top, float bottom)
    {
        pen.FillGradient(Rect(0, top, 1200, bottom - top), Grass, Grass.Mix(Leaf, 0.4f));
        var random = new Random(8);
        // One tuft every 14 units down, at a random x. A lawn from 2300 to 4800 gets 177 tufts,
        // and about one in three has a flower 60 to its right.
        for (var y = top + 30; y < bottom; y += 14)
        {
            using var place = pen.At(random.Next(1200), y);
            pen.Stroke("M-12 -14 l5 14 M0 -20 v20 M12 -14 l-5 14", Leaf, 4);
            if (random.Next(3) == 0)
            {
                pen.Flower(60, 0, 0.5f, random.Next(2) == 0 ? White : Blossom);
            }
        }
    }

    public static void Tree(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 120);
        pen.Solid("M-28 0 Q-14 -90 -22 -220 H22 Q14 -90 30 0 Z", Bark);
        var lowBoughs = Union(Circle(-92, -240, 78), Circle(92, -244, 80), Circle(0, -232, 80));
        // The boughs form one shape, so the outline runs round the whole crown and not round each
        // circle. It covers the top of the trunk.
        pen.Solid(Union(lowBoughs, Circle(-48, -336, 84), Circle(52, -342, 80)), colour);
        pen.Stroke("M-104 -344 q12 -42 54 -46 M-142 -250 q6 -26 28 -34", colour.Light(0.45f), 12);
        pen.Stroke("M10 -300 q20 20 40 0 M-66 -240 q20 20 40 0 M60 -232 q16 16 32 0", colour.Shade(0.25f));
    }

    public static void Bush(this Pen pen, float x, float y, float scale, SKColor blossom)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Union(Rect(-120, -70, 240, 70, 34), Circle(-50, -72, 50), Circle(32, -82, 56)), Pine.Light(0.1f));
        pen.Flower(-70, -44, 0.7f, blossom);
        pen.Flower(-16, -84, 0.7f, blossom);
        pen.Flower(62, -52, 0.8f, blossom);
    }

    /// <summary>
    /// Centred on x, y and not on a foot, as it is also used as decoration on bushes, ponds and
    /// flasks.
    /// </summary>
    public static void Flower(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        // Five petals, at 0, 72, 144, 216 and 288 degrees. The gold centre follows to cover their
        // inner ends.
        for (var degrees = 0; degrees < 360; degrees += 72)
        {
            using var turn = pen.At(0, 0, 1, degrees);
            pen.Fill(Circle(0, -13, 10), colour);
        }

        pen.Fill(Circle(0, 0, 8), Gold);
    }

    public static void Bench(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 170);
        pen.Tube("M-115 -170 V-4 M115 -170 V-4", Graphite, 12);
        pen.Tube("M-140 -160 H140 M-140 -122 H140", Timber, 22);
        pen.Tube("M-150 -72 H150", Timber.Light(0.15f), 26);
    }

    public static void StreetLamp(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 50);
        pen.Glow(0, -480, 120, Lamplight.WithAlpha(170));
        pen.Tube("M0 -20 V-440", Graphite, 14);
        pen.Solid(Rect(-22, -70, 44, 70, 8), Graphite);
        pen.Draw("M-26 -440 L-40 -516 H40 L26 -440 Z", Lamplight);
        pen.Solid("M-54 -514 L0 -556 L54 -514 Z", Graphite);
    }

    public static void Fence(this Pen pen, float left, float right, float y, SKColor colour)
    {
        pen.Tube(Line(left, y - 85, right, y - 85), colour, 12);
        pen.Tube(Line(left, y - 35, right, y - 35), colour, 12);
        // From 900 to 1200 the pickets start at 910 and the last at 1134, five in all. They are 32
        // wide, so one may pass the right end by less than 12. A very short fence gets rails only.
        for (var x = left + 10; x < right - 20; x += 56)
        {
            using var place = pen.At(x, y);
            pen.Solid("M0 0 V-112 L16 -134 L32 -112 V0 Z", colour);
        }
    }

    public static void Pavilion(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 260);
        pen.Tube("M-160 -110 H160 M-100 -110 V-40 M-34 -110 V-40 M34 -110 V-40 M100 -110 V-40", Bark, 10);
        pen.Tube("M-165 -40 V-350 M165 -40 V-350", Red, 26);
        pen.Solid(Rect(-220, -40, 440, 40, 6), Concrete);
        pen.Solid(Rect(-190, -360, 380, 44), Gold);
        // The ball comes before the roof, whose peak at -540 hides its lower part.
        pen.Draw(Circle(0, -552, 20), Gold);
        pen.Solid("M0 -540 Q-90 -410 -270 -410 Q-240 -346 -180 -350 H180 Q240 -346 270 -410 Q90 -410 0 -540 Z", Teal);
        pen.Stroke("M0 -520 V-352 M-12 -510 Q-40 -410 -110 -352 M12 -510 Q40 -410 110 -352", Teal.Shade(0.35f));
        pen.Lantern(0, -262, 0.6f);
    }

    public static void Pond(this Pen pen, float x, float y, float scale)
    {
        // The scope's origin is the middle of the water, not its near edge, so the pond reaches
        // 104 units above and below y before scaling.
        using var place = pen.At(x, y, scale);
        pen.Draw(Oval(0, 0, 270, 104), Concrete.Light());
        pen.Draw(Oval(0, -2, 240, 82), Sea);
        pen.Shine("M-170 -20 h70 M-20 48 h90 M40 -50 h50");
        pen.Draw(Oval(130, 0, 46, 18), Leaf);
        pen.Flower(130, -12, 1, Blossom);
        pen.Draw(Oval(-130, 30, 34, 13), Leaf);
        pen.Fill("M-60 0 Q-24 -30 12 -2 L34 -16 V14 L12 2 Q-24 24 -60 0 Z", Orange);
        pen.Fill(Oval(-22, -4, 10, 7), White);
    }
}
