/*
 * Checks the hub's offers: advert money, the income boost, the visitor on the map, the extra staff
 * place and the coins that fly to the counter. Most tests tap an offer, sit through its advert and
 * then compare the gold, the texts or the boost state. Limits are tested by asking once more than
 * is allowed, and lasting state by a restart.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class HubOfferTests
{
    /// <summary>
    /// Reads a static state, so it needs no driver but speaks of the game now running.
    /// </summary>
    private static bool IsBoosted => Defines.buildDoubleState == ProductionUnityDoubleState.Double;

    [Fact]
    public void Advert_money_is_paid_three_times_a_day()
    {
        using var game = GameDriver.AfterTutorial("UPDATE base_zhijiekan SET currency_reward = 1000");

        // Three attempts pay 1000 each on top of the first 100 gold, giving 3100. The fourth gets
        // the refusal, and its title ends without a number.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Assert.Equal(attempt == 3, game.Tap("AdPlusBtn").Says("单日领钱不可超过3次呦"));
            Assert.Equal($"今日剩余领取次数 {(attempt < 3 ? 3 - attempt : "")}", game.TextOf("TextTitle"));
            game.Tap("OKbtn").SitThroughAdvert();
        }

        Assert.Equal("3100", game.TextOf("CoinNum"));
        // A day away renews the allowance, so one more advert brings 4100.
        game.Restart(away: TimeSpan.FromDays(1)).Tap("AdPlusBtn").Tap("OKbtn").SitThroughAdvert();
        Assert.Equal("4100", game.TextOf("CoinNum"));
    }

    [Fact]
    public void The_boost_runs_and_recharges_in_running_time_and_outlives_a_restart()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(4), "DELETE FROM base_event_category");
        Assert.True(game.Tap("GenericBtn_HouseGoldReady").IsShowing("TalkBase"));

        game.Run(10.5f).Clock.GameTimePeause();
        // The 40 seconds pass with the clock stopped and must not shorten the boost.
        Assert.Equal("25 秒", game.Run(40).TextOf("Text_TimeLeft"));
        Assert.Equal("25 秒", game.Restart().CloseWindows().TextOf("Text_TimeLeft"));
        Assert.True(IsBoosted);

        game.Run(29);
        Assert.False(IsBoosted);
        // The recharge is still going after these 190 seconds and over within the next 20.
        Assert.True(game.Run(190).IsShowing("GenericBtn_HouseGoldCD"));
        Assert.True(game.Run(20).IsShowing("GenericBtn_HouseGoldReady"));
    }

    [Fact]
    public void Adverts_cut_the_recharge_short_until_three_boosts_are_taken()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(4), "DELETE FROM base_event_category").Tap("GenericBtn_HouseGoldReady");

        // The tap above took the first boost and these adverts give the second and third, so the
        // next request is refused.
        for (var advert = 0; advert < 2; advert++)
        {
            game.RunUntil(() => !IsBoosted).Tap("GenericBtn_HouseGoldCD").Tap("okButton").SitThroughAdvert();
            Assert.True(IsBoosted);
        }

        game.RunUntil(() => !IsBoosted).Tap("GenericBtn_HouseGoldCD");
        Assert.True(game.Says("今日次数用尽了哦"));
        Assert.False(game.IsShowing("okButton"));
    }

    /// <summary>
    /// The paid visitor gives all 1234 after the advert and nothing when closed. The free one gives
    /// a fifth, 246.8, cut down to 246.
    /// </summary>
    [Theory]
    [InlineData(false, "OKbtn", 1234)]
    [InlineData(false, "closeBtn", 0)]
    [InlineData(true, "OKbtn_Free", 246)]
    public void The_crow_pays_for_an_advert_and_the_free_visitor_a_fifth_for_nothing(bool free, string answer, int paid)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(4), NoStories, "UPDATE base_suiji SET suiji_reward = 1234");
        Action placeVisitor = free ? game.Clock.FreeTriggerReward : game.Clock.TriggerReward;

        placeVisitor();
        // A step is needed after placing the visitor, and another after tapping it, before the
        // next control is used.
        game.Step().Tap("Comm001/Map_C01_Zaixian").Step().Tap(answer).SitThroughAdvert();

        Assert.Equal(100 + paid, game.Player.user_gold);
        Assert.False(game.IsShowing("Map_C01_Zaixian"));
    }

    [Fact]
    public void An_advert_adds_one_staff_place_and_later_adverts_add_none()
    {
        using var game = GameDriver.AfterTutorial().TapAndSlide("OpenYuangong").Tap("likejiesuoCell").SitThroughAdvert();
        // Plays the same kind of advert again without the cell. The count must stay at the three
        // places that the first advert made out of two.
        MainUIStarter.Instance.WatchAdvert(Defines.Zhaopin_AD_Type, () => { });

        Assert.Equal("1/3", game.SitThroughAdvert().TextOf("StaffCount"));
    }

    [Fact]
    public void Collected_coins_fly_to_the_counter_and_are_gone()
    {
        using var game = GameDriver.AfterTutorial();

        game.Hub.OnCoinPickupClick(default, [new(1, 1), new(2, 1), new(3, 1)]);

        Assert.Equal(3, game.Step(4).FindAll("pickupCoinOnMap").Count());
        // After 1.2 seconds the last coin is still flying but near the counter; 0.2 seconds later
        // none may be left.
        var last = game.Run(1.2f).FindAll("pickupCoinOnMap").Last();
        Assert.InRange(Vector2.Distance(last.ScreenPosition, game.Find("endpoint").ScreenPosition), 0, 200);
        Assert.Empty(game.Run(0.2f).FindAll("pickupCoinOnMap"));
    }
}
