/*
 * Checks the dispatch window, which sends employees to repair or upgrade a building, from the
 * choice of a team to its release. The SQL constants fix the length of a job and the gain of each
 * employee, so that the expected times can be worked out by hand. A team starts once it has its
 * full number; its members then carry the building's number in dispatch_num until the countdown
 * ends. Other tests cover outside workers, the pests drawn in a building and the layout of a staff
 * card.
 */
namespace Kivet.Game.Tests.Community;

public sealed class DispatchTests
{
    private const int Flats = 6;
    private const int Shop = 7;
    private const int Seasider = 19;

    // With this, an employee's cut is 30 s plus their lead in levels; the first employee's business skill adds 5 s to a water repair.
    private const string PlainGains = "UPDATE base_fix_updateing SET gain = 3 + level_diff / 10.0";

    /// <summary>
    /// Worked from 100 s: trade 4 cuts 30 + 5 for the skill, trade 2 cuts 30, and trade 3 cuts
    /// nothing and shows no preview. A lead of 25 levels would give 55 but stops at 50; 15 levels
    /// behind would give 15 but still cuts 20. In the last row 36 - 35 would leave 1 s, so the
    /// five-second minimum applies while the preview keeps the whole cut.
    /// </summary>
    [Theory]
    [InlineData("4", 1, 1, 100, 65, "1分5秒", "-35秒")]
    [InlineData("2", 1, 1, 100, 70, "1分10秒", "-30秒")]
    [InlineData("3", 1, 1, 100, 100, "1分40秒", null)]
    [InlineData("2", 26, 1, 100, 50, "50秒", "-50秒")]
    [InlineData("2", 1, 16, 100, 80, "1分20秒", "-20秒")]
    [InlineData("4", 1, 1, 36, 5, "5秒", "-35秒")]
    public void A_repair_is_cut_by_trade_level_and_skill(
        string kind, int level, int building, int full, float time, string text, string? preview)
    {
        using var game = GameDriver.AfterTutorial(PlainGains, Job(kind, full, team: 1), $"UPDATE user_employe SET employ_level = {level}");
        game.OpenDispatch(EventDispatchWnd.RepairMode, Flats, 1, building).Tap("dispathchscrollCell");
        Assert.Equal((time, text), (Window(game)._finalRes, game.TextOf("yujiTimeTxt")));
        Assert.Equal(preview, game.FindAll("Text_MinusTime").SingleOrDefault()?.GetText());
    }

    /// <summary>
    /// Rounded sends halves to the even second, so 90.5 gives 30 and 91.5 gives 32. It chooses the
    /// form before rounding, hence 60 seconds and not one minute for 59.5. Exact drops the fraction
    /// above a minute, keeps it below, and leaves out zero seconds.
    /// </summary>
    [Theory]
    [InlineData(90.5f, "1分30秒", "1分30秒")]
    [InlineData(91.5f, "1分32秒", "1分31秒")]
    [InlineData(59.5f, "60秒", "59.5秒")]
    [InlineData(120, "2分0秒", "2分")]
    public void Times_are_written_for_a_team_and_for_a_job(float seconds, string team, string job) =>
        Assert.Equal((team, job), (JobTime.Rounded(seconds), JobTime.Exact(seconds)));

    [Fact]
    public void A_team_starts_only_when_full_is_marked_busy_and_is_released_at_the_end()
    {
        using var game = GameDriver.AfterTutorial(PlainGains, Job("4", 100, team: 2)).Employ(18).Employ(3);
        OpenBreakdown(game);
        var cells = game.FindAll("dispathchscrollCell").OrderBy(cell => cell.SiblingIndex).ToList();
        // The team holds two, so the third tap must be refused and the count stays at 2.
        game.Tap(cells[0]).Tap(cells[2]).Tap(cells[1]);
        Assert.Equal("2", game.TextOf("confirmNumtxt"));

        game.Tap(cells[0]);
        Assert.False(game.IsShowing("StartFixBtn"));
        // The one who stays picked has no gain for this trade, so the time is back at the full 100
        // s.
        Assert.Equal("1分40秒", game.TextOf("yujiTimeTxt"));

        game.Tap(cells[0]).Tap("StartFixBtn");
        Assert.False(game.IsOpen(EnumUIType.EventDispatchWnd));
        Assert.Equal("1,3", game.Query<string>($"SELECT group_concat(eid) FROM user_employe WHERE dispatch_num = {Flats}"));
        // 100 - 35 = 65 s, less whatever has run since the start.
        Assert.InRange(Building(Flats).CountDownTime, 64, 65);

        // The mark holds no community: the seaside's staff at their own building 6 go home as well.
        game.Employ(Seasider).Sql($"UPDATE user_employe SET dispatch_num = {Flats} WHERE eid = {Seasider}");
        game.RunUntil(() => Building(Flats).cureBDstate == BuildingState.BuildingRunning);
        Assert.Equal(0, game.Query<int>("SELECT max(dispatch_num) FROM user_employe"));
    }

    [Fact]
    public void A_cell_answers_to_its_mark_whoever_picked_or_refused_it()
    {
        using var game = GameDriver.AfterTutorial(PlainGains, Job("4", 20, team: 1)).Employ(3);
        OpenBreakdown(game).Tap("YiJianButton");
        var cells = game.FindAll("dispathchscrollCell").OrderBy(cell => cell.SiblingIndex).ToList();
        // One-click selection has filled the single place, so both taps on the other cell are
        // refused and must leave the team complete.
        Assert.True(game.Tap(cells[1]).Tap(cells[1]).IsShowing("StartFixBtn"));
        Assert.Equal("5秒", game.TextOf("yujiTimeTxt"));

        // The cut was longer than the job, and must not come back in full.
        game.Tap(cells[0]);
        // 20 - 35 was held at 5 s. Adding the 35 back would give 40, so the time has to be worked
        // out anew from the job.
        Assert.Equal(("0", "20秒"), (game.TextOf("confirmNumtxt"), game.TextOf("yujiTimeTxt")));
        Assert.True(game.Tap(cells[1]).IsShowing("StartFixBtn"));
    }

    /// <summary>
    /// Two are needed and there is one employee. If free, they are picked without a prompt; if
    /// busy, nobody is picked and the prompt appears. Neither makes a full team, so the start
    /// button stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "1", false)]
    [InlineData(Shop, "0", true)]
    public void One_click_selection_stops_at_the_end_of_a_short_list(int busyAt, string picked, bool prompts)
    {
        using var game = GameDriver.AfterTutorial(Job("4", 100, team: 2));
        game.Sql($"UPDATE user_employe SET dispatch_num = {busyAt}");
        game.OpenDispatch(EventDispatchWnd.RepairMode, Flats, 1, 1).Tap("YiJianButton");
        Assert.Equal((picked, prompts), (game.TextOf("confirmNumtxt"), game.Says("当前员工已满负荷")));
        Assert.False(game.IsShowing("StartFixBtn"));
    }

    [Fact]
    public void Outside_workers_do_a_job_in_five_seconds_without_any_staff()
    {
        using var game = GameDriver.AfterTutorial(Job("4", 100, team: 2));
        // The start button appears only after the advert, which is why the test waits for it
        // before closing the help window.
        OpenBreakdown(game).Tap("Button_Help").RunUntil(() => game.IsShowing("StartFixBtn")).Run(0.5f).Tap("CloseBtn");
        Assert.Equal(2, game.FindAll("Help_dispathchscrollCell").Count());

        game.Tap("StartFixBtn");
        Assert.InRange(Building(Flats).CountDownTime, 4, 5);
        Assert.Equal(0, game.Query<int>("SELECT max(dispatch_num) FROM user_employe"));
    }

    [Fact]
    public void An_advert_that_outlasts_the_window_finds_no_handler()
    {
        using var game = GameDriver.AfterTutorial();
        game.OpenDispatch(EventDispatchWnd.RepairMode, Flats, 1, 1).Tap("Button_Help");
        // Closed while the advert is still under way, so the window's handler must be gone when
        // the advert reports its end.
        UIManager.Instance.CloseUIAll();
        game.RunUntil(() => Defines.currentAD == Defines.Paiqian_AD_Type);
        Assert.Contains(game.LogLines, line => line.Contains("OnAdPlayOver 变成空的了"));
    }

    [Fact]
    public void An_upgrade_is_paid_at_the_start_and_gains_nothing_from_business_skills()
    {
        using var game = GameDriver.AfterTutorial(
            PlainGains,
            "UPDATE User SET user_gold = 1000",
            ShopAt(9),
            "UPDATE base_produtionunit SET levelup_time = 100, levelmoney = 800 WHERE level = 10");
        game.Tap("map_1_7").Run(1.5f).Tap("BuildLevelupBtn").Run(0.5f).Tap("YiJianButton");
        // The estimate is 100 - 22 = 78 s: 30 s less the eight levels by which the employee trails
        // the shop. The 5 s of business skill appear in the preview, 22 + 5 = 27, but not in the
        // estimate.
        Assert.Equal(("-27秒", "1分18秒"), (game.TextOf("Text_MinusTime"), game.TextOf("yujiTimeTxt")));

        game.Tap("StartFixBtn");
        Assert.Equal(BuildingState.BuildingSpecialUpdating, Building(Shop).cureBDstate);
        // The 800 are taken at the start, not when the upgrade is finished.
        Assert.Equal((200, Shop), (game.Player.user_gold, game.Query<int>("SELECT dispatch_num FROM user_employe")));
    }

    // Water striders skate and flies fly about over their place; shipworms stay in the post that they bore.
    [Theory]
    [InlineData(6, 52, "c2_b6", "Texture/RepairPest/c2_b6")]
    [InlineData(5, 45, "c2_b5", "Texture/RepairPest/c2_b5")]
    [InlineData(7, 55, "c2_b7", null)]
    public void Pests_are_shown_in_the_building_that_has_them(int building, int job, string place, string? runner)
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        var status = game.Clock.Building(2, building).buildingSpecialEventDAO;
        (status.buildingState, status.eventId) = (BuildingState.BuildingBreak, job);

        var room = game.SwitchTo(2).Tap($"map_2_{building}").Run(0.5f).Find("RoomBaseMask");
        Assert.Equal("Texture/RepairPlace/" + place, room.Descendant("Place").Get<Image>().Picture?.Path);
        var pests = room.AllInBranch<Particles>().ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(pests);
        Assert.All(pests, stream => Assert.Equal([runner], stream.Pictures.Select(picture => picture?.Path)));
    }

    // Job 1 is a burst pipe: water, the kind that two of these employees wait for, and which shortens it all the same.
    [Theory]
    [InlineData(4, 7, "管道", "8级")]
    [InlineData(1, 1, "建筑", "5级")]
    [InlineData(13, 10, "管道", "20级")]
    public void A_card_names_the_trade_that_its_employee_has_not_reached_clear_of_the_face(int eid, int level, string trade, string waits)
    {
        using var game = GameDriver.AfterTutorial(
            $"UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1 WHERE community_num = 1 AND commmunity_build_num = {Flats}");
        // The roster is emptied first, so that the window holds one card and the lookups by name
        // are unambiguous.
        game.Sql("DELETE FROM user_employe").Employ(eid, level).Tap($"map_1_{Flats}").Run(0.5f).Tap("dispathchscrollCell");
        var card = game.Find("dispathchscrollCell");
        var shown = card.Branch().Where(part => part.IsActiveInScene).ToList();
        var lockWords = shown.Where(part => part.TryGet<Label>()?.Text is { } text && (text == trade || text == waits)).ToList();
        Assert.Equal([trade, waits], lockWords.Select(words => words.GetText()));

        // A bust's face fills the middle of its picture, from below the top of the head to the chin.
        var bust = card.Child("Worker/WorkerIcon").ScreenArea;
        // Spans 0.2 to 0.8 of the picture's width and 0.15 to 0.85 of its height.
        var face = new Area(bust.At(new Vector2(0.2f, 0.15f)), bust.Size * new Vector2(0.6f, 0.7f));
        var others = shown.Where(part => part.Name is "rating" or "MinusTime" or "Plate" or "Tick" || part.Name.StartsWith("sp_tpye_"));
        Assert.All(lockWords.Select(words => words.ScreenArea), words =>
        {
            Assert.True(card.Child("Window").ScreenArea.Holds(words), "the words stand out of the portrait");
            Assert.False(words.Overlaps(face), "the words lie on the face");
            Assert.All(others, other => Assert.False(words.Overlaps(other.ScreenArea), $"the words lie on {other.Name}"));
        });
    }

    /// <summary>
    /// Without a WHERE clause this changes every entry of the library, so the outcome does not
    /// depend on which breakdown a building gets.
    /// </summary>
    private static string Job(string kind, int seconds, int team) =>
        $"UPDATE base_fix_library SET bonus_type = '{kind}', fix_time = {seconds}, limit_employe_num = {team}";

    /// <summary>
    /// Passes the real building to the window, so that a started job runs on the handler whose
    /// CountDownTime and state the tests read afterwards.
    /// </summary>
    private static GameDriver OpenBreakdown(GameDriver game)
    {
        game.Clock.SetFixToRookie();
        game.Open(EnumUIType.EventDispatchWnd);
        Window(game).InitDataFromWhichBuild(Building(Flats).Owner, EventDispatchWnd.RepairMode, 1, Flats, 1, 1);
        return game.Run(0.5f);
    }

    private static ProductionUnitClickHandler Building(int number) => ProductionUnitClickHandler.Find(1, number)!;

    private static EventDispatchWnd Window(GameDriver game) => game.Window<EventDispatchWnd>(EnumUIType.EventDispatchWnd);
}
