/*
 * Plays the estate's income through a running game: building 6 counts seconds in pickupTime, and a
 * tap on its coins or CollectALLCoin turns them into user_gold. The payment tests let the count
 * grow with CountTo, change one thing, such as the boost, a breakdown or a restart, and compare
 * the gold that Collect reports. Expected sums rest on 1.5 gold a second with the fraction cut
 * off. The boost sits in the static Defines.buildDoubleState, which is set once the game has
 * started.
 */
namespace Kivet.Game.Tests.Community;

public sealed class IncomeTests
{
    /// <summary>
    /// Seven seconds make 10.5 gold, paid as 10; the boost makes it 10.5 x 4 = 42, so the fraction
    /// is cut only after the boost. Two seconds are too few for a tap to pay.
    /// </summary>
    [Theory]
    [InlineData(2, ProductionUnityDoubleState.Normal, 0)]
    [InlineData(7, ProductionUnityDoubleState.Normal, 10)]
    [InlineData(7, ProductionUnityDoubleState.Double, 42)]
    public void A_tap_pays_all_counted_seconds_once(int seconds, ProductionUnityDoubleState boost, int gold)
    {
        using var game = GameDriver.AfterTutorial();
        game.CountTo(seconds);
        Defines.buildDoubleState = boost;

        Assert.Equal(gold, game.Collect());
        Assert.Equal(gold > 0, game.Says($"+{gold}") && game.IsShowing("PickUpIncoming"));
        Assert.Equal(0, game.Collect());
        Assert.False(game.IsShowing("map_1_6/coin"));
    }

    [Fact]
    public void A_full_heap_of_coins_leaves_the_building_s_name_clear()
    {
        using var game = GameDriver.AfterTutorial();
        var coins = game.Find("map_1_6/coinGroup").Children;
        game.RunUntil(() => coins.All(coin => coin.IsActiveInScene));

        // Taken whole, the coins' outlines are larger than their round faces, which leaves room for their bob.
        var plate = game.Find("map_1_6/build_name").ScreenArea;
        Assert.All(coins.Select(coin => coin.Children[0]), coin => Assert.False(coin.ScreenArea.Overlaps(plate)));
    }

    [Fact]
    public void The_boost_s_tag_counts_a_speed_up_in()
    {
        using var game = GameDriver.AfterTutorial("UPDATE base_time_config SET time_speedup = 2.5");
        Defines.buildDoubleState = ProductionUnityDoubleState.Double;
        var flats = game.Run(1.1f).Building(6);

        flats.TimeScaleStart();
        // The tag doubles from x4 to x8, not to x10, although the configured speed-up is 2.5.
        Assert.Equal("x8", game.TextOf("map_1_6/FX_MoneyRise"));
        flats.TimeScaleEnd();
        Assert.Equal("x4", game.TextOf("map_1_6/FX_MoneyRise"));
        Assert.False(game.IsShowing("map_1_5/FX_MoneyRise"));
    }

    [Fact]
    public void A_pause_stops_the_income_but_not_the_popup_or_a_change_of_look()
    {
        using var game = GameDriver.AfterTutorial();
        game.CountTo(4).Collect();
        game.Building(7).OnLvUpChangeBuild(10);
        game.Clock.GameTimePeause();
        game.Run(3);

        Assert.Equal(0, game.Building(6).pickupTime);
        Assert.False(game.IsShowing("PickUpIncoming"));
        Assert.Equal("c1_b7_2(Clone)", Assert.Single(game.Find("map_1_7/build_sprite").Children).Name);
    }

    [Fact]
    public void Waiting_gold_outlasts_a_restart_and_collected_gold_does_not()
    {
        using var game = GameDriver.AfterTutorial();
        game.CountTo(20).Restart();

        Assert.True(game.IsShowing("map_1_6/coin"));
        // The 20 seconds before the restart are worth 30, and those counted since are added: 3
        // more would give 30 + 4. C# evaluates this sum before it calls Collect, which matters
        // because collecting sets pickupTime back to 0.
        Assert.Equal(30 + (int)(1.5 * game.Building(6).pickupTime), game.Collect());
        game.Quit();
        Assert.Equal(0, game.Query<int>("SELECT quit_income FROM user_produtionunit WHERE id = 1"));
    }

    [Fact]
    public void Frozen_gold_is_paid_once_and_without_the_boost()
    {
        using var game = GameDriver.AfterTutorial();
        game.CountTo(10).Clock.SetFixToRookie();
        Defines.buildDoubleState = ProductionUnityDoubleState.Double;

        // Ten seconds are worth 15; the five seconds after the freeze add nothing, and the boost
        // would have made it 60.
        Assert.Equal(15, game.Run(5).Collect());
        Assert.Equal(0, game.Collect());
        Assert.Equal(0, game.Restart().Collect());

        game.Building(6).StartFixCountDown(2);
        game.RunUntil(() => game.Building(6).cureBDstate == BuildingState.BuildingRunning);
        // At most one second's income may be there, so neither the frozen 15 nor the time under
        // repair has been counted.
        Assert.InRange(game.Building(6).incomeNum, 0, 1.5);
    }

    [Fact]
    public void Collecting_everything_clears_the_counter()
    {
        using var game = GameDriver.AfterTutorial();
        game.CountTo(10);

        Assert.Equal(15, game.GoldFrom(game.Building(6).CollectALLCoin));
        Assert.Equal(0, game.Collect());
    }
}
