/*
 * Paints one indoor story background per public method, in absolute coordinates on a scene 1200
 * wide. A room starts with its wall and floor, which cover what is beneath, and then adds props
 * from back to front. Basement builds on BasementShell, which like Archive starts from Cellar, so
 * a change to Cellar shows in all three. Things that stand on tables, counters or boxes are placed
 * by worked-out heights, with nothing in the code to tie them together: move the support and its
 * load must be moved by hand.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Story backgrounds under a roof. The detail keeps to the sides and top, clear of the speaker and the dialogue.</summary>
internal static class IndoorScenes
{
    public static void Office(Pen pen)
    {
        pen.Wallpaper(Cream.Mix(Paper, 0.6f), Teal.Light(0.4f));
        pen.Floor(1080, Timber.Light(0.15f));
        pen.Rug(1520, Teal.Light(0.25f));
        pen.Signboard(600, 220, 1.1f, "有事您说话", Teal);
        pen.Window(220, 560, 1);
        pen.PotPlant(120, 766, 0.4f, Coral);
        pen.Stamp(ToolIcons.Clock, 600, 400, 140);
        pen.NoticeBoard(985, 430, 1);
        pen.ThanksPennant(745, 390, 0.8f, "随叫随到");
        pen.Stamp(OfficeIcons.Calendar, 490, 570, 120);
        pen.Shelf(1000, 710, 1, 4);
        pen.Drawers(1070, 1160, 1, Steel.Mix(Cobalt, 0.2f));
        pen.Stamp(RewardIcons.Trophy, 1110, 786, 100);
        pen.PotPlant(880, 1180, 1.05f, Gold);
        pen.Stamp(OfficeIcons.Chair, 230, 1030, 270);
        pen.Table(210, 1240, 1.1f, Timber);
        // The screen's stand comes before the screen, which hides its upper end. Its base is 12
        // thick and so ends at 1030, about level with the table.
        pen.Tube("M150 1024 V980 M116 1024 H184", Graphite, 12);
        pen.Solid(Rect(56, 866, 190, 128, 12), Graphite);
        pen.Draw(Rect(70, 880, 162, 98, 4), Sky.Light());
        pen.Stroke("M90 958 l36 -30 l30 16 l52 -44", Coral, 7);
        // The table top is at 1240 - 190 * 1.1 = 1031, so the flask and the cup stand at 1030.
        pen.Thermos(350, 1030, 0.85f);
        pen.Cup(272, 1030, 0.9f, White);
        pen.Carton(1090, 1330, 1);
        pen.Stamp(ToolIcons.Wrench, 1090, 1186, 110, 42);
    }

    public static void LivingRoom(Pen pen)
    {
        pen.Wallpaper(Blossom.Mix(Cream, 0.7f), Timber.Light(0.35f));
        pen.Floor(1080, Timber);
        pen.Rug(1480, Coral.Light(0.25f));
        pen.Pendant(600, 230, 1.1f, Gold);
        pen.Window(960, 510, 1);
        pen.Curtains(960, 510, 1, Teal.Light(0.2f));
        pen.Cat(950, 716, 0.8f);
        pen.Signboard(260, 250, 0.9f, "家和万事兴", Bark);
        pen.Frame(130, 450, 1, OfficeIcons.Resident, Sky.Light());
        pen.Frame(300, 480, 0.8f, NatureIcons.Leaf, Cream);
        pen.LuckCharm(560, 450, 1.1f);
        pen.Shelf(210, 730, 1, 9);
        pen.Sofa(250, 1190, 1.05f, Violet);
        pen.Table(990, 1190, 0.95f, Timber);
        // The aerial goes in first so that the set, starting at 846, hides the point where its two
        // arms meet at 850.
        pen.Stroke("M950 800 L990 850 L1040 796");
        // Its lower edge, 846 + 164 = 1010, rests on the table top at 1190 - 190 * 0.95 = 1009.5.
        pen.Solid(Rect(870, 846, 240, 164, 20), Coral);
        pen.Draw(Rect(890, 864, 160, 126, 20), Sky);
        pen.Stamp(NatureIcons.Sun, 970, 926, 90);
        // Strokes this short show little more than their line width, which makes them a pair of
        // knobs.
        pen.Stroke("M1078 890 h0.1 M1078 930 h0.1", Cream, 22);
        pen.PotPlant(1140, 1330, 1.05f, Cobalt);
        pen.Stool(130, 1350, 1.1f, Timber);
        // Stands on the stool, whose seat is at 1350 - 112 * 1.1, about 1226.
        pen.Cup(130, 1226, 1, White);
        pen.Thermos(780, 1200, 1);
    }

    public static void Stairwell(Pen pen)
    {
        pen.Wallpaper(Cream.Mix(Sage, 0.3f), Pine.Light(0.3f));
        pen.Floor(1080, Concrete, tiled: true);
        pen.Window(960, 330, 0.75f);
        pen.Pendant(560, 190, 0.8f, Steel);
        pen.Tube("M-10 130 H390 Q430 130 430 170 V1070", Steel, 20);
        // Shares x 430 with the upright run of the pipe above, so that it sits on it.
        pen.Valve(430, 400, 0.7f);
        pen.Doorway(210, 1080, 1.15f, Brick);
        pen.LuckCharm(205, 650, 1);
        pen.Signboard(210, 440, 0.6f, "出入平安", Red);
        pen.Signboard(210, 300, 0.7f, "三单元", Cobalt);
        pen.FuseBox(610, 450, 0.9f);
        pen.Note(530, 680, 0.9f, Lamplight, -7);
        pen.Note(750, 600, 0.8f, White, 6);
        // Seven steps, each 70 up and 90 along. The last tread is 130 long and so runs past the
        // right edge of the picture.
        pen.Solid("M560 1130 v-70 h90 v-70 h90 v-70 h90 v-70 h90 v-70 h90 v-70 h90 v-70 h130 V1130 Z", Concrete.Light(0.35f));
        for (var step = 0; step < 7; step++)
        {
            // Repeats the corner positions of the outline above, from 560, 1060 for the first step
            // to 1100, 640 for the last. The step size, start and count must match that path.
            var (x, y) = (560 + step * 90, 1060 - step * 70);
            pen.Tube($"M{x + 45} {y} v-200", Graphite, 9);
            pen.Tube($"M{x} {y} h90", Concrete, 10);
        }

        // Rises at nearly the slope of the stairs and meets the posts at their tops: 860 at x 605
        // and 440 at x 1145. It follows them to cover their ends.
        pen.Tube("M580 878 L1220 382", Red.Mix(Bark, 0.5f), 22);
        pen.Bicycle(1000, 1210, 1.15f, Teal);
        pen.Draw("M80 1096 H340 L356 1160 H50 Z", Coral);
        pen.Carton(90, 1300, 1.1f);
        // Rests on the lower carton: 1300 - 120 * 1.1 = 1168.
        pen.Carton(100, 1168, 0.75f);
        pen.Stamp(ToolIcons.Broom, 400, 1030, 220, -28);
        pen.Cobweb(0, 70, 1);
    }

    public static void Shop(Pen pen)
    {
        pen.Wallpaper(Lamplight.Light(0.4f), Coral.Light(0.3f));
        pen.Floor(1080, Paper, tiled: true);
        // Three awnings, centred on 200, 600 and 1000.
        for (var x = 200; x < 1200; x += 400)
        {
            pen.Awning(x, 100, 1, Coral);
        }

        pen.Signboard(600, 260, 1.25f, "街坊小店", Red);
        pen.Lantern(260, 240, 1);
        pen.Lantern(940, 240, 1);
        pen.Solid(Rect(20, 400, 350, 750, 10), Bark);
        for (var shelf = 0; shelf < 5; shelf++)
        {
            // Boards lie 142 apart, from 545 to 1113, inside the cabinet that ends at 1150. Less
            // the board's 22 that leaves 120, enough for the tallest bottle at about 113. Seeds 20
            // to 24 differ so that the rows do not repeat, and the middle row holds books.
            pen.Shelf(195, 545 + shelf * 142, 1, shelf + 20, bottles: shelf != 2);
        }

        pen.Solid(Rect(830, 400, 330, 330, 10), Timber);
        pen.Draw(Rect(850, 420, 290, 290), Graphite.Shade(0.4f));
        foreach (var (row, dish) in ((string[])["今日供应", "牛肉面 12", "小笼包 8", "茶叶蛋 2"]).Index())
        {
            // Row 0 is the heading and gets its own colour; the dishes follow 66 apart, from 532
            // to 664.
            pen.Fill(Text(dish, 995, 466 + row * 66, 42), row == 0 ? Gold : Cream);
        }

        pen.Stamp(ToolIcons.Clock, 500, 450, 120);
        pen.LuckCharm(690, 450, 1);
        // The counter is drawn by hand and needs its own shadow, at its middle and foot: 760 + 480
        // / 2 = 1000 and 990 + 230 = 1220.
        pen.Shadow(1000, 1220, 280);
        pen.Solid(Rect(760, 990, 480, 230), Teal);
        pen.Solid(Rect(736, 964, 500, 36, 10), Timber);
        pen.Fill(Text("童叟无欺", 985, 1105, 62), Cream);
        // The steamer's foot is at 964, the top edge of the counter.
        pen.Steamer(1090, 964, 1, 3);
        pen.Stamp(RewardIcons.PiggyBank, 900, 908, 128);
        pen.Stool(1060, 1380, 1.2f, Red);
        pen.Carton(120, 1320, 1.1f);
    }

    public static void Basement(Pen pen)
    {
        BasementShell(pen);
        pen.Doorway(600, 1000, 0.95f, Teal.Shade());
        pen.Signboard(600, 440, 0.7f, "设备间", Graphite);
        pen.Ladder(830, 1060, 1.1f);
        // The puddle lies under the bucket and is centred on its foot, so it has to come first.
        pen.Fill(Oval(330, 1330, 200, 40), Sea.WithAlpha(130));
        pen.Bucket(330, 1330, 1, Coral);
        pen.Carton(1100, 1300, 1.2f);
        pen.Cone(900, 1260, 1);
    }

    /// <summary>The boiler room with its middle left clear.</summary>
    public static void BasementShell(Pen pen)
    {
        // Has to come first, as its wall and floor would cover the pipes and fittings.
        Cellar(pen);
        pen.Tube("M170 560 V260 Q170 200 230 200 H1220", Brick, 34);
        pen.Tube("M1120 110 V920", Teal, 28);
        // Three pairs of clamps, from x 330, 660 and 990. The first of each pair grips the ceiling
        // pipe at y 110, the second the brick-coloured one at y 200; both are a little taller than
        // their pipe, so they show on either side.
        for (var x = 330; x < 1100; x += 330)
        {
            pen.Solid(Rect(x, 76, 26, 68, 6), Graphite);
            pen.Solid(Rect(x + 90, 174, 22, 52, 6), Bark);
        }

        pen.Pendant(600, 300, 0.9f, Pine);
        pen.Tank(170, 966, 1.05f, Cobalt);
        pen.Valve(1120, 640, 1);
        pen.Gauge(1120, 330, 1);
        pen.FuseBox(950, 450, 1);
        pen.Cobweb(0, 0, 1.6f);
        pen.Stamp(NatureIcons.Drop, 430, 270, 44);
        pen.Stamp(NatureIcons.Drop, 430, 360, 32);
        pen.Carton(1080, 970, 1.2f);
        // Stacked on the carton below: 970 - 120 * 1.2 = 826.
        pen.Carton(1060, 826, 0.85f);
    }

    /// <summary>
    /// The files kept down in the basement: cabinets along both walls, a vent peeping out behind the right-hand ones, and the
    /// boxes of old accounts on the floor. The sign hangs high, where no one standing in front hides it.
    /// </summary>
    public static void Archive(Pen pen)
    {
        Cellar(pen);
        pen.Pendant(600, 300, 0.9f, Pine);
        pen.Cobweb(0, 0, 1.6f);
        pen.Signboard(240, 250, 0.85f, "档案室", Cobalt.Shade(0.2f));
        pen.Shelf(160, 520, 0.85f, 31);
        pen.Drawers(125, 950, 1.05f, Steel);
        pen.Shelf(1040, 380, 0.85f, 32);
        // The vent must come before the right-hand cabinet, which starts near x 980 and y 603 and
        // covers its lower right part. The left side and a strip along the top stay in sight.
        pen.Solid(Rect(880, 540, 190, 150, 12), Steel.Shade(0.15f));
        pen.Stroke("M904 578 H1046 M904 615 H1046 M904 652 H1046", Graphite, 9);
        pen.Drawers(1090, 950, 1.05f, Steel.Mix(Cobalt, 0.2f));
        pen.Carton(200, 1250, 1.25f);
        // Stands on the carton below, at 1250 - 120 * 1.25 = 1100.
        pen.Carton(215, 1100, 1);
        pen.Carton(990, 1250, 1.3f);
        // Label on the front of the carton above, centred on 990, 1176, where its text goes.
        pen.Solid(Rect(908, 1152, 164, 48, 6), White);
        pen.Fill(Text("往年欠费", 990, 1176, 34), Bark);
    }

    /// <summary>Bare brick, a tiled floor and the main pipe under the ceiling: what every room down there has.</summary>
    private static void Cellar(Pen pen)
    {
        // The wall runs on to 940, past the 930 given to the floor, so that no gap opens between
        // them.
        pen.Bricks(Rect(-10, -10, 1220, 950), Graphite.Light(0.22f));
        pen.Floor(930, Graphite.Light(0.35f), tiled: true);
        pen.Tube("M-20 110 H1220", Steel, 44);
    }

    public static void Clubhouse(Pen pen)
    {
        pen.Wallpaper(Sky.Light(0.7f), White);
        pen.Floor(1080, Sand.Light(), tiled: true);
        pen.Rug(1500, Cobalt.Light(0.2f));
        // The arched window, from 250 to 950 with its crown at y 230. The same path confines the
        // view and later serves as the frame, so the two cannot drift apart.
        var view = Shape.Path("M250 900 V520 A350 290 0 0 1 950 520 V900 Z");
        using (pen.Inside(view))
        {
            pen.Daylight(900, Sky, Cream);
            // Covers the lower part of the sky from 640 down, so it follows Daylight and comes
            // before the lighthouse and the boat.
            pen.Water(Rect(0, 640, 1200, 280));
            pen.Lighthouse(850, 680, 0.5f);
            pen.Boat(350, 740, 0.45f, Coral);
            pen.Gull(520, 380, 0.7f);
            pen.Cloud(690, 430, 0.35f);
        }

        // The bars start at 250, where the arch passes x 470 and x 730. The frame follows and
        // covers their ends.
        pen.Tube("M470 250 V900 M730 250 V900", White, 10);
        pen.Tube(view, White, 22);
        pen.Signboard(600, 150, 0.9f, "海湾会所", Cobalt);
        pen.Pendant(130, 250, 0.9f, Gold);
        pen.Pendant(1070, 250, 0.9f, Gold);
        pen.LifeRing(120, 520, 1.1f);
        pen.Frame(1080, 510, 1, RewardIcons.Medal, Cream);
        pen.Shelf(1085, 760, 0.65f, 2, bottles: true);
        pen.Shelf(115, 760, 0.65f, 6);
        pen.Sofa(190, 1200, 0.95f, Teal.Light(0.15f));
        pen.PotPlant(1100, 1160, 1.15f, White);
        pen.Table(930, 1250, 0.8f, White);
        // Cup and shell stand on the table top, at 1250 - 190 * 0.8 = 1098.
        pen.Cup(880, 1098, 1, Coral);
        pen.Shell(990, 1098, 1, Blossom);
    }
}
