/*
 * Draws interface pieces with measurements of their own, and the disc on which the faces and the
 * coin are built. Both clouds go through ShadeCloud, which colours and shades a shape; Cloud
 * reaches it through Puff, which adds an outline, while DistantCloud calls it directly. Clips and
 * turns are held in using scopes, so they end before the next independent step.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Pieces of the interface that are not square icons, and the backings that icons share.</summary>
internal static class Overlays
{
    public static void Disc(Pen pen, SKColor colour)
    {
        pen.Solid(Circle(64, 64, 56), colour);
        pen.Shine("M21 52 Q26 30 47 22");
    }

    public static void Hand(Pen pen)
    {
        pen.OutlineWidth = 7;
        // The arc spans 96 - 64 = 32, exactly twice its radius of 16, so the fingertip is a full
        // half circle that peaks at y 6.
        pen.Solid("M64 22 A16 16 0 0 1 96 22 V68 Q112 58 119 76 Q134 69 139 88 Q154 86 154 106 Q154 150 134 170 "
            + "H66 Q46 150 22 116 Q14 98 32 94 Q46 94 64 116 Z", White);
        pen.Stroke("M96 68 V98 M119 76 V102 M139 88 V106", width: 5);
        pen.Solid(Rect(58, 164, 84, 30, 10), Teal);
        pen.Fill(Circle(124, 179, 5), Gold);
    }

    public static void Rays(Pen pen)
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            // Disposed at the end of each pass, so the angles do not add up. Twelve wedges, each
            // about 16 degrees wide, leave gaps of about 14.
            using var turn = pen.At(400, 400, 1, degrees);
            pen.Glow(0, 0, 400, White.WithAlpha(230), Shape.Path("M0 0 L-56 -400 H56 Z"));
        }

        pen.Glow(400, 400, 240, White.WithAlpha(200));
    }

    /// <summary>A cloud seen from close by: puffs one before the other, each outlined and shaded.</summary>
    public static void Cloud(Pen pen)
    {
        pen.OutlineWidth = 4;
        // The rear puffs come first, so that the front row overlaps them and their outlines.
        Puff(pen, Union(Circle(170, 130, 80), Circle(295, 112, 102), Circle(420, 135, 80), Circle(300, 190, 90)));
        Puff(pen, Union(
            Circle(76, 205, 66), Circle(180, 228, 78), Circle(300, 240, 72), Circle(412, 224, 82), Circle(520, 200, 70)));
    }

    /// <summary>A cloud in the sky of a scene, too far away for an outline.</summary>
    public static void DistantCloud(Pen pen) =>
        ShadeCloud(pen, Union(Rect(16, 160, 568, 146, 73), Circle(165, 160, 92), Circle(305, 132, 118), Circle(440, 175, 88)));

    private static void Puff(Pen pen, SKPath puff)
    {
        ShadeCloud(pen, puff);
        pen.Stroke(puff);
    }

    private static void ShadeCloud(Pen pen, SKPath cloud)
    {
        pen.Fill(cloud, Sky.Light(0.6f));
        using (pen.Inside(cloud))
        {
            // The white copy moves up and left inside the clip, which leaves a blue shadow along
            // the lower right. The shift has to end with this block, since Puff strokes the same
            // path in its own place next.
            pen.Canvas.Translate(-14, -30);
            pen.Fill(cloud, White);
        }
    }

    public static void SpeedBar(Pen pen, SKColor colour, SKColor stripes)
    {
        var bar = Rect(0, 0, 320, 40, 20);
        pen.Fill(bar, colour);
        using (pen.Inside(bar))
        {
            // Eight stripes, at x 10, 54 and so on up to 318. They run from y -4 to 44 and past
            // the right end; the clip trims them to the bar.
            for (var x = 10; x < 320; x += 44)
            {
                pen.Stroke($"M{x} -4 l18 24 l-18 24", stripes, 13);
            }

            pen.Fill(Rect(0, 31, 320, 9), GroundShadow);
            pen.Shine("M20 9 H300", 4);
        }
    }
}
