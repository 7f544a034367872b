/*
 * Draws the walls, floors and fittings of the indoor scenes as extension methods on Pen.
 * Wallpaper, Floor and Bricks work in the caller's coordinates, the first two for a picture 1200
 * wide. The fittings first move and scale the pen with At, draw around their own origin, and give
 * the pen back as it was when the using ends. Within a method later calls cover earlier ones, so
 * backs come first and trims last.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Walls, floors and what hangs on them. Fittings are placed by their centre, doors by their sill.</summary>
internal static class RoomProps
{
    /// <summary>
    /// Covers the picture only down to about y 1080, so the caller has to paint what lies below.
    /// The bands run from -10 to 1210 to keep their ends out of sight.
    /// </summary>
    public static void Wallpaper(this Pen pen, SKColor colour, SKColor dado)
    {
        pen.Fill(Rect(0, 0, 1200, 1080), colour);
        for (var x = 30; x < 1200; x += 120)
        {
            pen.Fill(Rect(x, 0, 60, 1080), colour.Shade(0.04f));
        }

        pen.Draw(Rect(-10, -10, 1220, 80), colour.Light(0.5f));
        pen.Draw(Rect(-10, 870, 1220, 210), dado);
        pen.Draw(Rect(-10, 856, 1220, 22), dado.Light());
        pen.Draw(Rect(-10, 1052, 1220, 30), dado.Shade());
    }

    /// <summary>Covers the ground from the horizon down, with joints that run towards the viewer.</summary>
    public static void Floor(this Pen pen, float horizon, SKColor colour, bool tiled = false)
    {
        pen.FillGradient(Rect(0, horizon, 1200, 1920 - horizon), colour.Shade(0.06f), colour.Light(0.12f));
        // Joints are 110 apart at the horizon and 250 apart at y 1920, fanning out from x 600.
        // Joint 6 runs from x 1260 to 2100, so the thirteen of them span the whole width even at
        // the horizon.
        for (var joint = -6; joint <= 6; joint++)
        {
            pen.Stroke(Line(600 + joint * 110, horizon, 600 + joint * 250, 1920), colour.Shade(0.14f), 4);
        }

        // Rows get 1.25 times deeper towards the viewer. Depth grows before it is added to y, so
        // the lines fall 50, 112.5 and 190.625 below the horizon. Without tiles the condition
        // fails at once and no row is drawn.
        for (float depth = 50, y = horizon + depth; tiled && y < 1920; depth *= 1.25f, y += depth)
        {
            pen.Stroke(Line(0, y, 1200, y), colour.Shade(0.14f), 4);
        }

        pen.Stroke(Line(0, horizon, 1200, horizon));
    }

    public static void Bricks(this Pen pen, SKPath wall, SKColor colour)
    {
        pen.Fill(wall, colour);
        using (pen.Inside(wall))
        {
            // One seeded sequence shades the bricks in turn, the same on each run. A wall of
            // another width shifts the sequence and so changes the shades of later rows.
            var random = new Random(3);
            for (var row = 0; row * 44 < wall.Bounds.Height; row++)
            {
                // Odd rows start 50 further left, half a brick, to break the joints. Bricks are
                // laid over the bounding box, and the clip trims those that pass the wall's shape.
                for (var x = wall.Bounds.Left - row % 2 * 50; x < wall.Bounds.Right; x += 100)
                {
                    pen.Fill(Rect(x + 3, wall.Bounds.Top + row * 44 + 3, 94, 38, 5), colour.Shade(0.04f + random.NextSingle() * 0.1f));
                }
            }
        }

        pen.Stroke(wall);
    }

    public static void Window(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        var glass = Rect(-150, -200, 300, 400);
        pen.Draw(Rect(-168, -218, 336, 436, 8), White);
        // The flats and the tree stand at y 260 and 270, below the pane's lower edge at 200, so
        // the clip hides their feet.
        using (pen.Inside(glass))
        {
            pen.FillGradient(glass, Sky, Sky.Light(0.7f));
            pen.Cloud(-50, -120, 0.28f);
            pen.Flats(-60, 260, 0.5f, Blossom, Coral);
            pen.Tree(100, 270, 0.6f, Leaf);
            pen.Shine("M70 -110 l50 -50 M90 -80 l34 -34", 10);
        }

        pen.Stroke(glass);
        pen.Tube("M0 -200 V200 M-150 -30 H150", White, 10);
        pen.Solid(Rect(-186, 206, 372, 28, 8), Cream);
    }

    public static void Curtains(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        for (var side = 0; side < 2; side++)
        {
            // Draws the left curtain again as its mirror image. The flip ends with each pass, so
            // it doesn't carry over to the rod.
            using var mirror = pen.At(0, 0, flip: side == 1);
            pen.Solid("M-210 -240 H-80 Q-90 -20 -165 90 Q-135 190 -140 270 H-210 Z", colour);
            pen.Stroke("M-170 -220 Q-165 -40 -188 70 M-128 -220 Q-130 -90 -160 10", colour.Shade(0.3f), 4);
            pen.Tube("M-208 92 H-164", Gold, 12);
        }

        pen.Tube("M-225 -245 H225", Bark, 18);
    }

    public static void Doorway(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Draw(Rect(-130, -520, 260, 520, 6), colour.Shade(0.3f));
        pen.Solid(Rect(-110, -500, 220, 500), colour);
        pen.Stroke("M-72 -460 h136 v170 h-136 Z M-72 -200 h136 v160 h-136 Z", colour.Shade(0.35f), 4);
        pen.Draw(Circle(76, -246, 14), Gold);
    }

    public static void LuckCharm(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Draw(Star(0, 0, 62, 62, 2), Red);
        pen.Fill(Text("福", 0, 0, 54), Gold);
    }

    public static void Pendant(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Glow(0, 60, 240, Lamplight.WithAlpha(150));
        pen.Stroke("M0 -400 V-50");
        // The bulb comes before the shade, which covers it down to y 24 and leaves only its lower
        // part showing.
        pen.Draw(Circle(0, 26, 28), Lamplight);
        pen.Solid("M-90 24 Q-84 -56 0 -56 Q84 -56 90 24 Z", colour);
        pen.Shine("M-62 0 Q-52 -32 -22 -38");
    }

    public static void Frame(this Pen pen, float x, float y, float scale, Action<Pen> subject, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Rect(-75, -85, 150, 170, 8), Timber);
        pen.Draw(Rect(-58, -68, 116, 136), colour);
        pen.Stamp(subject, 0, 0, 92);
    }

    public static void Signboard(this Pen pen, float x, float y, float scale, string words, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        // Allows 60 for each char and 60 for the margins, to suit full-width characters of size
        // 58: four make a board 300 wide before scaling.
        var width = words.Length * 60 + 60;
        pen.Solid(Rect(-width / 2f, -50, width, 100, 14), colour);
        pen.Stroke(Rect(11 - width / 2f, -39, width - 22, 78, 8), Cream.WithAlpha(130), 3);
        pen.Fill(Text(words, 0, 0, 58), Cream);
    }

    public static void Note(this Pen pen, float x, float y, float scale, SKColor colour, float degrees = 0)
    {
        using var place = pen.At(x, y, scale);
        // Turns the note about its own centre, because the pen has already moved there. The turn
        // is undone along with the move, so the notes on a NoticeBoard don't tilt one another.
        pen.Canvas.RotateDegrees(degrees);
        pen.Draw(Rect(-42, -54, 84, 108, 3), colour);
        pen.Stroke("M-26 -20 h52 M-26 2 h52 M-26 24 h30", colour.Shade(0.35f), 5);
        pen.Draw(Circle(0, -50, 8), Coral);
    }

    public static void NoticeBoard(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Rect(-170, -120, 340, 240, 10), Bark);
        pen.Draw(Rect(-152, -102, 304, 204), Timber.Light(0.2f));
        pen.Note(-92, -14, 1, White, -6);
        pen.Note(6, 22, 0.95f, Lamplight, 4);
        pen.Note(98, -26, 0.85f, Blossom.Light(), 8);
    }

    public static void ThanksPennant(this Pen pen, float x, float y, float scale, string words)
    {
        using var place = pen.At(x, y, scale);
        pen.Stroke("M-70 0 L0 -50 L70 0");
        pen.Draw("M-68 230 V275 L0 318 L68 275 V230 Z", Gold);
        for (var thread = -56; thread < 60; thread += 14)
        {
            // The factor 0.63 follows the slope of the gold point, 43 down over 68 across, so each
            // thread stops about 6 short of its edge: at y 312 in the middle, and near 277 at x
            // 56.
            pen.Stroke(Line(thread, 240, thread, 312 - Math.Abs(thread) * 0.63f), Orange, 3);
        }

        pen.Solid("M-68 0 H68 V250 L0 292 L-68 250 Z", Red);
        pen.Tube("M-80 0 H80", Gold, 10);
        foreach (var (row, character) in words.Index())
        {
            // Words run downwards, one char to a row. Four rows reach y 216; a fifth would sit at
            // 272, in the point that ends at 292.
            pen.Fill(Text(character.ToString(), -3, 48 + row * 56, 48), Gold);
        }
    }

    public static void Valve(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Stroke("M-40 0 H40 M0 -40 V40", width: 10);
        pen.Tube(Circle(0, 0, 42), Red, 12);
        pen.Draw(Circle(0, 0, 11), Steel);
    }

    public static void Gauge(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Circle(0, 0, 44), Gold);
        pen.Draw(Circle(0, 0, 32), White);
        pen.Stroke("M8 -22 Q22 -16 23 0", Red, 7);
        pen.Stroke("M0 4 L-14 -16");
    }

    public static void FuseBox(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Rect(-75, -95, 150, 190, 10), Steel);
        pen.Draw("M0 -60 L50 26 H-50 Z", Gold);
        pen.Stroke("M4 -28 L-9 -4 H9 L-4 18");
        pen.Stroke("M-44 52 H40 M-44 70 H40", Graphite);
    }

    public static void Cobweb(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        // The origin is the corner the web hangs from, and it spreads only right and down. The
        // cross threads meet the spokes at about 0.8 and 0.44 of their length, as 120 16 does on
        // the spoke to 150 20.
        pen.Stroke("M0 0 L150 20 M0 0 L110 100 M0 0 L20 150 M120 16 Q84 40 88 80 Q40 80 "
            + "16 120 M66 9 Q46 24 48 44 Q24 44 9 66", White.WithAlpha(170), 4);
    }
}
