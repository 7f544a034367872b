/*
 * Drives the map as a player does, with presses, drags and taps, and checks what the camera,
 * buildings, residents, workers and visitors make of it. Many tests bring a world point under a
 * chosen screen point with FrameOn, let the game take two steps, and then compare screen areas,
 * since signs and the emergency pointer find their places as the game steps. Areas and positions
 * on the screen hold only for the camera position at which they were read. HubControlsOverTheMap
 * gathers the controls that signs must keep clear of, and DragFar pushes the camera towards its
 * limits.
 */
namespace Kivet.Game.Tests.Community;

public sealed class MapTests
{
    private const string ClaimableQuest = "UPDATE main_quest_total SET is_complete = 1 WHERE NOT is_claimed;";

    /// <summary>A cleaner who goes out on the estate at once.</summary>
    private const string Worker = "INSERT INTO user_mapmission_record VALUES (1, 1, 'zhou_dali', '周大力', 10, 1);";

    /// <summary>
    /// Read anew at each use, so a test that needs the earlier place must keep a copy before it
    /// moves the camera.
    /// </summary>
    private static Vector2 View => Camera.Main.Owner.LocalPosition;

    /// <summary>
    /// Either condition is enough. A press of a second still counts after 14 pixels but not after
    /// 16, while one released at once counts even after 40.
    /// </summary>
    [Theory]
    [InlineData(14, 1f, true)]
    [InlineData(16, 1f, false)]
    [InlineData(40, 0f, true)]
    public void A_press_is_a_tap_when_it_is_still_or_quick(float moved, float seconds, bool isTap)
    {
        using var game = GameDriver.AfterTutorial();
        var point = Camera.Main.WorldToScreen(game.Building(6).Owner.Position + Vector2.UnitY);
        game.Game.Input.Press(point);
        // The step between press and move lets the game see the press at its first point;
        // otherwise the shift would be part of the press and not a movement.
        game.Step().Game.Input.Move(point + new Vector2(moved, 0));
        game.Run(seconds).Game.Input.Release(point + new Vector2(moved, 0));

        Assert.Equal(isTap, game.Run(1.2f).Hub.isBottomPartUp);
    }

    [Fact]
    public void The_ground_glides_after_a_drag_stays_under_the_pointer_and_stops_at_the_first_map_s_bounds()
    {
        using var game = GameDriver.AfterTutorial();
        // The camera's place is the world point at the centre of the screen, so grip is the spot
        // of ground that the pointer takes hold of.
        var (grip, end) = (View, Screen.Centre + new Vector2(200, 0));
        game.Game.Input.Press(Screen.Centre);
        game.Step().Game.Input.Move(end);
        game.Step();
        // One step after the pointer has moved 200 pixels the ground has followed by 100, half the
        // way; after half a second it has caught up.
        Assert.Equal(Screen.Centre.X + 100, Camera.Main.WorldToScreen(grip).X, tolerance: 0.1f);

        game.Run(0.5f).Game.Input.Release(end);
        Assert.Equal(end.X, Camera.Main.WorldToScreen(grip).X, tolerance: 0.1f);

        DragFar(game.Step());
        // The drags push the camera left and up, so these are the first map's left and upper
        // limits.
        Assert.Equal(-5.4f, View.X, tolerance: 0.01f);
        Assert.Equal(4.0061f, View.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_press_leaves_the_camera_where_the_hub_put_it()
    {
        using var game = GameDriver.AfterTutorial();
        // The hub moves the camera without a drag. A press that started from an older remembered
        // place would pull the view back there.
        game.Hub.SetMapPosForRookieMap7();
        var before = View;

        game.Hold(new Vector2(100, 1000), 0.5f);
        Assert.Equal(before.Y, View.Y, tolerance: 0.001f);
    }

    [Fact]
    public void The_second_map_can_be_dragged_far_out_to_sea()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        DragFar(game.SwitchTo(2));

        // DragFar moves the view left and up, hence the smaller X and the larger Y: more than 15
        // units each way from (103.45, 84.75).
        Assert.True(View.X < 103.45f - 15 && View.Y > 84.75f + 15);
    }

    [Fact]
    public void A_hidden_map_earns_nothing_and_comes_back_as_it_was()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        game.Clock.SetFixToRookie();
        var (first, shop) = (game.Map(), game.Building(7));
        // Building looks in community 1 unless told otherwise, so this reads the shop on the map
        // that has just been hidden, not one on the second map.
        var counted = game.SwitchTo(2).Building(7).pickupTime;
        Assert.Equal(counted, game.Run(5).Building(7).pickupTime);

        var look = game.SwitchTo(1).Building(7).buildPrefab;
        var road = game.Find("Comm001/Map01");
        // The map is already showing when it is told again that it is shown. This must not build a
        // second look or road, which is why the same objects are expected below.
        shop.IsMapChange(1);
        first.MapIsChange(1);
        game.Run(2);

        Assert.Same(look, Assert.Single(game.Find("map_1_7/build_sprite").Children));
        Assert.Same(road, Assert.Single(game.FindAll("Comm001/Map01")));
        Assert.True(shop.pickupTime > counted);
        Assert.True(game.IsShowing("map_1_6/Rim"));
    }

    [Fact]
    public void A_resident_s_story_opens_only_when_the_player_agrees()
    {
        using var game = GameDriver.AfterTutorial("UPDATE user_produtionunit SET level = 1");
        game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");

        // A name plate gives way to whoever stands in front of it.
        game.Map().emergencyRoleList[0].Position = game.Find("map_1_5/build_name").Position - Vector2.UnitY;
        // The resident stands one unit below the plate, so her body covers it and takes the tap.
        // Were the plate to take it, the building's part of the hub would come up.
        game.TapAt(game.Find("map_1_5/build_hitbox_ToUIPage_plate").ScreenPosition).Run(1.2f).Tap("cancelButton");
        Assert.False(game.Hub.isBottomPartUp);
        // Declining leaves both the pause and the resident in place, so the same tap can bring the
        // question again.
        Assert.True(game.Clock.isPeause && game.IsShowing("citizen_role"));

        game.Tap("citizen_role").Run(0.3f).Tap("okButton");
        Assert.True(game.IsOpen(EnumUIType.EmergencyUIWnd) && !game.Clock.isPeause);
        // Removal hands back the event numbers of the residents it took, here the "5400" given at
        // creation as a number; a second call finds nobody left.
        Assert.Equal([5400], game.Map().RemoveEmergencyRoles());
        Assert.Empty(game.Map().RemoveEmergencyRoles());
    }

    [Fact]
    public void The_repair_sign_over_a_broken_building_opens_its_repair()
    {
        using var game = GameDriver.AfterTutorial(
            "UPDATE base_event_category SET fix_event_id = '5', fix_event_time = '6:30' WHERE community_id = 1 AND day_time = 1");
        game.RunUntil(() => game.IsShowing("map_1_7/stop_product"), atMostSeconds: 30);

        // The top of the bubble stands clear of the shop's roof.
        var sign = game.Find("map_1_7/stop_product/Sign/Bubble/Body");
        // The edge of the bubble is half its height from the middle, so 0.4 of the height lies
        // just inside it.
        var top = sign.ScreenCentre + new Vector2(0, sign.Size.Y * 0.4f);
        // This makes sure that the tap can reach only the sign. If the building's own box lay here
        // too, the repair would open even with a sign that takes no taps.
        Assert.DoesNotContain("build_hitbox_ToUIPage", Collider.At(Camera.Main.ScreenToWorld(top)).Select(box => box.Owner.Name));

        game.TapAt(top).Run(0.5f).Tap("YiJianButton").Tap("StartFixBtn");
        Assert.False(game.IsShowing("map_1_7/stop_product"));
        // The same point is tapped once the sign has gone, to show that its hit box does not stay
        // behind and open the repair again.
        Assert.Empty(game.TapAt(top).Run(0.5f).OpenWindows.Except([EnumUIType.MainUIWnd]));
    }

    [Fact]
    public void A_resident_with_an_emergency_out_of_the_view_is_pointed_at_until_a_tap_on_the_pointer_brings_her_in()
    {
        // The entry names the role, the place and the event, parted by colons: the same three
        // values that CreateEmergencyRole takes elsewhere.
        using var game = GameDriver.AfterTutorial(
            "UPDATE base_event_category SET emergency_id = 'wen_nuan:spawn_3:5400', emergency_event_time = '6:30' WHERE community_id = 1 AND day_time = 1");
        game.RunUntil(() => game.IsShowing("citizen_role"), atMostSeconds: 30);
        var resident = game.Map().emergencyRoleList[0];
        Assert.True(IsSeen());
        Assert.False(game.IsShowing("EmergencyPointer/Pointer"));

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(900, 0));
        Assert.False(IsSeen());
        game.Tap("EmergencyPointer/Pointer").Run(1);
        Assert.True(IsSeen());
        Assert.False(game.IsShowing("EmergencyPointer/Pointer"));

        game.Map().RemoveEmergencyRoles();
        // With no resident left the whole pointer object goes, not only the disc that hides while
        // she is in view.
        Assert.False(game.Step(2).IsShowing("EmergencyPointer"));

        // The point tested lies one unit above her position, and is worked out at each call
        // because the camera moves in between.
        bool IsSeen() => EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(resident.Position + Vector2.UnitY));
    }

    [Fact]
    public void A_resident_under_a_tile_of_the_hub_is_pointed_at()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");
        var resident = game.Step().Map().emergencyRoleList[0];
        Assert.False(game.IsShowing("EmergencyPointer/Pointer"));

        // She is within the screen but behind a tile, so a test of the screen's edges alone would
        // miss her.
        FrameOn(resident.Position + Vector2.UnitY, game.Find("GenericBtn_Sign").ScreenCentre);
        Assert.True(game.Step(2).IsShowing("EmergencyPointer/Pointer"));
    }

    // What comes and goes about a name plate, a coin of the heap beside it, a repair's smoke, the hand that points at a worker who
    // passes beneath it, is drawn under its words.
    [Fact]
    public void A_building_s_name_is_drawn_over_the_coins_smoke_and_hands_about_it()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, Worker);
        // The guiding hand hangs on a worker, so there is none to compare until the first worker
        // has come out.
        game.RunUntil(() => CitizenTinyGameRole.All.Any(), atMostSeconds: 30);
        var building = game.Find("map_1_7");
        var name = OrderOf(building.Child("build_name").Child("Text"));
        var hand = CitizenTinyGameRole.All.First().Owner.Child("GuideHand").Child("Hand");
        Assert.All(
            [building.Child("coinGroup").Children[0].Children[0], building.Child("stop_product").Child("Fumes"), hand],
            passing => Assert.True(OrderOf(passing) < name, $"{passing.Path} is drawn over the name"));

        // A part is drawn at the order of the nearest Sorting at or above it in the scene, which
        // is why the parts themselves need not carry one.
        static int OrderOf(SceneObject part) => part.FindInParents<Sorting>()!.Order;
    }

    // Her feet are in view; the "!" over her head lies under a tile.
    [Fact]
    public void A_resident_whose_call_lies_under_a_tile_of_the_hub_is_pointed_at()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");
        var resident = game.Step().Map().emergencyRoleList[0];
        var (call, tile) = (resident.Child("Call").Child("Bubble").Child("Body"), game.Find("GenericBtn_Laba").ScreenArea);
        // The middle of the call is set 20 pixels to the left of the tile, so that only a part of
        // it slips under.
        FrameOn(call.Position, new Vector2(tile.Min.X - 20, tile.Centre.Y));
        game.Step(2);
        // This and the next check prove the set-up: she herself counts as seen while her call is
        // covered, so only the call can bring the pointer out.
        Assert.True(EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(resident.Position + Vector2.UnitY)));
        Assert.True(call.ScreenArea.Overlaps(tile));
        Assert.True(game.IsShowing("EmergencyPointer/Pointer"));
    }

    // What the player reads is brought to lie under the disc or under its arrow, and the resident stays where she was on the screen.
    [Theory]
    [InlineData("plate", false)]
    [InlineData("front", false)]
    [InlineData("lock", true)]
    public void The_pointer_and_its_arrow_keep_off_what_the_player_reads(string what, bool underArrow)
    {
        using var game = GameDriver.AfterTutorial();
        game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");
        var resident = game.Step().Map().emergencyRoleList[0];
        // Far beyond the right edge at half height, which makes the pointer stand at that side and
        // aim outwards.
        var away = new Vector2(Screen.Width + 600, Screen.Height / 2f);
        resident.Position = Camera.Main.ScreenToWorld(away);
        var pointer = game.Step(2).Find("EmergencyPointer/Pointer");
        var arrow = pointer.Child("Aim/Icon");
        // A function and not an area, because the sign moves on the screen with each framing and
        // has to be measured again afterwards.
        Func<Area> read = what switch
        {
            "plate" => () => game.Find("map_1_7/build_name").ScreenArea,
            "front" => FrontSign(game.Building(7)),
            _ => () => game.Find("UnlockCondition1/Bubble/Body").ScreenArea,
        };

        // Under the arrow it lies just past the arrow's middle, clear of the disc.
        var way = Vector2.Normalize(arrow.ScreenCentre - pointer.ScreenCentre);
        // The sign's half size is measured along the arrow's direction and 6 pixels are added.
        // With the arrow pointing right and a sign 200 wide, its middle goes 106 pixels past the
        // arrow's, so its near edge starts 6 pixels beyond.
        var spot = underArrow ? arrow.ScreenCentre + (way * (Vector2.Dot(Vector2.Abs(way), read().Size / 2) + 6)) : pointer.ScreenCentre;
        FrameOn(Camera.Main.ScreenToWorld(read().Centre), spot);
        // Framing has moved the camera, so she is put back at the same place on the screen;
        // otherwise the pointer would turn or move, and the sign would no longer lie under it.
        resident.Position = Camera.Main.ScreenToWorld(away);
        game.Step(2);
        Assert.True(pointer.IsActiveInScene);
        Assert.False(pointer.ScreenArea.Overlaps(read()), "the disc covers it");
        // The arrow is tested as a square of 60 pixels about its middle, not by its own outline.
        Assert.False(new Area(arrow.ScreenCentre - new Vector2(30), new Vector2(60)).Overlaps(read()), "the arrow covers it");
    }

    [Theory]
    [InlineData("UnlockMask", "Click2Unlock/Bubble/Body", "leijiPanel")]
    [InlineData("UnlockMask", "Click2Unlock/Bubble/Body", "GenericBtn_Sign")]
    [InlineData("map_1_7/FixBarBase", "map_1_7/FixBarBase/Bar", "leijiPanel")]
    [InlineData("map_1_7/FixBarBase", "map_1_7/FixBarBase/Text_Fix", "GenericBtn_Sign")]
    [InlineData("map_1_7/FixBarBase", "map_1_7/FixBarBase/Bar", "Image_Check")]
    public void A_plot_s_sign_and_a_countdown_slide_out_from_under_a_control_of_the_hub_and_back_once_clear(
        string sign, string words, string control)
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, ClaimableQuest);
        // A job of 300 seconds keeps the countdown on the building for the whole test.
        game.Building(7).StartBuildUpdateCountDown(300);
        game.Run(3.1f);
        var (slider, read) = (game.Find(sign), game.Find(words));
        // The place is kept relative to the parent, so the camera's movements do not alter it and
        // the return can be compared exactly.
        var home = slider.LocalPosition;

        FrameOn(slider.Position, game.Find(control).ScreenCentre);
        game.Step(2);
        // All the hub's controls are checked, not only the one framed, since a sign that evades
        // one could slide under its neighbour.
        Assert.All(HubControlsOverTheMap(game).Append(game.Find(control)),
            shown => Assert.False(read.ScreenArea.Overlaps(shown.ScreenArea), $"{shown.Name} hides {words}"));
        // The sign must give way without taking the control's taps; on failure the message names
        // what lies on top.
        Assert.True(game.CanTap(control), $"{HitTest.At(game.Find(control).ScreenCentre)?.Name} is over {control}");

        FrameOn(slider.Position, Screen.Centre);
        game.Step(2);
        Assert.Equal(home, slider.LocalPosition);
    }

    [Theory]
    [InlineData("quenby_btn")]
    [InlineData("GenericBtn_Laba")]
    public void A_worker_s_ring_comes_out_from_under_a_tile_with_its_tool_in_it(string tile)
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, Worker);
        game.Hub.SetQuenbyVisable();
        // The ring is looked for only once a worker is at the task, as merely being out on the
        // estate is not enough.
        game.RunUntil(() => CitizenTinyGameRole.All.Any(worker => worker.currentRoleState == TinyGameRoleState.doAction), atMostSeconds: 30);
        var ring = game.Find("Countdown/Dial");

        // Inside the tile's edge, with the worker partly in view beside it: a worker wholly under the tiles keeps the ring there.
        var cover = game.Find(tile).ScreenArea;
        // The edge that faces the middle of the screen is used. A tile reaching from 0 to 120 at
        // the left puts the ring at 100, 20 pixels inside its right edge.
        FrameOn(ring.Position, new Vector2(cover.Centre.X < Screen.Width / 2f ? cover.Max.X - 20 : cover.Min.X + 20, cover.Centre.Y));
        game.Step(2);
        Assert.All(HubControlsOverTheMap(game), shown => Assert.False(ring.ScreenArea.Overlaps(shown.ScreenArea), $"{shown.Name} hides the ring"));
        Assert.True(ring.ScreenArea.Contains(game.Find("Tool").ScreenCentre));
    }

    [Fact]
    public void Agreeing_after_the_day_has_ended_comes_too_late()
    {
        using var game = GameDriver.AfterTutorial();
        game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");
        // The question is opened first and the clock then set close to the day's end, so that the
        // answer comes when the end is already pending.
        game.Step().Tap("citizen_role").Clock.Global_TimeSec = SecondsSinceMorning(17, 59);
        game.RunUntil(() => game.Clock.IsDayEndPending).Tap("okButton");

        Assert.False(game.IsOpen(EnumUIType.EmergencyUIWnd) || game.Clock.isPeause);
    }

    [Fact]
    public void Visitors_are_tapped_and_removed_by_kind()
    {
        using var game = GameDriver.AfterTutorial();
        var map = game.Map();
        // The two visitors of the same kind stand on either side of the crow, so the removal has
        // to go through the whole list and leave the one between.
        foreach (var kind in new[] { TimeManageController.FreeVisitor, TimeManageController.CrowVisitor, TimeManageController.FreeVisitor })
        {
            map.CreateZaixianTimeRole("Map_C01_Zaixian", kind);
        }

        map.RemoveZaixianRole(TimeManageController.FreeVisitor);
        Assert.Equal(TimeManageController.CrowVisitor, Assert.Single(map.wuyaList).Value);

        game.Step().Tap(Assert.Single(game.FindAll("zaixian_role")));
        Assert.Single(Canvases.Top.Children);
    }

    /// <summary>
    /// Ten drags of 500 pixels right and 600 down take the camera left and up, much further than
    /// one sweep across the screen could.
    /// </summary>
    private static void DragFar(GameDriver game)
    {
        for (var drags = 0; drags < 10; drags++)
        {
            game.Drag(new Vector2(400, 1300), new Vector2(900, 700));
        }
    }

    /// <summary>Where the name painted on a building's front lies on the screen, as the content build measured it.</summary>
    private static Func<Area> FrontSign(ProductionUnitClickHandler building)
    {
        var look = building.buildPrefab!;
        // A building's look carries the name of its shape with "(Clone)" added, which leads back
        // to the layout. Single throws unless exactly one shape fits and it has exactly one sign.
        var sign = Resources.Data<MapLayout>("Map/Comm001").Buildings.SelectMany(place => place.Looks)
            .Single(shape => look.Name == shape.Name + "(Clone)").Signs.Single();
        // The sign's corners are offsets from the look and are turned into screen points at each
        // call, so the area follows the camera. It holds only as long as the building keeps this
        // look.
        return () =>
        {
            var (min, max) = (Camera.Main.WorldToScreen(look.Position + sign.Min), Camera.Main.WorldToScreen(look.Position + sign.Max));
            return new Area(min, max - min);
        };
    }

    /// <summary>
    /// Tiles that are switched off cover nothing and are left out; the other controls stand outside
    /// SideButtons and are therefore found by name.
    /// </summary>
    private static IEnumerable<SceneObject> HubControlsOverTheMap(GameDriver game) =>
        game.FindAll("SideButtons").Single().Children.Where(tile => tile.IsActiveInScene)
            .Concat(new[] { "leijiPanel", "quenby_btn", "Button_MainQuest", "Image_Check", "Image_Clock_dail" }.SelectMany(game.FindAll));
}
