/*
 * Paints story backgrounds, laid out about 1200 units across, on the Pen that the caller passes
 * in. A scene starts with what is farthest away, a wall or the sky, and then layers floor,
 * furniture and small props over it, so moving a call changes what hides what. Bunting and awnings
 * come from StreetProps, and Market builds its tanks with the private FishTank. The scenes share
 * no state and can be drawn in any order.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Story backgrounds inside particular buildings of the two estates.</summary>
internal static class VenueScenes
{
    /// <summary>The activity centre, where the dance class and the residents' meetings are held.</summary>
    public static void Hall(Pen pen)
    {
        pen.Wallpaper(Violet.Light(0.75f), Timber.Light(0.35f));
        pen.Floor(1080, Timber.Light(0.25f));
        pen.Bunting(70, 1200);
        pen.Signboard(720, 250, 1, "活动中心", Coral);
        // One outline serves as the fill, the clip and the frame, so the three stay aligned.
        var mirror = Rect(30, 400, 760, 640, 16);
        pen.FillGradient(mirror, Sky.Light(0.75f), Sky.Light(0.35f));
        // The streaks start and end beyond the glass and are cut at its edge. The clip must end
        // before the frame is drawn, or the outer half of the frame's width would be lost.
        using (pen.Inside(mirror))
        {
            pen.Stroke("M0 700 L260 380 M460 720 L740 380", White.WithAlpha(150), 46);
            pen.Stroke("M0 800 L340 380 M560 700 L820 380", White.WithAlpha(150), 14);
        }

        pen.Tube(mirror, Timber, 14);
        pen.Tube("M110 1120 V880 M710 1120 V880", Steel, 14);
        pen.Tube("M-10 880 H820", Bark, 22);
        pen.Solid(Rect(130, 862, 84, 130, 10), Blossom);
        pen.ThanksPennant(1060, 480, 1.1f, "舞动晴川");
        pen.Stamp(MoodIcons.MusicNote, 900, 470, 90, -12);
        pen.Shadow(1060, 1200, 150);
        pen.Solid(Rect(950, 860, 220, 340, 18), Graphite);
        // The cast gives the list its element type, which foreach cannot infer here. The inner
        // cone follows from the outer: 78 / 2.4 is 32.5.
        foreach (var (y, radius) in ((float, float)[])[(940, 44), (1090, 78)])
        {
            pen.Draw(Circle(1060, y, radius), Steel);
            pen.Draw(Circle(1060, y, radius / 2.4f), Graphite.Shade());
        }

        pen.Stamp(RewardIcons.Trophy, 1060, 802, 130);
        pen.Stool(90, 1240, 1, Red);
        pen.Thermos(240, 1240, 1);
    }

    public static void Market(Pen pen)
    {
        pen.Wallpaper(Sky.Light(0.6f), Cobalt.Light(0.3f));
        pen.Floor(1080, Concrete.Mix(Sky, 0.3f), tiled: true);
        // Awnings at 200, 600 and 1000 are 416 wide at the hem, so neighbours overlap by 16 and
        // the row covers -8 to 1208 without a gap.
        for (var x = 200; x < 1200; x += 400)
        {
            pen.Awning(x, 100, 1, Cobalt);
        }

        pen.Signboard(600, 260, 1.25f, "海鲜市集", Teal);
        pen.LifeRing(1060, 330, 0.9f);
        pen.FuseBox(140, 330, 0.7f);
        // Tanks are 320 wide, which leaves 30 at both sides and an aisle of 500. The upper tank's
        // legs end at y 810, so the lower tank, starting at 800, has to follow it in the list.
        foreach (var (x, y, fish) in ((float, float, SKColor)[])[(30, 520, Coral), (30, 800, Gold), (850, 520, Steel), (850, 800, Blossom)])
        {
            FishTank(pen, x, y, fish);
        }

        pen.Fill(Oval(260, 1220, 220, 34), Sea.WithAlpha(130));
        pen.Bucket(110, 1230, 1, Red);
        pen.Crab(1080, 1190, 0.9f);
        pen.Shell(940, 1220, 0.9f, White);
    }

    /// <summary>The top floor of the lighthouse: the professor's study, around the old lamp.</summary>
    public static void LampRoom(Pen pen)
    {
        // The view comes first, then the window bars, then the wall from y 920, which covers the
        // lower edge of the water at 960.
        pen.Daylight(700, Cobalt.Light(0.35f), Cream);
        pen.Water(Rect(0, 700, 1200, 260));
        pen.Boat(900, 790, 0.35f, Coral);
        pen.Gull(860, 400, 0.7f);
        pen.Tube("M20 160 V920 M310 200 V920 M600 210 V920 M890 200 V920 M1180 160 V920", White, 18);
        pen.Solid("M-10 -10 H1210 V170 Q600 280 -10 170 Z", Red);
        pen.Bricks(Rect(-10, 920, 1220, 170), Cream);
        pen.Tube("M-10 916 H1210", Timber, 26);
        pen.Floor(1080, Timber);
        pen.Rug(1500, Teal.Light(0.25f));
        pen.Glow(160, 720, 300, Lamplight);
        pen.Solid(Rect(110, 880, 100, 280), Graphite);
        pen.Solid(Rect(30, 1140, 260, 60, 14), Steel);
        var lens = Oval(160, 720, 130, 180);
        pen.Draw(lens, Lamplight);
        // Six rings, from y 590 to 850, run wider than the lens and are clipped to it. The lens is
        // outlined after the clip ends, so its line keeps its full width.
        using (pen.Inside(lens))
        {
            for (var y = 590; y < 900; y += 52)
            {
                pen.Stroke($"M20 {y} q140 30 280 0", Gold, 8);
            }
        }

        pen.Stroke(lens);
        pen.Draw(Circle(160, 725, 56), White);
        pen.Solid("M80 570 Q160 470 240 570 Z", Graphite);
        pen.Solid(Rect(910, 700, 300, 470, 10), Bark);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Shelves stand at y 845, 990 and 1135, with seeds 30, 31 and 32 so that they are not
            // given the same one.
            pen.Shelf(1060, 845 + shelf * 145, 0.85f, shelf + 30);
        }

        pen.Shell(1040, 700, 1.3f, Blossom);
    }

    /// <summary>
    /// Placed by its top left corner, unlike the street props.
    /// </summary>
    private static void FishTank(Pen pen, float left, float top, SKColor fish)
    {
        using var corner = pen.At(left, top);
        pen.Tube("M30 220 V290 M290 220 V290", Steel, 14);
        pen.Draw(Rect(0, 0, 320, 220, 12), Sky.Light(0.6f));
        pen.Draw(Rect(0, 44, 320, 176, 12), Sea.Light(0.25f));
        // The fish is drawn facing right, with its tail at negative x; the flip turns the second
        // one to face the first side.
        foreach (var (x, y, flip) in ((float, float, bool)[])[(100, 105, false), (215, 165, true)])
        {
            using var place = pen.At(x, y, flip: flip);
            pen.Draw("M-36 0 L-74 -26 V26 Z", fish);
            pen.Draw(Oval(0, 0, 50, 28), fish);
            pen.Fill(Circle(26, -6, 5), Ink);
        }

        pen.Stroke("M270 120 h0.1 M286 92 h0.1 M266 68 h0.1", White, 14);
        pen.Solid(Rect(-12, 212, 344, 24, 8), Steel);
    }
}
