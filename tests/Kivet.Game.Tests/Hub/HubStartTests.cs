/*
 * Checks the state in which the hub comes up: what it clears away, which community it shows, which
 * window it offers first, and how clock, dial and idle time carry on. Most tests write the state
 * into the save before the start, or restart a running game to see what is taken up again. Time
 * away is the gap between the saved exit_time and the driver's own start time.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class HubStartTests
{
    [Fact]
    public void The_hub_takes_away_the_loading_panel_and_nothing_else()
    {
        // Starts and enters in separate calls so that a foreign node can be put on the top canvas
        // before the hub appears.
        using var game = new GameDriver().SkipTutorials().Start();
        var other = Ui.Node("Other").SetParent(Canvases.Top);

        game.Enter().Step();

        Assert.Equal([other], Canvases.Top.Children);
    }

    [Theory]
    [InlineData(6, 1, 2)]
    [InlineData(8, 2, 1)]
    public void A_run_starts_in_the_newest_community_whichever_was_on_screen(int level, int newest, int lastShown)
    {
        // The two numbers differ in both cases, so a start that followed the last shown community
        // would fail.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(level), $"UPDATE User SET unlock_new_community_num = {newest}, user_community_num = {lastShown}");

        Assert.Equal(newest, game.Player.user_community_num);
        Assert.Equal([$"Comm00{newest}(Clone)"], Scene.Get("CommunityMap").Children.Select(map => map.Name));
        Assert.Equal(newest == 2, Camera.Main.Owner.Position.X > 100);
    }

    [Fact]
    public void Waiting_events_open_the_advert_board_with_the_clock_stopped()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), "UPDATE user_event_ad SET event_ad_count = 2").Run(1);

        Assert.Equal(GameTimeState.GameTimePeause, game.Clock.curTimeState);
        Assert.True(game.IsOpen(EnumUIType.EventAdWin));
    }

    [Theory]
    [InlineData("quitOnCheckUI")]
    [InlineData("quitOnDailyCheckReview")]
    public void An_unfinished_day_end_is_taken_up_once_and_before_anything_else_is_offered(string mark)
    {
        // A day has 43200 seconds, so the save stands exactly at the end of day 2.
        using var game = GameDriver.AfterTutorial(CompanyAt(2), "UPDATE User SET user_seconds = 2 * 43200");
        // The mark is kept in the settings and not in the save, and must be set before the restart
        // that reads it.
        Settings.SetInt(mark, 2);

        game.Restart(away: TimeSpan.FromHours(1)).Run(1);

        Assert.Equal(GameTimeState.GameTimePeause, game.Clock.curTimeState);
        Assert.False(AudioController.Instance.IsPlayingMusic);
        // An hour away would earn an idle reward, but its box must not open over the unfinished
        // day end.
        Assert.False(game.IsShowing("AFKRewardWin"));
        Assert.Equal("2", game.TextOf("TextPro_Day"));
        // Going on from the day end must clear the mark, or the next start would open the window
        // again.
        Assert.False(game.Tap("GenericBtn_Normal").Restart().Step().IsOpen(EnumUIType.DayEndWin));
    }

    [Fact]
    public void The_dial_keeps_pace_with_the_clock_through_a_pause_and_a_restart()
    {
        using var game = GameDriver.AfterTutorial().Run(32.7f);
        Assert.Equal(("7", "05"), (game.TextOf("ghour_text"), game.TextOf("gmin_text")));

        game.Clock.GameTimePeause();
        game.Run(20).Clock.GameTimeReStart();
        game.Run(5).Restart().Run(5);

        var turned = 360 - game.Find("Sun_Zhuan").Rotation;
        // The dial makes half a turn per game day, and its rotation falls from 360, so the angle
        // turned is the difference.
        Assert.Equal(180 * game.Clock.Global_GameDay, turned, tolerance: 0.5);
    }

    /// <summary>
    /// Ten coins come per second: 119 minutes are 7140 seconds, or 71400, cut to 7.1万. Growth stops
    /// at four hours, so 300 minutes still give 14400 seconds and 14.4万. Below five minutes the
    /// time left is shown: 240.5 seconds leave 59.5, cut to 59.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "LeijiTxt", "59秒 可领取")]
    [InlineData(10, 2, "CoinCount", "6000")]
    [InlineData(119, 2, "CoinCount", "7.1万")]
    [InlineData(120, 3, "CoinCount", "7.2万")]
    [InlineData(300, 4, "CoinCount", "14.4万")]
    public void The_money_tree_grows_with_the_idle_time(int minutes, int stage, string label, string text)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), "UPDATE base_guaji SET leiji_reward = 5");

        game.Clock.AccumulateSecond = minutes * 60 + (stage == 1 ? 0.5 : 0);
        game.Hub.UpdateTimeDisplay();

        Assert.Equal([stage], Enumerable.Range(1, 4).Where(grown => game.IsShowing($"GoldenTreeLv{grown}")));
        Assert.Equal(text, game.TextOf(label));
    }

    /// <summary>
    /// Six minutes are 360 seconds, which with the saved 100 make 460. The negative case puts the
    /// exit ten hours ahead of the start, and the saved 100 must stay.
    /// </summary>
    [Theory]
    [InlineData(6, 460, true)]
    [InlineData(-600, 100, false)]
    public void Time_away_adds_to_the_idle_time_but_never_takes_from_it(int minutesAway, int idleSeconds, bool boxOpens)
    {
        var left = new DateTime(2030, 3, 4, 9, 0, 0).AddMinutes(-minutesAway);
        // CompanyAt also sets exit_time, so the test's own statement has to come after it.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(2), $"UPDATE user_exit_onhook SET exit_time = '{left:yyyy-MM-dd HH:mm:ss}', accumulate_time = 100");

        Assert.Equal(idleSeconds, game.Clock.AccumulateSecond, tolerance: 3);
        Assert.Equal(boxOpens, game.IsShowing("AFKRewardWin"));
    }
}
