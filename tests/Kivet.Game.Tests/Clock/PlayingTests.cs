/*
 * Plays whole stretches of the game by taps: days up to their summaries, time away, and the
 * company levels that open new parts of the hub. The level tests share one path. OneStepBelow
 * builds a save just short of a level, and TakeTheLevel upgrades a building to reach it, checks
 * what was stored and closes the announcement. The tests then look at the hub, often after a kill
 * or restart, since what a level opens must also be right in the next run.
 */
namespace Kivet.Game.Tests.Clock;

/// <summary>The clock, the hub, the maps and their windows together, played by taps.</summary>
public sealed class PlayingTests
{
    [Fact]
    public void Each_days_summary_shows_the_gold_earned_that_day_whatever_was_spent()
    {
        using var game = GameDriver.AfterTutorial(LeftAt(day: 3, hour: 6), NoStories);
        foreach (var day in new[] { 3, 4 })
        {
            var earned = 0;
            while (game.Run(20).Clock.GetDailyTotalMin() < 17 * 60)
            {
                // Gold is compared only around the collecting, so the price of the upgrade below
                // never enters the expected sum.
                var before = game.Player.user_gold;
                CollectCoins(game);
                earned += game.Player.user_gold - before;
                if (game.Clock.GetCurrentGtHour() == 8)
                {
                    LevelUpFirstBuilding(game);
                    // The restart falls in the middle of the day, so the earnings counted so far
                    // must come through it for the summary to match.
                    game.Tap("backtonormalbtn").Run(1).Restart();
                }
            }

            game.RunUntil(() => game.IsOpen(EnumUIType.DayEndWin)).Run(4);

            // The lower bound makes sure that coins really were collected; a day of 0 would match
            // its summary without proving anything.
            Assert.InRange(earned, 100, 9999);
            Assert.Equal(($"{day}", $"{earned}"), (game.TextOf("TextPro_Day"), game.TextOf("TextPro_MoneyReward")));
            game.CloseSummary();
        }

        Assert.Equal((5, 6), (game.Clock.GetCurrentGtDay(), game.Clock.GetCurrentGtHour()));
    }

    [Theory]
    [InlineData(3, 3 * 3600)]
    [InlineData(30, 4 * 3600)]
    public void Hours_away_are_paid_once_and_for_four_hours_at_most(int hours, int paidSeconds)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(3), NoStories).Restart(TimeSpan.FromHours(hours));
        var rate = game.Query<int>("SELECT leiji_reward FROM base_guaji WHERE user_level = 3");
        var gold = game.Player.user_gold;

        game.Tap("GetReward").Tap("GenericBtn_No").Step().KillAndReturn();

        // Dividing the gained gold by the income per second gives the seconds paid. A second
        // payment after the kill would double them, and the 5 allows for seconds that pass during
        // the return.
        Assert.InRange((game.Player.user_gold - gold) / rate, paidSeconds, paidSeconds + 5);
        Assert.InRange(game.Clock.AccumulateSecond, 0, 5);
    }

    [Fact]
    public void A_device_clock_set_back_takes_no_idle_time_away()
    {
        // The stored exit lies ahead of the device's clock, so the time away comes out negative.
        // It must count as nothing: the saved 100 seconds plus 60 played make 160.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(3), "UPDATE user_exit_onhook SET exit_time = '2031-01-01 00:00:00', accumulate_time = 100");

        Assert.Equal(160, game.Run(60).Clock.AccumulateSecond, tolerance: 2);
    }

    [Fact]
    public void Level_2_opens_idle_income_advert_events_and_the_sign_in()
    {
        string[] gated = ["leijiPanel", "GenericBtn_Laba", "GenericBtn_Sign"];
        using var game = OneStepBelow(2);
        Assert.DoesNotContain(gated, game.IsShowing);

        TakeTheLevel(game, 2).Run(2);
        // The control's name is passed as the message, so a failure tells which of them is
        // missing.
        Assert.All(gated, control => Assert.True(game.IsShowing(control), control));

        game.KillAndReturn();
        // Idle time may only count from the moment the level opened it, not from anything earlier
        // in the save.
        Assert.InRange(game.Clock.AccumulateSecond, 0, 10);
    }

    [Fact]
    public void Level_4_opens_the_boost_and_brings_the_crow()
    {
        using var game = TakeTheLevel(OneStepBelow(4), 4);

        Assert.True(game.IsShowing("GenericBtn_HouseGoldReady"));
        game.Tap("GenericBtn_HouseGoldReady").RunUntil(() => game.IsShowing("Map_C01_Zaixian"), atMostSeconds: 315);
    }

    [Fact]
    public void Level_5_shows_the_second_community_but_a_restart_is_back_in_the_first()
    {
        using var game = TakeTheLevel(OneStepBelow(5), 5).Run(2);
        // The second community is on screen but not yet unlocked, which comes at level 8. That is
        // why the restart below goes back to the first.
        Assert.Equal((2, 1), (game.Player.user_community_num, game.Player.unlock_new_community_num));

        game.Restart();

        Assert.Equal((1, "Comm001(Clone)"), (game.Player.user_community_num, game.Clock.CommObj?.Name));
    }

    [Fact]
    public void Level_8_mends_the_first_community_and_begins_the_seconds_schedule_from_its_first_day()
    {
        // The first community gets one building out of order, one in the middle of an upgrade from
        // level 9 and one with a breakdown still to come. Reaching level 8 has to settle all
        // three.
        using var game = OneStepBelow(8,
            "UPDATE user_produtionunit SET build_state = 2, fix_event_id = 5, triger_time = 400 WHERE id = 2",
            "UPDATE user_produtionunit SET level = 9, build_state = 1, fix_time = 30, building_countdown = 0.1 WHERE id = 3",
            "UPDATE user_produtionunit SET level = 1, fix_event_id = 13, triger_time = 700 WHERE id = 4",
            Scheduled(2, 1, "fix_event_id = '33', fix_event_time = '13:25'"),
            Scheduled(2, 2, "review_id = '3000', review_event_time = '9:00'"));

        TakeTheLevel(game, 8).Run(35).SkipTo(13, 30);

        Assert.False(game.IsShowing("Comm001/stop_product"));
        Assert.Equal(10, game.Clock.Building(1, 5).level);
        game.KillAndReturn().Tap("Closebtn");
        Assert.Equal("Comm002(Clone)", game.Clock.CommObj?.Name);
        // A building at rest has state 0. One single 2 means that only the breakdown of 13:25 is
        // open, and that nothing from the first community is left over.
        Assert.Equal(2, game.Query<int>("SELECT group_concat(community_num) FROM user_produtionunit WHERE build_state != 0"));

        game.EndDay().CloseSummary();
        Assert.Equal(1, game.Player.chapter_two_days);
        // The game's day 13 is the second community's day 2, so the review planned for its day 2
        // must be the one that arrives.
        Assert.Equal(3000, game.Query<int>("SELECT review_event_id FROM user_reviewevent WHERE active_day = 13"));
    }

    /// <summary>
    /// Experience is set one point short, so a single upgrade is enough to gain the level. The
    /// caller's statements run last and can override the rest.
    /// </summary>
    private static GameDriver OneStepBelow(int level, params string[] statements) => GameDriver.AfterTutorial(
    [
        LeftAt(day: 12, hour: 6),
        NoStories,
        CompanyAt(level - 1),
        $"UPDATE User SET user_exp = (SELECT level_exp - 1 FROM base_company WHERE level = {level})",
        .. statements,
    ]);

    private static GameDriver TakeTheLevel(GameDriver game, int level)
    {
        LevelUpFirstBuilding(game);
        // The level must already be stored while its announcement is still open, as a kill there
        // may not lose it.
        Assert.Equal(level, game.Query<int>("SELECT user_level FROM User"));
        Assert.Equal(level >= 8 ? 2 : 1, game.Query<int>("SELECT unlock_new_community_num FROM User"));
        return game.Tap("GenericBtn_Normal").Run(1);
    }

    private static void LevelUpFirstBuilding(GameDriver game) => game.Tap("OpenSheshi").Run(1).Tap("BuildLevelupBtn").Run(1);

    private static void CollectCoins(GameDriver game)
    {
        // The list is completed before the first tap, so that collecting coins cannot disturb the
        // search for more.
        foreach (var coins in game.FindAll("coinbottom").Where(game.CanTap).ToList())
        {
            game.Tap(coins);
        }
    }
}
