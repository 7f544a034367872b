/*
 * Paints one picture for each event, from the back forwards, so later calls cover earlier ones and
 * the order of statements is the depth of the scene. Most begin with Lane or Parlour, which fill
 * the whole picture and therefore have to come first; Barbecue paints its own night sky. Objects
 * are placed by fixed coordinates that depend on one another, so moving one often means moving
 * what rests on it.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>The events of the advert board, 900 × 520.</summary>
internal static class AdvertScenes
{
    public static void Market(Pen pen)
    {
        Lane(pen);
        pen.Stall(190, 450, 0.8f, Coral, bottles: true);
        pen.Stall(710, 450, 0.8f, Teal);
        pen.Bunting(10, 900);
        pen.Stool(450, 490, 1, Timber);
        pen.Stamp(RewardIcons.ChestOpen, 450, 315, 160);
        pen.PotPlant(850, 510, 0.45f, Gold);
    }

    public static void Film(Pen pen)
    {
        Lane(pen);
        pen.Cottage(450, 380, 0.75f, Cream, Graphite);
        // The beam goes over the cottage but under the lamp, whose housing hides its narrow end.
        pen.Fill("M760 130 L330 430 Q480 510 660 470 L790 170 Z", Lamplight.WithAlpha(140));
        pen.Tube("M790 170 V410 L740 490 M790 410 L840 490 M190 300 L120 490 M190 300 L260 490 M190 300 V480", Graphite, 9);
        pen.Solid("M750 110 L820 90 L846 140 L796 196 Z", Graphite);
        pen.Tube("M750 114 L792 192", Lamplight, 18);
        pen.Solid("M260 240 L330 205 V305 L260 275 Z", Steel);
        foreach (var reel in (int[])[140, 230])
        {
            pen.Solid(Circle(reel, 166, 46), Steel);
            pen.Fill(Star(reel, 166, 32, 12), Graphite);
        }

        // Drawn after tripod, lens and reels to cover where they join: the reels reach down to y
        // 212, 7 below the top of the body.
        pen.Solid(Rect(100, 205, 170, 105, 14), Graphite);
        pen.Draw(Circle(136, 240, 11), Red);
        using var tilt = pen.At(520, 430, 1, -8);
        pen.Draw(Rect(-90, -50, 180, 110, 8), Graphite.Shade(0.5f));
        pen.Fill(Text("开拍", 0, 6, 56), White);
        // Turns about the board's upper left corner, so the clapper opens as if hinged there. The
        // stripes are drawn in the same turned space.
        pen.Canvas.RotateDegrees(-14, -90, -50);
        pen.Draw(Rect(-90, -82, 180, 30, 4), White);
        pen.Stroke("M-66 -58 l16 -18 M-16 -58 l16 -18 M34 -58 l16 -18", width: 12);
    }

    public static void Recycle(Pen pen)
    {
        Lane(pen);
        pen.Bin(830, 410, 0.8f, Pine);
        pen.Bicycle(500, 480, 1, Teal);
        pen.Carton(190, 330, 1);
        pen.Carton(345, 330, 0.9f);
        pen.Carton(240, 212, 0.95f);
        pen.Bottle(350, 222, 0.8f, Leaf);
        pen.Bottle(392, 222, 0.7f, Sky);
        pen.Bottle(130, 210, 0.7f, Orange);
        // The side of the cart comes after its load, hiding the lower parts of the cartons.
        pen.Solid(Rect(90, 320, 360, 86, 8), Teal);
        pen.Fill(Text("旧物回收", 266, 358, 46), Cream);
        pen.Wheel(190, 440, 0.7f);
        pen.Tube("M790 490 V370", Steel, 12);
        pen.Gauge(790, 350, 1);
        pen.Solid(Rect(690, 476, 150, 24, 6), Graphite);
    }

    public static void Cat(Pen pen)
    {
        Lane(pen);
        pen.Lawn(380, 520);
        pen.Tube("M400 300 Q500 270 660 276", Bark, 22);
        pen.Tree(360, 500, 1.25f, Leaf);
        // The branch is 22 thick and its middle passes about y 275 here, so its upper edge is near
        // 264, where the cat is placed.
        pen.Cat(610, 264, 1);
        pen.Stamp(ControlIcons.Exclamation, 720, 100, 70, 12);
        pen.Draw(Rect(310, 340, 100, 120, 4), Cream);
        pen.Fill(Text("寻猫", 360, 368, 34), Red);
        pen.Stamp(RewardIcons.Coin, 360, 422, 50);
        pen.Bush(110, 510, 0.9f, Blossom);
        using var lean = pen.At(570, 505, 1, -16);
        pen.Ladder(0, 0, 0.6f);
    }

    public static void Parcel(Pen pen)
    {
        Lane(pen);
        pen.Shadow(200, 460, 200);
        pen.Solid(Rect(40, 110, 320, 350, 10), Teal);
        pen.Fill(Text("快递柜", 195, 148, 42), Cream);
        for (var door = 0; door < 12; door++)
        {
            // Three columns, 94 apart, and four rows, 66 apart. Door 4 is column 1, row 1, at
            // (152, 252), and is the one in a different colour.
            pen.Draw(Rect(58 + door % 3 * 94, 186 + door / 3 * 66, 86, 58, 5), door == 4 ? Sky : Cream);
            pen.Fill(Circle(130 + door % 3 * 94, 215 + door / 3 * 66, 5), Graphite);
        }

        for (var row = 0; row < 4; row++)
        {
            // Rows of 4, 3, 2 and 1 make a pyramid. Each starts 60 further right, about half the
            // spacing of 122, so a carton straddles the two below.
            for (var box = 0; box < 4 - row; box++)
            {
                pen.Carton(450 + row * 60 + box * 122, 495 - row * 90, 0.76f);
            }
        }

        pen.Stamp(RewardIcons.Gift, 630, 92, 104, 6);
    }

    public static void Barbecue(Pen pen)
    {
        pen.FillGradient(Rect(0, 0, 900, 400), Night, Violet.Shade(0.3f));
        pen.Skyline(440, Night.Light(0.1f));
        pen.Fill(Rect(0, 390, 900, 130), Graphite);
        pen.Bunting(20, 900, bulbs: true);
        pen.Glow(380, 310, 300, Orange.WithAlpha(170));
        pen.Tube("M220 380 L190 495 M540 380 L570 495", Steel, 10);
        pen.Shine("M280 180 q-20 -20 0 -40 M380 176 q-20 -20 0 -40 M480 180 q-20 -20 0 -40", 10);
        for (var skewer = 0; skewer < 6; skewer++)
        {
            using var place = pen.At(215 + skewer * 64, 330, 1, 8);
            pen.Tube("M0 10 V-146", Sand, 3);
            for (var bite = 0; bite < 3; bite++)
            {
                // The sum moves the green piece along the skewers: lowest on the first, highest on
                // the second, in the middle on the third, then again.
                pen.Solid(Rect(-20, -52 - bite * 36, 40, 34, 12), (skewer + bite) % 3 == 0 ? Leaf : Brick);
            }
        }

        // Covers the lower ends of the skewers and the tops of the legs, so it has to follow both.
        pen.Solid("M160 320 H600 L576 396 H184 Z", Graphite.Shade(0.4f));
        pen.Stroke("M220 356 h50 M310 356 h50 M400 356 h50 M490 356 h50", Orange, 14);
        pen.Table(760, 490, 0.6f, Timber);
        pen.Bottle(700, 376, 0.9f, Leaf);
        pen.Stamp(RewardIcons.Meat, 800, 330, 110, -20);
        pen.Stool(90, 495, 0.9f, Red);
    }

    public static void Dumpling(Pen pen)
    {
        Parlour(pen);
        pen.Lantern(90, 90, 0.9f);
        pen.Lantern(810, 90, 0.9f);
        pen.LuckCharm(450, 120, 1.3f);
        pen.Steamer(170, 410, 1.25f, 3);
        pen.Steamer(740, 410, 1.25f, 2);
        pen.Draw(Oval(450, 430, 180, 56), White);
        pen.Stroke(Oval(450, 430, 160, 44), Cobalt, 4);
        for (var piece = 0; piece < 6; piece++)
        {
            // Two rows of three, the second 16 to the right and 44 lower: piece 4 lies at (459,
            // 456).
            pen.Dumpling(355 + piece % 3 * 88 + piece / 3 * 16, 412 + piece / 3 * 44, 1);
        }

        pen.Tube("M670 480 L850 450 M676 498 L856 476", Red, 5);
    }

    public static void Banner(Pen pen)
    {
        Parlour(pen);
        pen.ThanksPennant(300, 76, 1.3f, "业主之光");
        pen.Draw(Oval(640, 440, 170, 44), White);
        pen.Stamp(RewardIcons.Meat, 640, 350, 270, -36);
        pen.Stamp(RewardIcons.Gift, 100, 400, 130);
        pen.Stamp(NatureIcons.Sparkle, 480, 130, 80);
        pen.Stamp(NatureIcons.Sparkle, 130, 170, 60);
        pen.Stamp(MoodIcons.Heart, 760, 160, 90, 14);
    }

    private static void Lane(Pen pen)
    {
        pen.Daylight(380, Sky, Cream);
        pen.Skyline(440, Sky.Mix(Violet, 0.2f));
        pen.Tree(40, 380, 0.6f, Leaf);
        pen.Tree(870, 380, 0.65f, Blossom);
        pen.Bricks(Rect(-10, 290, 920, 90), Brick.Light(0.35f));
        // Reaches 10 past the left, right and bottom edges, which keeps the outline there out of
        // the picture.
        pen.Draw(Rect(-10, 380, 920, 150), Paper);
    }

    private static void Parlour(Pen pen)
    {
        pen.Fill(Rect(0, 0, 900, 520), Sand.Mix(Coral, 0.25f));
        pen.Glow(450, 240, 380, Cream);
        pen.Draw(Rect(-10, 360, 920, 170), Timber);
        pen.Stroke("M0 410 H900 M0 470 H900", Timber.Shade(0.12f), 4);
    }
}
