/*
 * Checks the button that hurries the clock while it is held, the bar of points this drains, and
 * the daily advert counts kept in DailyAdvertCount. The tests hold the button for a number of
 * seconds and compare game time, Time.Scale and currentSP. Full is 100 points and a second of
 * holding costs 2, which is where the durations come from.
 */
namespace Kivet.Game.Tests.Clock;

public sealed class SpeedUpTests
{
    private const string Button = "jiasubtn";

    [Fact]
    public void Holding_hurries_the_day_and_drains_a_bar_that_outlives_the_run()
    {
        using var game = GameDriver.AfterTutorial();
        var before = game.Clock.Global_TimeSec;

        game.Hold(Button, 10);

        var expected = 10 * game.Clock.TimeScale * game.Clock.baseTimeConfigDAO.time_speedup;
        Assert.Equal(expected, game.Clock.Global_TimeSec - before, tolerance: 30);
        Assert.Equal(1, Time.Scale);
        // Ten seconds at 2 points each leave 80, and the restart shows that the bar is saved
        // rather than held in memory.
        Assert.Equal(80, Points(game.Restart().Step()), tolerance: 1);
        Assert.True(game.IsShowing("jiasubtn/AD"));
        Assert.True(game.Find("jiasubtn/AD").ScreenArea.Overlaps(game.Find(Button).ScreenArea), "the offer floats apart from its button");
        Assert.False(game.Run(25).IsShowing("jiasubtn/AD"));
    }

    [Fact]
    public void At_rest_it_leaves_a_battles_speed_alone()
    {
        using var game = GameDriver.AfterTutorial();
        // Stands in for a battle's own speed; a button that reset the scale on every idle frame
        // would bring it back to 1.
        Time.Scale = 3;

        game.Run(1);

        Assert.Equal(3, Time.Scale);
    }

    [Fact]
    public void An_empty_bar_offers_an_advert_that_refills_it_ten_times_a_day()
    {
        using var game = GameDriver.AfterTutorial();
        DailyAdvertCount.SpeedUp.Save(9);

        // The bar is empty after 50 s. The last five check that holding on does not stack a second
        // dialog.
        game.Hold(Button, 55);
        Assert.Single(game.FindAll("okButton"));
        game.Tap("okButton").SitThroughAdvert();
        Assert.Equal(100, Points(game));

        // The refill was the tenth advert of the day, so this offer must be refused.
        game.Hold(Button, 2).Tap("jiasubtn/AD");
        Assert.True(game.Says("今天的广告次数看满了呦"));
    }

    [Fact]
    public void A_new_date_zeroes_both_daily_advert_counts()
    {
        using var game = GameDriver.AtTitle();
        DailyAdvertCount.Boost.Save(3);
        DailyAdvertCount.SpeedUp.Add();
        Assert.Equal((3, 1), (DailyAdvertCount.Boost.Today, DailyAdvertCount.SpeedUp.Today));

        game.DeviceTime.Advance(TimeSpan.FromDays(1));
        // Only one count is touched on the new day, yet both must start again from zero.
        DailyAdvertCount.SpeedUp.Add();

        Assert.Equal((0, 1), (DailyAdvertCount.Boost.Today, DailyAdvertCount.SpeedUp.Today));
    }

    private static float Points(GameDriver game) => game.Find(Button).Get<TimeSpeedUpButton>().currentSP;
}
