/*
 * Checks the timers that run beside the day: advert events, the visiting crow, the free visitor,
 * the first community's income and the TimeOnline counter. Most tests bracket a moment, asserting
 * that nothing has happened shortly before it and that it has happened shortly after, so the
 * durations passed to Run belong together and cannot be changed singly. Some timers stop behind an
 * open window and others go on, which is why several tests open one with GenericBtn_Sign.
 */
namespace Kivet.Game.Tests.Clock;

public sealed class TimerTests
{
    private const string Visitor = "Map_C01_Zaixian";

    [Fact]
    public void Advert_events_gather_up_to_five_but_not_while_the_clock_is_stopped()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), NoStories);
        int Waiting() => game.Query<int>("SELECT event_ad_count FROM user_event_ad");
        Assert.Equal(1, Waiting());

        // Only 1 + 140 s count here, since the 300 s behind the window do not. With the next 75 s
        // the total is 216, so the interval must end between 141 and 216 s.
        game.Run(1).Tap("GenericBtn_Sign").Run(300).Tap("Closebtn").Run(140);
        Assert.Equal(1, Waiting());
        game.Run(75);
        Assert.Equal(2, Waiting());

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(5, Waiting());
    }

    [Fact]
    public void A_board_that_was_full_at_start_takes_its_time_to_refill()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), NoStories);
        // The board is already full when the game starts, so the hour away must not be credited to
        // the place that is freed later. That refill has to take its whole interval, between 145
        // and 215 s.
        game.Sql("UPDATE user_event_ad SET event_ad_count = 5").Restart(TimeSpan.FromHours(1));

        game.Clock.CostEventAdNum();
        game.Run(145);
        Assert.Equal(4, game.Clock.userEventAdDAO?.event_ad_count);
        game.Run(70);
        Assert.Equal(5, game.Clock.userEventAdDAO?.event_ad_count);
    }

    [Fact]
    public void The_crow_comes_and_goes_on_its_own_map_whichever_one_is_shown()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(5), NoStories, "UPDATE base_time_config SET basic_time = 60");
        // The crow is due between 235 and 315 s after the start.
        game.Run(235);
        Assert.False(game.IsShowing(Visitor));
        game.RunUntil(() => game.IsShowing("Comm001/" + Visitor), atMostSeconds: 80);

        // The name without a map finds the crow wherever it is. It stays between 115 and 121 s,
        // although its map is no longer the one being viewed.
        game.Tap("cun_2_btn").Run(115);
        Assert.True(game.IsShowing(Visitor));
        game.Run(6);
        Assert.False(game.IsShowing(Visitor));
        game.RunUntil(() => game.IsShowing("Comm001/" + Visitor), atMostSeconds: 315);
    }

    [Fact]
    public void The_crow_tries_again_when_it_finds_no_map_to_land_on()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(7), NoStories, "UPDATE base_time_config SET basic_time = 60");
        game.Clock.UserEXPUpdate(2000);
        // 315 s is the longest wait for a crow, so one visit has fallen due and found no map. The
        // timer must have been set again for the next wait to succeed.
        game.Step().Tap("GenericBtn_Normal").Run(315);
        Assert.False(game.IsShowing(Visitor));

        game.Tap("cun_2_btn").RunUntil(() => game.IsShowing("Comm002/" + Visitor), atMostSeconds: 315);
    }

    [Fact]
    public void A_second_free_visitor_gets_its_full_three_minutes()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Clock.FreeTriggerReward();
        // The second call comes 100 s into the first visit. If the first three minutes still
        // counted, the visitor would leave 80 s from here instead of 180.
        game.Run(100).Clock.FreeTriggerReward();

        Assert.True(game.Run(175).IsShowing(Visitor));
        Assert.False(game.Run(6).IsShowing(Visitor));
    }

    [Fact]
    public void The_first_community_pays_by_itself_once_the_second_is_open_even_behind_a_window()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(8), NoStories);
        // Gold is read once the window is open, so that the sum below covers just the 20 s behind
        // it: four payments.
        var gold = game.Run(1).Tap("GenericBtn_Sign").Player.user_gold;

        game.Run(20);

        // Buildings that make 1.5 and 1 a second pay 7 and 5 every five seconds.
        Assert.Equal(gold + 4 * 12, game.Player.user_gold);
    }

    [Fact]
    public void A_first_community_building_raised_later_pays_at_its_new_level()
    {
        using var game = GameDriver.AfterTutorial(
            CompanyAt(8), NoStories, Rich, "UPDATE base_produtionunit SET productivity = 4 WHERE community_id = 1 AND level = 2");
        game.TapAndSlide("cun_1_btn").TapAndSlide("OpenSheshi").Tap("BuildLevelupBtn").TapAndSlide("cun_2_btn");
        var gold = game.Run(1).Tap("GenericBtn_Sign").Player.user_gold;

        game.Run(20);

        // The raised building now pays 20 every five seconds beside the other's 5.
        Assert.Equal(gold + 4 * 25, game.Player.user_gold);
    }

    [Fact]
    public void The_online_counter_runs_from_the_time_it_is_given()
    {
        using var game = GameDriver.AtTitle();
        var online = Scene.Get("GlobalGameTime").GetOrAdd<TimeOnline>();
        // No time has been given yet, so these five seconds must not count and the full 30 minutes
        // remain.
        game.Run(5);
        Assert.Equal("00:30:00", TimeOnline.timeString(30));

        online.setTime("2024-01-31 23:59:50");
        // Counts whole seconds: 15.7 s add 15, which crosses midnight and the month's end.
        game.Run(15.7f);

        Assert.Equal(("2024-02-01 00:00:05", 20240201, 4), (online.getNowTimeYYMMDDHHMMSS(), online.GetIntTime(), online.GetWeek()));
        // The first figure is UTC milliseconds since 1970.
        Assert.Equal((1_706_745_605_000, 24), (online.getNowTime(), online.GetTimeHours("2024-01-31 00:00:00")));
        // What is left of the given minutes after 15 s online: 30:00 becomes 29:45, and 601
        // minutes become 10:00:45.
        Assert.Equal(("00:29:45", "10:00:45"), (TimeOnline.timeString(30), TimeOnline.timeString(601)));
        Assert.Equal((true, false), (TimeOnline.IsGetAward(0), TimeOnline.IsGetAward(1)));
        Assert.Equal(("00:02:05", "1:05"), (TimeOnline.GetShowTime(3725), TimeOnline.GetShowTimeHM(65)));
    }
}
