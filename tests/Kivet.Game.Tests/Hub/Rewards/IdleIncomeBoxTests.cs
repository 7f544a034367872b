/*
 * Tests the box that gathers income while the player is idle: its display, its refusals, its
 * payouts and the advert board that may follow it. OpenBoxAfter sets the gathered seconds directly
 * and opens the box, with income fixed at ten gold a second, so that amounts follow from the time
 * alone. Claims are checked again after a kill, which shows that they were stored.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class IdleIncomeBoxTests
{
    private const string TenASecond = "UPDATE base_guaji SET leiji_reward = 10";

    /// <summary>
    /// The trees change at 300 seconds and just past 119 and 239 minutes. Amounts stop growing at
    /// four hours, 14400 × 10 = 144000, though the time label runs on to 25 hours. Large sums are
    /// rounded to one decimal: 142800 reads 14.3万.
    /// </summary>
    [Theory]
    [InlineData(299, 1, "4分钟59秒", "2990", "5980")]
    [InlineData(300, 2, "5分钟0秒", "3000", "6000")]
    [InlineData(119 * 60, 2, "1时59分0秒", "7.1万", "14.3万")]
    [InlineData(119 * 60 + 1, 3, "1时59分1秒", "7.1万", "14.3万")]
    [InlineData(239 * 60 + 1, 4, "3时59分1秒", "14.3万", "28.7万")]
    [InlineData(25 * 3600, 4, "25时0分0秒", "14.4万", "28.8万")]
    public void The_box_shows_the_tree_the_time_and_both_amounts(int seconds, int stage, string time, string single, string twice)
    {
        using var game = OpenBoxAfter(seconds);

        Assert.Equal([stage], Enumerable.Range(1, 4).Where(tree => game.IsShowing($"TreeGroup/GoldenTreeLv{tree}")));
        Assert.Equal((time, single, twice), (game.TextOf("Text_Time"), game.TextOf("Text_Money"), game.TextOf("Text_Double_Money")));
    }

    [Theory]
    [InlineData("OKbtn")]
    [InlineData("GetReward")]
    public void Nothing_can_be_claimed_from_a_seedling(string button)
    {
        using var game = OpenBoxAfter(200);
        var gold = game.Player.user_gold;

        Assert.True(game.Tap(button).Says("未达到领取时间呦"));
        game.SitThroughAdvert().Tap("closeBtn");

        Assert.False(game.IsShowing("AFKRewardWin"));
        Assert.Equal(gold, game.Player.user_gold);
        // A refused claim must not reset the gathered time, which goes on from 200.
        Assert.True(game.Clock.AccumulateSecond > 200);
    }

    /// <summary>
    /// OKbtn and a confirmed GetReward pay double, so 6000 seconds give 2 × 60000; answering
    /// GenericBtn_No pays the single amount, capped for 15000 seconds at 144000.
    /// </summary>
    [Theory]
    [InlineData(6000, 120_000, "OKbtn")]
    [InlineData(6000, 120_000, "GetReward", "GenericBtn_Yes")]
    [InlineData(14_399, 288_000, "OKbtn")]
    [InlineData(15_000, 144_000, "GetReward", "GenericBtn_No")]
    public void A_claim_pays_once_and_survives_a_crash(int seconds, int paid, params string[] taps)
    {
        using var game = OpenBoxAfter(seconds);
        var gold = game.Player.user_gold;

        Array.ForEach(taps, button => game.Tap(button));
        game.RunUntil(() => game.Player.user_gold != gold, atMostSeconds: 5).RunUntil(() => game.IsShowing("rewardNum"), atMostSeconds: 2);

        Assert.Equal($"+{paid}", game.TextOf("rewardNum"));
        Assert.False(game.CanTap("OKbtn"));
        game.KillAndReturn();
        Assert.Equal(gold + paid, game.Player.user_gold);
        // The count starts again from zero at the claim, and the small range leaves room for the
        // time played since.
        Assert.InRange(game.Clock.AccumulateSecond, 0, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advert_board_follows_only_the_box_that_welcomes_the_player_back(bool returning)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2));
        _ = returning ? game.Restart(TimeSpan.FromHours(1)) : game.Tap("leijiPanel");

        game.Tap("closeBtn").Step();

        // When the advert board follows, it holds the clock, so isPeause is false; after a box the
        // player opened, the clock runs again.
        Assert.Equal((returning, !returning), (game.IsOpen(EnumUIType.EventAdWin), game.Clock.isPeause));
    }

    private static GameDriver OpenBoxAfter(int seconds)
    {
        var game = GameDriver.AfterTutorial(CompanyAt(2), TenASecond);
        game.Clock.AccumulateSecond = seconds;
        game.Hub.GuajiBtnClick();
        return game.Step();
    }
}
