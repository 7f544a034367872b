/*
 * Paints full-page outdoor backgrounds in fixed coordinates, on a page about 1200 units wide and
 * 1920 high. Each scene works from back to front: sky first, then distant buildings or sea, then
 * the ground, then the props. A later call covers an earlier one, so the order of lines decides
 * what stands in front, and moving a line can hide a prop or bare a seam. The methods keep no
 * state and act only through the pen they are given. Beach builds on Coast; the others stand
 * alone.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Story backgrounds in the open air.</summary>
internal static class OutdoorScenes
{
    public static void Garden(Pen pen)
    {
        pen.Daylight(920, Sky, Cream);
        pen.Skyline(920, Sky.Mix(Violet, 0.25f));
        pen.Flats(620, 920, 0.75f, Paper, Coral);
        pen.Lawn(910, 1920);
        // The two fences leave a gap from 530 to 676, and the path's far end, 540 to 660 at y 916,
        // fits inside it. Move the path and the gap together.
        pen.Fence(-20, 530, 930, White);
        pen.Fence(676, 1220, 930, White);
        pen.Draw("M540 916 H660 Q700 1300 1010 1930 H230 Q520 1300 540 916 Z", Paper);
        pen.Pavilion(970, 1030, 1.05f);
        pen.Tree(170, 1060, 1.65f, Blossom);
        pen.Bush(420, 990, 0.8f, White);
        pen.Bench(200, 1190, 1);
        // Thermos and cup share y 1108, which is 82 above the bench's own 1190, so they have to
        // move with the bench.
        pen.Thermos(225, 1108, 0.65f);
        pen.Cup(285, 1108, 0.65f, White);
        pen.Pond(1020, 1200, 0.9f);
        pen.Bush(90, 1450, 1.3f, Coral);
        pen.Bush(1120, 1700, 1.5f, Blossom);
        pen.Bush(60, 1900, 1.6f, White);
    }

    public static void Parking(Pen pen)
    {
        pen.Daylight(900, Sky, Cream);
        pen.Skyline(900, Sky.Mix(Graphite, 0.2f));
        pen.Flats(170, 900, 0.95f, Sky.Light(), Cobalt);
        pen.Flats(1030, 900, 0.85f, Sand, Coral);
        pen.Tree(560, 900, 1.1f, Leaf);
        pen.Bricks(Rect(-10, 790, 1220, 140), Brick.Light(0.2f));
        // The ground starts at 930, exactly where the brick wall ends (790 + 140). The strip drawn
        // next, from 924 to 950, covers that seam.
        pen.FillGradient(Rect(0, 930, 1200, 990), Concrete.Shade(0.1f), Concrete.Shade(0.25f));
        pen.Draw(Rect(-10, 924, 1220, 26), Paper);
        // The bay lines mirror each other about x 600 and spread towards the viewer: the inner
        // pair is 300 apart at y 980 and 420 apart at y 1300.
        pen.Stroke("M130 980 L-60 1300 M450 980 L390 1300 M750 980 L810 1300 M1070 980 L1260 1300 M0 1300 H1200", Cream, 10);
        pen.Fill("M570 1800 V1620 H510 L600 1500 L690 1620 H630 V1800 Z", Cream);
        // The post rises to 560, inside the board's span of 440 to 580, so the board must come
        // second to cover its top.
        pen.Tube("M850 960 V560", Steel, 12);
        pen.Solid(Rect(785, 440, 130, 140, 18), Cobalt);
        pen.Fill(Text("P", 846, 506, 110), White);
        pen.StreetLamp(400, 970, 1.05f);
        pen.Signboard(170, 850, 0.6f, "请勿占道", Teal);
        pen.Car(180, 1190, 0.95f, Coral);
        pen.Car(1030, 1150, 0.85f, Gold);
        pen.Cone(880, 1280, 1);
        pen.Cone(1100, 1400, 1.2f);
    }

    public static void Rooftop(Pen pen)
    {
        pen.Daylight(1000, Violet, Orange.Light(0.45f));
        pen.Glow(330, 560, 380, Lamplight);
        pen.Fill(Circle(330, 560, 100), Cream);
        pen.Skyline(960, Violet.Mix(Graphite, 0.4f));
        pen.Gull(620, 330, 0.6f);
        pen.Gull(720, 280, 0.45f);
        // The parapet ends at 900 + 180 = 1080, the same y at which the floor begins.
        pen.Bricks(Rect(-10, 900, 1220, 180), Brick);
        pen.Draw(Rect(-10, 880, 1220, 34), Paper);
        pen.Floor(1080, Concrete.Mix(Orange, 0.2f), tiled: true);
        pen.Tube("M1120 700 V330 M1050 380 H1190 M1070 430 H1170", Steel, 6);
        pen.Tank(1030, 1130, 1.1f, Steel);
        pen.Stamp(NatureIcons.Crow, 1000, 572, 100, flip: true);
        pen.Laundry(230, 1160, 1.2f);
        pen.Bunting(60, 1200, bulbs: true);
        pen.PotPlant(90, 1290, 0.7f, Coral);
        pen.PotPlant(230, 1270, 0.55f, Cobalt);
        pen.Stool(900, 1270, 1, Red);
        pen.Bucket(1100, 1300, 1, Teal);
    }

    public static void Gate(Pen pen)
    {
        pen.Daylight(1000, Sky, Cream);
        pen.Flats(130, 900, 0.85f, Blossom.Light(), Coral);
        pen.Flats(1080, 900, 0.9f, Sand, Teal);
        pen.Flats(600, 1000, 0.62f, Sky.Light(), Cobalt);
        pen.Tree(410, 1010, 0.7f, Leaf);
        pen.Tree(800, 1010, 0.7f, Blossom);
        pen.Floor(1000, Paper.Shade(0.08f), tiled: true);
        pen.Bricks(Rect(-10, 790, 260, 290), Cream);
        pen.Bricks(Rect(950, 790, 260, 290), Cream);
        pen.Tube("M0 786 H240 M960 786 H1200", Graphite, 26);
        // The pillars overlap the inner ends of the side walls by 40 units, and the red beam drawn
        // after them covers their tops from 420 to 480.
        pen.Bricks(Rect(210, 420, 110, 690), Brick);
        pen.Bricks(Rect(880, 420, 110, 690), Brick);
        pen.Solid(Rect(180, 370, 840, 110, 6), Red);
        pen.Solid("M260 230 H940 Q990 330 1110 320 Q1080 384 1010 384 H190 Q120 384 90 320 Q210 330 260 230 Z", Teal);
        // Thirteen tile lines fan out from the middle. Steps of 52 at the top and 64 at the bottom
        // follow the flare of the roof: the outermost run from x 288 to 216 and from 912 to 984,
        // just inside its edges.
        for (var tile = -6; tile <= 6; tile++)
        {
            pen.Stroke(Line(600 + tile * 52, 240, 600 + tile * 64, 378), Teal.Shade(0.3f));
        }

        pen.Tube("M226 200 Q240 230 280 230 H920 Q960 230 974 200", Gold, 16);
        pen.Signboard(600, 420, 1.25f, "欢迎回家", Bark);
        pen.Lantern(385, 578, 0.9f);
        pen.Lantern(815, 578, 0.9f);
        pen.NoticeBoard(105, 920, 0.55f);
        pen.Bush(120, 1170, 1.1f, Blossom);
        pen.Bicycle(1050, 1220, 0.95f, Coral);
        pen.Cat(1110, 770, 0.7f);
        pen.Cone(330, 1220, 0.9f);
    }

    public static void Beach(Pen pen)
    {
        // Coast paints the sky, sea and sand across the page, so it has to run before the beach
        // props or it would cover them.
        Coast(pen);
        pen.Parasol(1010, 1190, 1.1f, Coral);
        pen.Draw("M900 1190 H1160 L1200 1290 H870 Z", Teal.Light());
        pen.LifeRing(1080, 1210, 0.8f);
        pen.Sandcastle(210, 1250, 1.05f);
        pen.Bucket(380, 1260, 0.6f, Cobalt);
    }

    /// <summary>Sea, sand and a palm, with the middle left clear.</summary>
    public static void Coast(Pen pen)
    {
        // Beach draws over this scene, so a change here alters that one too.
        pen.Daylight(620, Sky.Mix(Cobalt, 0.3f), Cream);
        pen.Glow(420, 200, 200, Cream);
        pen.Fill(Circle(420, 200, 66), Cream);
        pen.Fill("M700 620 Q830 520 930 570 Q1060 460 1200 560 V620 Z", Teal.Light(0.5f));
        // The water reaches 620 + 320 = 940, past the 880 given to the shore, so the two overlap
        // and leave no gap.
        pen.Water(Rect(0, 620, 1200, 320));
        pen.Lighthouse(1050, 690, 0.7f);
        pen.Boat(340, 720, 0.42f, Coral);
        pen.Gull(690, 340, 0.8f);
        pen.Gull(810, 400, 0.55f);
        pen.Shore(880, 1920);
        pen.Palm(70, 1010, 1.15f);
        pen.Crab(200, 1560, 1);
        pen.Shell(980, 1500, 0.9f, Blossom);
        pen.Shell(380, 1820, 1, White);
        pen.Solid(Star(1020, 1780, 56, 26), Orange);
    }

    public static void Pier(Pen pen)
    {
        pen.Daylight(680, Cobalt.Light(0.2f), Blossom.Light());
        pen.Glow(900, 640, 340, Lamplight);
        pen.Fill(Circle(900, 640, 90), Cream);
        // The sun's disc reaches down to 640 + 90 = 730. Water drawn after it from 680 hides the
        // lowest 50 units, which sets the sun behind the horizon.
        pen.Water(Rect(0, 680, 1200, 1240));
        pen.Lighthouse(130, 730, 0.6f);
        pen.Boat(1020, 990, 1.15f, Cobalt);
        pen.Boat(350, 790, 0.4f, Coral);
        pen.Gull(420, 330, 0.9f);
        pen.Gull(560, 400, 0.6f);
        pen.Gull(760, 260, 0.7f);
        var deck = Shape.Path("M230 1000 H970 L1400 1930 H-200 Z");
        pen.Fill(deck, Timber);
        using (pen.Inside(deck))
        {
            // Planks deepen by 12% towards the viewer. The step moves y by the current depth
            // before enlarging it, so the rows touch: 1000, 1034, then about 1072. The last one
            // ends near 1953, beyond the deck's edge at 1930. The remainder of y by 3 gives each
            // plank a repeatable tint: 0.07 at 1000, 0.14 at 1034.
            for (float depth = 34, y = 1000; y < 1920; y += depth, depth *= 1.12f)
            {
                pen.Draw(Rect(-10, y, 1220, depth), Timber.Light(y % 3 * 0.07f));
            }
        }

        // The outline waits until the clip is released, as the clip would cut off its outer half
        // and the planks would cover the rest.
        pen.Stroke(deck);
        // The ropes bend at (120, 1080) and (1080, 1080) and start at the far posts' tops, so the
        // posts drawn next hide the joins.
        pen.Tube("M240 900 Q190 1060 120 1080 Q60 1300 -30 1330 M960 900 Q1010 1060 1080 1080 Q1140 1300 1230 1330", Sand, 9);
        pen.Tube("M240 1010 V890 M960 1010 V890", Bark, 34);
        pen.Tube("M120 1270 V1060 M1080 1270 V1060", Bark, 48);
        pen.LifeRing(120, 1160, 0.9f);
        pen.StreetLamp(310, 1080, 1.1f);
        pen.Bucket(960, 1240, 0.9f, Teal);
        pen.Crab(260, 1280, 0.7f);
    }

    /// <summary>The new manager's first sight of the shabby office, at dawn.</summary>
    public static void Opening(Pen pen)
    {
        pen.Daylight(1100, Cobalt.Mix(Violet, 0.5f), Orange.Light(0.4f));
        pen.Glow(220, 640, 560, Lamplight);
        pen.Fill(Circle(220, 640, 105), Cream);
        pen.Skyline(1030, Violet.Mix(Blossom, 0.4f));
        pen.Gull(480, 400, 0.6f);
        pen.Gull(590, 350, 0.45f);
        pen.Flats(1050, 1060, 0.95f, Blossom.Mix(Paper, 0.6f), Brick);
        pen.Lawn(1030, 1920);
        pen.Fence(0, 1200, 1080, Paper);
        pen.Tree(70, 1160, 1.15f, Leaf);
        pen.Draw("M370 1240 H560 Q640 1500 900 1930 H260 Q400 1500 370 1240 Z", Paper);
        pen.Shadow(620, 1250, 460);
        pen.Solid(Rect(250, 810, 720, 440), Cream.Mix(Paper, 0.7f));
        // The relative steps of both brick patches must end on the wall's edges: this one comes
        // down at (350, 1250), the wall's foot, and the next closes along its right side at x 970.
        pen.Bricks(Shape.Path("M250 1100 l50 10 l20 50 l30 20 v70 H250 Z"), Brick);
        pen.Bricks(Shape.Path("M970 860 h-80 l-20 40 l50 30 l10 50 h40 Z"), Brick);
        pen.Solid(Rect(790, 540, 70, 120), Brick);
        pen.Solid("M320 620 Q610 650 900 620 L1030 830 Q610 850 190 830 Z", Teal.Mix(Graphite, 0.35f));
        // The roof's top edge sags to y 635 in the middle, so the lines start at 642 to stay below
        // it, and they stop at 828, short of the eaves at 830.
        for (var tile = -5; tile <= 5; tile++)
        {
            pen.Stroke(Line(610 + tile * 52, 642, 610 + tile * 72, 828), Teal.Shade(0.5f), 4);
        }

        pen.Draw("M760 690 l100 -8 l24 80 l-110 10 Z", Timber);
        pen.Stamp(NatureIcons.Crow, 400, 582, 110);
        pen.Doorway(465, 1250, 0.62f, Teal);
        pen.Note(462, 1020, 0.6f, White, 8);
        // The sign is drawn at the origin of a turned frame, so it tilts 6 degrees anticlockwise
        // about its own anchor and stays in place.
        using (pen.At(560, 830, 1, -6))
        {
            pen.Signboard(0, 0, 1.15f, "晴川里物业", Bark);
        }

        pen.Draw(Rect(660, 960, 210, 170, 6), Lamplight);
        pen.Tube("M765 960 V1130 M660 1045 H870", White, 8);
        pen.Draw("M644 1030 L876 976 L886 1018 L654 1072 Z", Timber);
        pen.Stroke("M600 920 l16 40 l-18 26 l14 40", width: 4);
        pen.Cobweb(254, 850, 0.6f);
        pen.Stamp(ToolIcons.Broom, 600, 1176, 160, -44);
        pen.Carton(900, 1290, 0.9f);
        pen.Cat(900, 1182, 0.7f);
        pen.Bucket(740, 1290, 0.7f, Steel);
        pen.StreetLamp(1100, 1330, 1.05f);
        pen.Bicycle(170, 1370, 0.9f, Coral);
        pen.Shadow(560, 1520, 120);
        pen.Stamp(OfficeIcons.Briefcase, 560, 1440, 200);
        pen.Bush(1100, 1700, 1.6f, Blossom);
        pen.Bush(70, 1860, 1.7f, White);
    }
}
