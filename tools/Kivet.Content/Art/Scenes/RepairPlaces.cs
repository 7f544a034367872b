/*
 * Makes the 1200 by 360 picture of each building's repair place and, where a building has one, a
 * square picture of its pest. One table ties a building's key to a drawing of the place, a drawing
 * of the infestation and an optional pest; AddTo walks it and hands the album a delegate for each
 * picture. A place is either a band of a full scene, moved up by Strip, or one of the private
 * methods, which draw in strip coordinates. These paint from back to front, so the order of calls
 * decides what covers what.
 */
using Kivet.Content.Art.Icons;
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>
/// Where a job on each building takes place, as a strip across the top of the dispatch window. A building whose inside a story
/// already shows lends a strip of that background; the others have a strip of their own here.
/// </summary>
public sealed class RepairPlaces : IArtSet
{
    public const float Width = 1200;
    public const float Height = 360;

    /// <summary>
    /// The size of the picture of a pest that runs or flies about over its place. Borers stay in what they bore, and have none.
    /// </summary>
    public const float PestSize = 128;

    /// <summary>
    /// The key ends the texture names, as in Texture/RepairPlace/c1_b1. Entries are set through the
    /// indexer, so a repeated key would silently replace the earlier entry. The number given to
    /// Strip is the scene's y that becomes the top of the strip: Office at 720 shows y 720 to 1080.
    /// </summary>
    private static readonly Dictionary<string, (Action<Pen> Place, Action<Pen> Infestation, PestDrawing? Runner)> s_places = new()
    {
        ["c1_b1"] = (Strip(IndoorScenes.Office, 720), Infestations.Office, null),
        ["c1_b2"] = (Strip(IndoorScenes.LivingRoom, 780), Infestations.LivingRoom, Pests.Wasp),
        ["c1_b3"] = (Strip(OutdoorScenes.Garden, 900), Infestations.Garden, Pests.Caterpillar),
        ["c1_b4"] = (ActivityCentre, Infestations.ActivityCentre, Pests.Termite),
        ["c1_b5"] = (Canteen, Infestations.Canteen, (pen, x, y, scale, degrees) => pen.Ant(x, y, scale, degrees)),
        ["c1_b6"] = (Strip(IndoorScenes.Stairwell, 740), Infestations.Stairwell, Pests.Cockroach),
        ["c1_b7"] = (Strip(IndoorScenes.Shop, 420), Infestations.Shop, Pests.Mouse),
        ["c2_b1"] = (Strip(IndoorScenes.Clubhouse, 120), Infestations.Clubhouse, Pests.Moth),
        ["c2_b2"] = (LiftLobby, Infestations.LiftLobby, Pests.Mosquito),
        ["c2_b3"] = (VillaStairs, Infestations.VillaStairs, Pests.Termite),
        ["c2_b4"] = (Strip(VenueScenes.LampRoom, 560), Infestations.LampRoom, null),
        ["c2_b5"] = (Strip(VenueScenes.Market, 560), Infestations.Market, Pests.Fly),
        ["c2_b6"] = (Pool, Infestations.Pool, Pests.WaterStrider),
        ["c2_b7"] = (Strip(OutdoorScenes.Pier, 760), Infestations.Pier, null),
    };

    public void AddTo(Album album)
    {
        foreach (var (building, (place, infestation, runner)) in s_places)
        {
            album.AddCropped("Texture/RepairPlace/" + building, Width, Height, pen =>
            {
                // The infestation goes over the place in the same picture, so its coordinates must
                // match what the place has drawn there.
                place(pen);
                infestation(pen);
            });
            if (runner is not null)
            {
                album.Add("Texture/RepairPest/" + building, PestSize, PestSize, pen => runner(pen, PestSize / 2, PestSize / 2, 0.9f, 0));
            }
        }
    }

    /// <summary>
    /// Returns a delegate and draws nothing itself, so the table can call it while the class is
    /// initialised. The shift ends with the scene, and whatever is drawn next is in strip
    /// coordinates again. With a top of 760, a thing at y 900 in the scene lands at 140.
    /// </summary>
    private static Action<Pen> Strip(Action<Pen> scene, float top) => pen =>
    {
        using var shift = pen.At(0, -top);
        scene(pen);
    };

    /// <summary>The activity centre's dance barre, with the chess table whose pieces the termites have tasted.</summary>
    private static void ActivityCentre(Pen pen)
    {
        Strip(VenueScenes.Hall, 760)(pen);
        pen.Table(620, 372, 0.9f, Timber.Light(0.1f));
        pen.Draw(Rect(510, 170, 220, 24, 6), Cream.Mix(Gold, 0.2f));
        // The three whole pieces leave a gap between 585 and 705, where the bitten piece is drawn
        // afterwards.
        foreach (var (x, piece, colour) in ((float, string, SKColor)[])[(535, "车", Red), (585, "马", Ink), (705, "炮", Red)])
        {
            pen.Draw(Oval(x, 152, 28, 22), Cream);
            pen.Fill(Text(piece, x, 150, 28), colour);
        }

        // What is left of the piece that the termites started on.
        pen.Draw(Shape.Path("M628 174 Q622 140 642 132 Q668 128 668 150 Q654 150 654 162 Q668 166 662 176 Z"), Cream);
        pen.Fill(Text("车", 644, 154, 24), Ink.WithAlpha(120));
    }

    /// <summary>The serving hatch of the canteen, with the day's menu and the sugar that the ants are after.</summary>
    private static void Canteen(Pen pen)
    {
        pen.Fill(Rect(0, 0, 1200, 230), Cream.Mix(Gold, 0.15f));
        // Twenty columns and two rows of tiles, each 54 wide in a cell of 60. The counter, drawn
        // later from y 220, hides the foot of the second row.
        for (var x = 0; x < 1200; x += 60)
        {
            for (var y = 110; y < 230; y += 60)
            {
                pen.Stroke(Rect(x + 3, y + 3, 54, 54, 6), White.WithAlpha(160), 4);
            }
        }

        pen.Signboard(600, 56, 0.9f, "幸福食堂", Red);
        pen.Solid(Rect(40, 30, 230, 170, 12), Pine.Shade(0.3f));
        pen.Fill(Text("今日菜单", 155, 62, 30), Cream);
        pen.Stroke("M70 100 H240 M70 132 H210 M70 164 H225", Cream.WithAlpha(170), 6);
        pen.Draw(Rect(-10, 220, 1220, 30, 6), Steel.Light(0.3f));
        pen.Solid(Rect(-10, 246, 1220, 130), Teal);
        pen.Stroke("M0 300 H1200", Teal.Shade(), 4);
        pen.Steamer(380, 220, 0.75f, 3);
        pen.Steamer(560, 220, 0.75f, 2);
        pen.Solid(Rect(700, 150, 150, 74, 14), Steel);
        pen.Fill(Oval(775, 150, 70, 14), Brick.Shade(0.2f));
        pen.Shine("M720 170 V200");
        pen.Solid(Rect(940, 110, 120, 114, 24), White.WithAlpha(200));
        pen.Fill(Rect(952, 150, 96, 64, 18), White);
        pen.Draw(Rect(930, 96, 140, 28, 10), Coral);
        pen.Fill(Text("白糖", 1000, 182, 34), Coral);
        pen.Cup(1120, 220, 0.9f, Sky);
        pen.Fill(Oval(1000, 232, 80, 10), White.WithAlpha(220));
    }

    /// <summary>The lift lobby of the seaside flats, with the floor numbers and a window on the bay.</summary>
    private static void LiftLobby(Pen pen)
    {
        pen.Fill(Rect(0, 0, 1200, 300), Sky.Light(0.75f));
        for (var x = 30; x < 1200; x += 120)
        {
            pen.Fill(Rect(x, 0, 60, 300), Sky.Light(0.7f));
        }

        pen.FillGradient(Rect(0, 290, 1200, 80), Concrete.Mix(Sand, 0.3f), Concrete.Light(0.2f));
        pen.Stroke("M0 292 H1200");
        var view = Rect(60, 40, 300, 200, 18);
        pen.FillGradient(view, Sky.Light(0.3f), Sky.Light(0.7f));
        // The clip holds sea, boat and gull to the pane. It ends before the frame is drawn, or the
        // outer half of the frame's line would be cut away.
        using (pen.Inside(view))
        {
            pen.Water(Rect(60, 160, 300, 80));
            pen.Boat(270, 180, 0.3f, Coral);
            pen.Gull(150, 90, 0.5f);
        }

        pen.Tube(view, White, 14);
        pen.Stroke("M210 40 V240 M60 140 H360", White, 10);
        // Each lift is measured from x, the line where its doors meet. For 860 the surround runs
        // from 740 to 980, which keeps it clear of the panel at 1010.
        foreach (var (x, floor) in ((float, string)[])[(560, "20"), (860, "1")])
        {
            pen.Solid(Rect(x - 120, 60, 240, 240, 8), Steel.Light(0.3f));
            pen.Draw(Rect(x - 96, 92, 192, 208), Steel.Light(0.15f));
            pen.Stroke($"M{x} 92 V300", Steel.Shade(), 5);
            pen.Shine($"M{x - 76} 110 V280 M{x + 20} 110 V280", 8);
            pen.Solid(Rect(x - 48, 10, 96, 42, 10), Ink);
            pen.Fill(Text(floor, x + 12, 31, 30), Lamplight);
            pen.Fill(Shape.Path($"M{x - 34} 40 l12 -18 l12 18 Z"), Leaf);
        }

        pen.Solid(Rect(1010, 170, 24, 56, 8), Steel);
        pen.Fill(Circle(1022, 186, 7), Lamplight);
        pen.Fill(Circle(1022, 210, 7), White);
        pen.Signboard(1070, 70, 0.55f, "听涛公寓", Teal);
        pen.PotPlant(1140, 340, 0.65f, Coral);
        pen.Shadow(400, 330, 60);
    }

    /// <summary>The timber staircase of the shell villa, whose treads the termites have found.</summary>
    private static void VillaStairs(Pen pen)
    {
        pen.Fill(Rect(0, 0, 1200, 300), Blossom.Mix(Cream, 0.75f));
        pen.Draw(Rect(-10, 220, 1220, 90), Sea.Light(0.55f));
        pen.FillGradient(Rect(0, 300, 1200, 70), Timber.Light(0.1f), Timber.Light(0.3f));
        pen.Stroke("M0 302 H1200");
        var porthole = Circle(200, 130, 90);
        pen.FillGradient(porthole, Sky.Light(0.3f), Sky.Light(0.7f));
        using (pen.Inside(porthole))
        {
            pen.Water(Rect(100, 150, 200, 80));
            pen.Lighthouse(250, 160, 0.25f);
        }

        pen.Tube(porthole, Gold.Shade(0.2f), 20);
        pen.Shell(420, 90, 1.4f, Blossom);
        pen.Shell(420, 200, 1, White);
        // Each step starts 90 further right and 46 higher, and its block is 90 narrower, so the
        // blocks share a right end at x 1200: step 0 starts at 560 and is 640 wide, step 6 starts
        // at 1100 and is 100 wide.
        for (var step = 0; step < 7; step++)
        {
            float x = 560 + step * 90, y = 320 - step * 46;
            pen.Solid(Rect(x, y, 100 + (6 - step) * 90, 46), Timber.Shade(0.08f));
            pen.Draw(Rect(x - 8, y - 10, 112, 16, 4), Timber.Light(0.15f));
        }

        pen.Tube("M540 280 L1160 -40", Bark, 14);
        // The posts repeat the 90 and 46 of the steps, so each foot is level with the top of its
        // block: post 2 ends at y 228, where block 2 begins. Change both loops together, and the
        // handrail with them.
        for (var post = 0; post < 7; post++)
        {
            pen.Tube($"M{578 + post * 90} {250 - post * 46} V{320 - post * 46}", Bark, 8);
        }

        // Placed by hand on the treads: the first two fall on that of step 2, which covers x 732
        // to 844 and y 218 to 234.
        pen.Fill(Circle(752, 222, 6), Bark.Shade(0.5f));
        pen.Fill(Circle(770, 230, 4), Bark.Shade(0.5f));
        pen.Fill(Circle(846, 182, 5), Bark.Shade(0.5f));
        pen.Fill(Circle(858, 168, 4), Bark.Shade(0.5f));
        pen.PotPlant(80, 350, 0.8f, Cobalt);
    }

    /// <summary>The outdoor pool: numbered lanes between their ropes, a ladder and the diving board.</summary>
    private static void Pool(Pen pen)
    {
        pen.Daylight(120, Sky.Light(0.2f), Sky.Light(0.7f));
        pen.Cloud(180, 30, 0.4f);
        pen.Palm(60, 150, 0.33f);
        pen.Palm(1150, 150, 0.3f);
        pen.Fence(330, 870, 136, White);
        pen.Signboard(600, 60, 0.75f, "阳光泳池", Sky.Shade(0.2f));
        pen.Draw(Rect(-10, 118, 1220, 40), Sand.Light());
        var water = Rect(-10, 150, 1220, 230);
        pen.FillGradient(water, Sky.Mix(Sea, 0.4f), Sea.Light(0.3f));
        using (pen.Inside(water))
        {
            // The fixed seed gives the same ripples on each run, so the picture doesn't change
            // from one build to the next.
            var random = new Random(6);
            for (var y = 176; y < 380; y += 22)
            {
                pen.Shine($"M{random.Next(-40, 1160)} {y} q16 10 32 0 q16 10 32 0", 4);
            }
        }

        pen.Stroke(Line(-10, 150, 1210, 150), White, 12);
        // Ropes at y 200, 260 and 320 part the water into four lanes, and the numbers below are
        // set by hand to fall between them.
        for (var rope = 0; rope < 3; rope++)
        {
            var y = 200 + rope * 60;
            for (var x = -20; x < 1220; x += 44)
            {
                // Integer division numbers the floats and the remainder picks the colour: 24 gives
                // 0 and red, 68 gives 1 and white. Division rounds toward zero, so -20 also gives
                // red, but that float lies wholly left of the picture.
                pen.Draw(Oval(x, y, 18, 9), x / 44 % 2 == 0 ? Red : White);
            }
        }

        foreach (var (lane, y) in ((int, float)[])[(1, 176), (2, 232), (3, 292), (4, 350)])
        {
            pen.Fill(Text(lane.ToString(), 40, y, 30), White.WithAlpha(210));
        }

        pen.Tube("M200 110 V230 M250 110 V230", Steel.Light(0.3f), 10);
        pen.Tube("M200 170 H250 M200 206 H250", Steel.Light(0.3f), 8);
        pen.Solid(Rect(900, 104, 28, 60, 4), Steel);
        pen.Solid("M880 100 H1130 Q1140 100 1140 112 H880 Z", Coral);
        pen.Stroke("M880 112 H1140", Coral.Shade(), 4);
        pen.LifeRing(1070, 60, 0.5f);
    }
}
