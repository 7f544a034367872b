/*
 * Moves the device's clock backwards, in a running game or between two runs, and checks each wait
 * and daily limit that depends on it. Waits must be cut to their full length at most, and daily
 * limits must hold until a date later than the last one used. The daily tests therefore go a day
 * back first, where nothing may be granted, and then forward past the starting date. Return does
 * this across a quit and a new start, while SetClockBack and Advance act without one.
 */
namespace Kivet.Game.Tests.Clock;

/// <summary>A player who sets the device's clock back waits no longer than usual, and gets no day's reward twice.</summary>
public sealed class ClockSetBackTests
{
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    // The countdown keeps its end by the UTC time, so it is also run where the local time is far from it.
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-10)]
    public void The_resume_countdown_never_shows_more_than_its_ten_minutes_and_keeps_what_it_showed(int zoneHours)
    {
        using var game = GameDriver.AfterTutorial();
        game.DeviceTime.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(zoneHours), "Away", "Away"));
        Milestone.RecruitingUnlocked.Reach();
        game.Open(EnumUIType.HireComployeWnd).Tap("Closebtn").Restart();
        int Seconds() => int.Parse(game.TextOf("Text_Jianli_TimeCount").TrimEnd('秒'));
        // Thirty seconds in, about 570 remain. Measured against a clock two hours back the end
        // would be 7770 seconds away, so the countdown is cut to its full 600.
        game.Run(30).SetClockBack(TwoHours).Run(1.1f);
        Assert.InRange(Seconds(), 595, 600);

        // The shortened countdown is kept at once, not only at a quit that a crash never reaches.
        game.Run(300).Kill().Start().Enter().Run(1.1f);
        Assert.InRange(Seconds(), 293, 300);

        // Here the clock moves while the game is not running, so the cut has to happen on loading
        // too.
        game.Quit().SetClockBack(TimeSpan.FromDays(1200)).Start().Enter().Run(1.1f);
        Assert.InRange(Seconds(), 595, 600);
        game.Run(600);
        Assert.True(game.IsShowing("jianliRefreshBtn/GenericBtn_Tip"));
    }

    [Fact]
    public void Advert_events_keep_coming_and_the_free_claim_waits_its_twenty_minutes()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), NoStories, "UPDATE user_event_ad SET event_ad_free_count = 1");
        int Waiting() => game.Query<int>("SELECT event_ad_count FROM user_event_ad");
        // The wait is shorter than the two hours taken off the clock, so events timed by the old
        // clock would not have come yet.
        game.Run(1).SetClockBack(TwoHours).Run(215);
        Assert.Equal(2, Waiting());

        game.Tap("GenericBtn_Laba").Step().Tap("OKbtn_Free").Tap("Closebtn").SetClockBack(TwoHours);
        game.Tap("GenericBtn_Laba").Step();
        // The claim was made two hours ahead of the present clock, yet the wait shown is the full
        // 20:00. That is 1200 seconds, so 1201 are enough to open the claim again.
        Assert.Equal(("0/1", "20:00后次数+1"), (game.TextOf("FreeCount"), game.TextOf("TopTime")));
        Assert.True(game.Run(1201).CanTap("OKbtn_Free"));
    }

    [Fact]
    public void The_crow_comes_within_its_five_minutes()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(5), NoStories, "UPDATE base_time_config SET basic_time = 60");

        game.Run(1).SetClockBack(TwoHours);

        // Five minutes are 300 seconds, and the other 15 are slack.
        game.RunUntil(() => game.IsShowing("Comm001/Map_C01_Zaixian"), atMostSeconds: 315);
    }

    [Fact]
    public void Signing_in_again_takes_a_date_after_the_last_one()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2));
        game.Tap("GenericBtn_Sign").Step().Tap("DaySign1/Active").CloseWindows();

        // With the first sign-in on day D, the three returns land on D-1, D and D+1. Only the last
        // is a later date, so only there does the second card open.
        Return(game, -ADay).Tap("GenericBtn_Sign").Step();
        Assert.False(game.IsShowing("Cards/Active"));

        Return(game, ADay).Tap("GenericBtn_Sign").Step();
        Assert.False(game.IsShowing("Cards/Active"));
        Return(game, ADay).Tap("GenericBtn_Sign").Step();
        Assert.True(game.IsShowing("DaySign2/Active"));
    }

    [Fact]
    public void The_three_adverts_for_money_stay_taken()
    {
        using var game = GameDriver.AfterTutorial();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Tap("AdPlusBtn").Tap("OKbtn").SitThroughAdvert();
        }

        // Three adverts used up day D. The limit still holds on D-1, and the jump of two days then
        // reaches D+1, where it is lifted.
        Assert.True(Return(game, -ADay).Tap("AdPlusBtn").Says("单日领钱不可超过3次呦"));

        Assert.False(Return(game, ADay * 2).Tap("AdPlusBtn").Says("单日领钱不可超过3次呦"));
    }

    [Fact]
    public void The_free_resume_refresh_stays_used()
    {
        using var game = GameDriver.AfterTutorial(Rich);
        game.Open(EnumUIType.HireComployeWnd).Tap("refreshbtn_free").Run(0.5f).Tap("Closebtn");

        game.SetClockBack(ADay).Open(EnumUIType.HireComployeWnd);
        Assert.False(game.IsShowing("refreshbtn_free"));

        // The clock stands at D-1 after the step back, so a single day forward would only reach
        // the date on which the refresh was used.
        game.Tap("Closebtn").DeviceTime.Advance(ADay * 2);
        Assert.True(game.Open(EnumUIType.HireComployeWnd).IsShowing("refreshbtn_free"));
    }

    [Fact]
    public void The_speed_up_and_boost_adverts_stay_counted()
    {
        using var game = GameDriver.AtTitle();
        DailyAdvertCount.Boost.Save(3);
        DailyAdvertCount.SpeedUp.Add();

        game.SetClockBack(ADay);
        // An advert counted on the earlier date must raise the count from 1 to 2. Starting again
        // at 1 would hand out a new day's allowance.
        DailyAdvertCount.SpeedUp.Add();
        Assert.Equal((3, 2), (DailyAdvertCount.Boost.Today, DailyAdvertCount.SpeedUp.Today));

        game.DeviceTime.Advance(ADay * 2);
        Assert.Equal((0, 0), (DailyAdvertCount.Boost.Today, DailyAdvertCount.SpeedUp.Today));
    }

    /// <summary>Quits, moves the device's clock, starts again and clears the hub of what welcomes a returning player.</summary>
    private static GameDriver Return(GameDriver game, TimeSpan clockChange)
    {
        // The change is added to the present device time, so successive calls add up. It is made
        // after the quit, so that the next start is the first to see the new time.
        game.CloseWindows().Quit().DeviceTime.AdjustTime(game.DeviceTime.GetUtcNow() + clockChange);
        game.Start().Enter().Step();
        // The idle reward window does not come on every return, and tapping a button that is not
        // there would fail.
        if (game.IsShowing("AFKRewardWin(Clone)/closeBtn"))
        {
            game.Tap("AFKRewardWin(Clone)/closeBtn");
        }

        return game.CloseWindows();
    }
}
