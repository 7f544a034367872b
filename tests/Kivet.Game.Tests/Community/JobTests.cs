/*
 * Follows the timed jobs of buildings, repairs and upgrades, from their start to what they leave
 * behind: a new level, a new look, freed staff, a road layer or a finished quest. A job starts
 * through the repair window or directly with StartBuildUpdateCountDown, then advances with the
 * game's clock as currentProcess, a share of its length. The tests interrupt it with a restart, a
 * stopped clock or a switch of map, and compare the building's object, the scene and the database
 * rows.
 */
namespace Kivet.Game.Tests.Community;

public sealed class JobTests
{
    /// <summary>
    /// Reads how many of the staff in row 1 are out on a job: 6 during the repair below, 0 once it
    /// is over.
    /// </summary>
    private const string Dispatched = "SELECT dispatch_num FROM user_employe WHERE id = 1";

    [Fact]
    public void A_scheduled_breakdown_is_repaired_by_taps_across_a_restart_and_frees_its_staff()
    {
        using var game = GameDriver.AfterTutorial(
            "UPDATE base_event_category SET fix_event_id = '1', fix_event_time = '6:30' WHERE community_id = 1 AND day_time = 1",
            "UPDATE base_fix_library SET fix_time = 90 WHERE id = 1");
        game.RunUntil(() => game.IsShowing("map_1_6/stop_product"), atMostSeconds: 30);

        game.Tap("map_1_6").Run(0.5f).Tap("YiJianButton").Tap("StartFixBtn").Run(10);
        Assert.Equal(6, game.Query<int>(Dispatched));
        Assert.False(game.IsShowing("stop_product"));
        Assert.Empty(game.Tap("map_1_6").OpenWindows.Except([EnumUIType.MainUIWnd]));
        Assert.False(game.Hub.isBottomPartUp);

        // Both values are taken before the restart, since the building must carry on from them and
        // not begin its repair again.
        var (length, progress) = (game.Building(6).CountDownTime, game.Building(6).currentProcess);
        game.Restart();
        Assert.Equal("维修中...", game.TextOf("map_1_6/Text_Fix"));
        Assert.Equal(length, game.Building(6).CountDownTime);
        // The length stays that of the whole job while the share done grows, so the restart itself
        // may add no more than five seconds' worth.
        Assert.InRange(game.Building(6).currentProcess, progress, progress + 5 / length);

        game.RunUntil(() => !game.IsShowing("FixBarBase"), atMostSeconds: length);
        Assert.Equal(0, game.Query<int>(Dispatched));
        // One query covers both columns: the sum is 0 when state and trigger time are both
        // cleared.
        Assert.Equal(0, game.Query<int>("SELECT build_state + triger_time FROM user_produtionunit WHERE id = 1"));
        // Gold left from before is taken first, so that the coin awaited next can only come from
        // new income.
        game.Collect();
        game.RunUntil(() => game.IsShowing("map_1_6/coin"), atMostSeconds: 15);
    }

    /// <summary>
    /// The first step is taken at the start, so 30 seconds read as 29 from the outset. The job of
    /// 30 ends after 30 seconds, the job of 60 after 61.
    /// </summary>
    [Theory]
    [InlineData(30, "0分29秒", 30)]
    [InlineData(60, "0分59秒", 61)]
    public void A_job_counts_down_in_steps_of_a_second(int seconds, string firstText, int lasts)
    {
        using var game = GameDriver.AfterTutorial();
        var (shop, began) = (game.Building(7), game.SecondsPlayed);
        shop.StartBuildUpdateCountDown(seconds);
        Assert.Equal(firstText, game.TextOf("map_1_7/Text_Time"));

        game.RunUntil(() => shop.produtionunitDAO.level == 2);
        Assert.Equal(lasts, game.SecondsPlayed - began, tolerance: 0.2);
        Assert.Equal("等级2", game.TextOf("map_1_7/build_Level"));
        Assert.Equal(1, game.Query<int>(
            "SELECT is_complete FROM main_quest_total WHERE (mq_type, condition_1, condition_2) = (16, 7, 2)"));
    }

    [Fact]
    public void A_job_waits_while_the_clock_is_stopped()
    {
        using var game = GameDriver.AfterTutorial();
        game.Building(7).StartBuildUpdateCountDown(5);
        game.Open(EnumUIType.SettingWin).Clock.GameTimePeause();
        // One step of a five-second job is 1 / 5 = 0.2: the step taken at the start stands, and
        // ten seconds with the clock stopped add none.
        Assert.Equal(0.2f, game.Run(10).Building(7).currentProcess);

        game.Tap("closeBtn").Run(5);
        Assert.Equal(2, game.Building(7).produtionunitDAO.level);
    }

    [Theory]
    [InlineData(1, "road_2")]
    [InlineData(2, "road_1")]
    public void Only_the_first_estate_office_improves_the_roads(int community, string road)
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, "UPDATE user_produtionunit SET level = 9");
        var office = game.SwitchTo(community).Building(1, community);
        office.StartBuildUpdateCountDown(2);
        game.Run(3);

        Assert.Equal(office.baseProdutionunitDAO.build_prefab_name + "(Clone)", office.buildPrefab!.Name);
        Assert.Equal(10, office.baseProdutionunitDAO.level);
        // Comparing the whole list also proves that the improved road replaces the old layer
        // instead of lying over it.
        Assert.Equal([$"Texture/Map/Comm00{community}/{road}"], RoadLayers());
    }

    [Fact]
    public void A_job_that_ends_on_a_hidden_map_shows_when_the_player_returns()
    {
        using var game = GameDriver.AfterTutorial(
            EstatePlay.Established, "UPDATE user_produtionunit SET level = 9", "UPDATE user_employe SET dispatch_num = 1");
        var office = game.Building(1);
        office.StartBuildUpdateCountDown(4);
        // The switch takes 1.2 seconds and the run 4 more, so the four-second job ends while its
        // map is hidden. Its level and staff are settled there and then; the look has to wait for
        // the return.
        game.SwitchTo(2).Run(4);

        Assert.Equal((10, 0), (office.produtionunitDAO.level, game.Query<int>(Dispatched)));
        Assert.Null(office.buildPrefab);
        Assert.Equal(["Texture/Map/Comm002/road_1"], RoadLayers());

        game.SwitchTo(1);
        Assert.True(game.IsShowing("c1_b1_2"));
        Assert.Contains("Texture/Map/Comm001/road_2", RoadLayers());
        game.RunUntil(() => game.IsShowing("map_1_1/coin"), atMostSeconds: 15);
    }

    [Fact]
    public void A_building_starts_in_the_state_of_the_live_row()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        // The state is changed only on the clock's live object, before the second map is opened,
        // so a building that started from the saved row would come up unbroken.
        game.Clock.Building(2, 5).buildingSpecialEventDAO.buildingState = BuildingState.BuildingBreak;

        Assert.True(game.SwitchTo(2).IsShowing("map_2_5/stop_product"));
    }

    [Fact]
    public void Opening_the_second_community_clears_the_first_one_s_breakdowns()
    {
        using var game = GameDriver.AfterTutorial();
        game.Clock.SetFixToRookie();
        game.Clock.OnSecondMapOpen();

        Assert.False(game.IsShowing("stop_product") || game.IsShowing("map_1_6/Rim"));
    }

    /// <summary>
    /// Lists the pictures of the roads in the map's branch; an image without a picture counts as an
    /// empty path and drops out.
    /// </summary>
    private static List<string> RoadLayers() =>
    [
        .. Scene.Get("CommunityMap").AllInBranch<Image>().Select(image => image.Picture?.Path ?? "").Where(path => path.Contains("/road_")),
    ];
}
