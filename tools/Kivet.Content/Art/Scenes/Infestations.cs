using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>
/// The pests of each building's job, drawn over the strip of its place where the job's words put them, with what they are at:
/// the files they read, the sugar they carry, the lamps they crowd.
/// </summary>
internal static class Infestations
{
    /// <summary>The owners' files, bored through by grubs.</summary>
    public static void Office(Pen pen)
    {
        pen.Shadow(545, 352, 140);
        ArchiveBox(pen, 430, 226, 230, 144, "业主档案");
        ArchiveBox(pen, 458, 96, 180, 132, "业主档案");
        foreach (var (x, y, r) in ((float, float, float)[])[(462, 322, 10), (628, 300, 9), (598, 196, 9), (486, 130, 8)])
        {
            Hole(pen, x, y, r);
        }

        pen.Grub(436, 330, 0.8f, 170);
        pen.Grub(656, 286, 0.75f, -30);
        pen.Grub(626, 180, 0.7f, -40);
        pen.Grub(740, 336, 0.8f, 10);
        Crumbs(pen, 690, 358, 110, Paper, 1);
    }

    /// <summary>Through the window, the outdoor unit of the air conditioner with the wasps' two-storey nest behind it.</summary>
    public static void LivingRoom(Pen pen)
    {
        var view = Rect(560, 14, 280, 206, 14);
        pen.FillGradient(view, Sky.Light(0.2f), Sky.Light(0.6f));
        using (pen.Inside(view))
        {
            pen.Bricks(Rect(560, 120, 280, 110), Brick.Light(0.2f));
            pen.WaspNest(790, 20, 0.5f);
            pen.WaspNest(790, 76, 0.6f);
            pen.Tube("M600 196 L614 168 M740 196 L726 168", Steel.Shade(), 6);
            pen.Solid(Rect(586, 98, 170, 100, 10), Steel.Light(0.2f));
            pen.Draw(Circle(640, 148, 34), Steel.Shade(0.15f));
            pen.Stroke("M610 148 H670 M640 118 V178 M619 127 L661 169 M661 127 L619 169", Steel.Shade(0.4f), 3);
            pen.Stroke("M696 120 H736 M696 136 H736 M696 152 H736 M696 168 H736", Steel.Shade(0.3f), 4);
        }

        pen.Tube(view, White, 14);
        pen.Stroke("M700 14 V98 M700 198 V220", White, 8);
        pen.Wasp(640, 56, 0.6f, -20);
        pen.Wasp(880, 70, 0.7f, 20);
        pen.Wasp(500, 150, 0.7f, 160);
        pen.Wasp(1010, 36, 0.6f, 10);
        Buzz(pen, "M920 90 q20 -26 40 -6 t40 -20");
        Buzz(pen, "M460 170 q-20 20 -40 4 t-40 14");
    }

    /// <summary>A rose bush in front of the bench, its leaves eaten into lace.</summary>
    public static void Garden(Pen pen)
    {
        pen.Shadow(425, 346, 110);
        pen.Tube("M420 360 Q416 280 392 200 M420 360 Q430 270 468 196 M420 340 Q398 300 352 276", Pine.Shade(0.3f), 8);
        (float X, float Y, float Degrees)[] leaves =
            [(360, 266, -150), (382, 226, -120), (452, 224, -50), (470, 276, -20), (410, 300, 190), (440, 318, -10), (398, 170, -90)];
        foreach (var (index, (x, y, degrees)) in leaves.Index())
        {
            using (pen.At(x, y, 1, degrees))
            {
                var leaf = Shape.Path("M0 0 Q20 -18 44 0 Q20 18 0 0 Z");
                var bites = Union(Circle(30, index % 2 == 0 ? -10 : 10, 9), Circle(16, index % 2 == 0 ? 12 : -12, 7));
                pen.Draw(leaf.Minus(bites), Leaf);
                pen.Stroke("M4 0 Q20 -2 36 0", Leaf.Shade(0.3f), 3);
            }
        }

        foreach (var (x, y, scale) in ((float, float, float)[])[(392, 196, 1), (470, 190, 0.85f), (350, 272, 0.75f)])
        {
            using (pen.At(x, y, scale))
            {
                pen.Draw(Circle(0, 0, 22), Red.Light(0.1f));
                pen.Stroke("M-10 -4 Q0 -14 10 -4 Q4 8 -6 4 Q-4 -4 4 -2", Red.Shade(0.3f), 3.5f);
                pen.Shine("M-14 -8 Q-10 -16 -2 -18", 4);
            }
        }

        pen.Caterpillar(372, 236, 0.7f, -60);
        pen.Caterpillar(470, 262, 0.7f, 30);
        pen.Caterpillar(540, 336, 0.75f, 10);
    }

    /// <summary>The termites at the chess piece they ate, and the way they came up the table's leg.</summary>
    public static void ActivityCentre(Pen pen)
    {
        Crumbs(pen, 646, 192, 40, Cream.Shade(0.1f), 2);
        Hole(pen, 560, 186, 4);
        Hole(pen, 696, 188, 4);
        pen.Termite(648, 124, 0.85f, -70);
        pen.Termite(700, 176, 0.85f, 200);
        pen.Termite(552, 240, 0.85f, 150);
        pen.Termite(704, 290, 0.85f, -95);
    }

    /// <summary>A column of ants that carries the sugar away, grain by grain, down the counter and along it.</summary>
    public static void Canteen(Pen pen)
    {
        Crumbs(pen, 990, 224, 60, White, 3);
        var trail = Shape.Path("M980 222 Q930 230 920 262 Q900 300 820 300 Q700 290 600 316 Q500 336 400 316 Q300 296 200 320 Q120 336 40 326");
        using var measure = new SKPathMeasure(trail);
        for (var distance = 20f; distance < measure.Length; distance += 84)
        {
            measure.GetPositionAndTangent(distance, out var point, out var tangent);
            var heading = float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X));
            pen.Ant(point.X, point.Y, 0.8f, heading);
        }
    }

    /// <summary>The cockroaches' family meeting under the stairs, round a crumb of biscuit, and two latecomers.</summary>
    public static void Stairwell(Pen pen)
    {
        pen.Draw("M660 300 L688 292 L694 312 L668 318 Z", Timber.Light(0.2f));
        for (var seat = 0; seat < 6; seat++)
        {
            var angle = seat * MathF.Tau / 6 + 0.3f;
            var (sin, cos) = MathF.SinCos(angle);
            var scale = seat % 3 == 2 ? 0.45f : 0.65f;
            pen.Cockroach(678 + cos * 120, 300 + sin * 56, scale, float.RadiansToDegrees(angle) + 180);
        }

        pen.Cockroach(230, 120, 0.65f, -60);
        pen.Cockroach(470, 190, 0.6f, 110);
    }

    /// <summary>A rack of crisps, every bag of it tried, with the tasters still at it.</summary>
    public static void Shop(Pen pen)
    {
        pen.Shadow(600, 352, 190);
        pen.Solid(Rect(420, 130, 360, 230, 8), Steel.Light(0.2f));
        SKColor[] flavours = [Coral, Gold, Leaf, Cobalt, Violet, Orange];
        foreach (var (index, colour) in flavours.Index())
        {
            float x = 470 + index % 3 * 130, y = index < 3 ? 150 : 262;
            CrispBag(pen, x, y, colour);
        }

        pen.Draw(Rect(410, 232, 380, 16, 4), Steel.Shade(0.1f));
        pen.Draw(Rect(410, 344, 380, 16, 4), Steel.Shade(0.1f));
        pen.MouseSideways(610, 214, 0.9f);
        pen.MouseSideways(760, 326, 0.8f, flip: true);
        pen.Mouse(402, 286, 0.8f, -80);
        Crumbs(pen, 600, 232, 80, Gold, 4);
        Crumbs(pen, 470, 344, 70, Coral.Light(0.3f), 5);
    }

    /// <summary>Moths round both lamps, on every side.</summary>
    public static void Clubhouse(Pen pen)
    {
        foreach (var lamp in (float[])[130, 1070])
        {
            pen.Stroke(Oval(lamp, 150, 140, 84), White.WithAlpha(150), 3);
            for (var moth = 0; moth < 4; moth++)
            {
                var angle = moth * MathF.Tau / 4 + lamp / 100;
                var (sin, cos) = MathF.SinCos(angle);
                pen.Moth(lamp + cos * 140, 150 + sin * 84, 0.6f, float.RadiansToDegrees(angle) + 90);
            }
        }
    }

    /// <summary>The mosquitoes gathered at the lift that goes to the twentieth floor.</summary>
    public static void LiftLobby(Pen pen)
    {
        Swarm(
            pen,
            Pests.Mosquito,
            0.7f,
            [(500, 50, -20), (620, 130, 200), (470, 200, 30), (720, 60, 160), (1010, 130, -80), (760, 230, 10)],
            "M660 40 q20 -20 40 -4 t40 -12",
            "M440 200 q-16 18 -36 4 t-30 12");
    }

    /// <summary>Termites on the treads they have pitted, with the dust of their meals.</summary>
    public static void VillaStairs(Pen pen)
    {
        foreach (var (x, y) in ((float, float)[])[(660, 262), (940, 124), (1030, 78), (800, 216)])
        {
            Hole(pen, x, y, 5);
        }

        Crumbs(pen, 760, 318, 60, Timber.Light(0.3f), 6);
        Crumbs(pen, 940, 226, 50, Timber.Light(0.3f), 7);
        pen.Termite(630, 290, 0.75f, 10);
        pen.Termite(760, 246, 0.75f, 190);
        pen.Termite(900, 200, 0.75f, -20);
        pen.Termite(1040, 150, 0.75f, 170);
        pen.Termite(578, 222, 0.7f, -100);
    }

    /// <summary>Three volumes of the ship's log, bored through, and the reader poking out of the third.</summary>
    public static void LampRoom(Pen pen)
    {
        pen.Shadow(630, 342, 130);
        SKColor[] covers = [Cobalt, Teal, Coral];
        foreach (var (index, cover) in covers.Index())
        {
            var x = 520 + index * 80f;
            pen.Solid(Rect(x, 170, 74, 170, 8), cover);
            pen.Stroke($"M{x + 6} 196 H{x + 68} M{x + 6} 312 H{x + 68}", Gold, 5);
            pen.Fill(Text(((string[])["一", "二", "三"])[index], x + 37, 258, 34), Cream);
            Hole(pen, x + 37, 222, 8);
        }

        pen.Draw(Rect(500, 120, 260, 44, 10), Cream);
        pen.Fill(Text("航海日志", 630, 142, 30), Ink);
        pen.Bookworm(766, 204, 1.05f, -20);
        pen.Bookworm(516, 236, 0.8f, 160);
    }

    /// <summary>A crate of fish on ice, and the flies that came to it before the shoppers.</summary>
    public static void Market(Pen pen)
    {
        pen.Shadow(600, 356, 160);
        pen.Fill(Rect(460, 256, 280, 30, 14), Ice);
        foreach (var (x, colour) in ((float, SKColor)[])[(510, Steel), (590, Coral.Light(0.2f)), (670, Steel.Shade(0.1f))])
        {
            pen.Draw($"M{x - 36} 262 Q{x} 236 {x + 30} 262 L{x + 44} 250 V274 L{x + 30} 262 Q{x} 288 {x - 36} 262 Z", colour);
            pen.Fill(Circle(x - 22, 258, 3.5f), Ink);
        }

        pen.Solid(Rect(450, 270, 300, 90, 10), Timber);
        pen.Stroke("M450 300 H750 M450 330 H750", Timber.Shade(0.3f), 4);
        pen.Fill(Text("鲜", 600, 316, 34), Cream);
        Swarm(
            pen,
            Pests.Fly,
            0.65f,
            [(520, 200, -20), (640, 160, 30), (720, 230, 200), (450, 110, 160), (590, 250, 10)],
            "M480 110 q-20 -16 -40 0 t-40 -8",
            "M730 150 q20 -20 40 -4 t40 -10");
    }

    /// <summary>Water striders skating down the third lane.</summary>
    public static void Pool(Pen pen)
    {
        foreach (var x in (float[])[340, 660, 960])
        {
            pen.Stroke($"M{x - 120} 276 L{x - 30} 288 L{x - 120} 304", White.WithAlpha(200), 5);
            pen.WaterStrider(x, 290, 1.1f, 0);
        }
    }

    /// <summary>A mooring post on the pier, bored into a honeycomb of holes, with its shipworms.</summary>
    public static void Pier(Pen pen)
    {
        pen.Shadow(620, 336, 70);
        var post = Shape.Path("M576 330 V190 Q576 164 620 164 Q664 164 664 190 V330 Z");
        pen.Solid(post, Bark);
        pen.Tube("M572 226 Q620 244 668 226", Sand, 8);
        pen.Stroke("M668 226 Q700 236 720 290", Sand.Shade(0.2f), 8);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Hole(pen, 596 + column * 22 + row % 2 * 10, 190 + row * 36 + (row > 0 ? 20 : 0), 6);
            }
        }

        pen.Shipworm(700, 274, 0.9f, -10);
        pen.Shipworm(546, 206, 0.85f, 200);
        foreach (var (x, y) in ((float, float)[])[(240, 150), (240, 190), (960, 170), (960, 210), (120, 330), (1080, 320)])
        {
            Hole(pen, x, y, 5);
        }
    }

    private static void ArchiveBox(Pen pen, float x, float y, float width, float height, string label)
    {
        pen.Solid(Rect(x, y, width, height, 6), Soil);
        pen.Stroke($"M{x} {y + 24} H{x + width}", Soil.Shade(0.3f), 4);
        pen.Draw(Rect(x + width / 2 - 62, y + 40, 124, 42, 6), Cream);
        pen.Fill(Text(label, x + width / 2, y + 61, 26), Ink);
    }

    private static void CrispBag(Pen pen, float x, float y, SKColor colour)
    {
        var bag = Shape.Path($"M{x - 40} {y} L{x + 40} {y} Q{x + 50} {y + 40} {x + 40} {y + 80} L{x - 40} {y + 80} Q{x - 50} {y + 40} {x - 40} {y} Z");
        var bite = Union(Circle(x + 40, y + 14, 12), Circle(x + 30, y + 4, 9));
        pen.Solid(bag.Minus(bite), colour);
        pen.Stroke($"M{x - 36} {y + 8} H{x + 20} M{x - 36} {y + 72} H{x + 36}", colour.Shade(0.3f), 3);
        pen.Draw(Oval(x, y + 42, 22, 16), Cream);
        pen.Fill(Circle(x - 4, y + 42, 7), Gold);
    }

    /// <summary>A chewed hole into something solid.</summary>
    private static void Hole(Pen pen, float x, float y, float radius)
    {
        pen.Fill(Circle(x, y, radius + 2), White.WithAlpha(90));
        pen.Fill(Circle(x, y + 1, radius), Ink.Light(0.15f));
    }

    private static void Crumbs(Pen pen, float x, float y, float width, SKColor colour, int seed)
    {
        var random = new Random(seed);
        for (var crumb = 0; crumb < 9; crumb++)
        {
            var cx = x + (float)(random.NextDouble() - 0.5) * width;
            var cy = y - (float)random.NextDouble() * 8;
            pen.Draw(Rect(cx - 3, cy - 3, 6 + random.Next(4), 5 + random.Next(3), 2), colour);
        }
    }

    /// <summary>Flying pests of one kind and size, each at its place and heading, with the loops some of them left behind.</summary>
    private static void Swarm(Pen pen, PestDrawing pest, float scale, (float X, float Y, float Degrees)[] flyers, params string[] trails)
    {
        foreach (var (x, y, degrees) in flyers)
        {
            pest(pen, x, y, scale, degrees);
        }

        foreach (var trail in trails)
        {
            Buzz(pen, trail);
        }
    }

    /// <summary>The dashed loop that a flying pest leaves in the air.</summary>
    private static void Buzz(Pen pen, string line)
    {
        using var dashes = SKPathEffect.CreateDash([10, 10], 0);
        using var paint = new SKPaint
        {
            Color = Ink.WithAlpha(110),
            StrokeWidth = 3,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
            PathEffect = dashes,
        };
        pen.Canvas.DrawPath(Shape.Path(line), paint);
    }
}
