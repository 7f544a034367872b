/*
 * Follows the purchase of building plots in the first community. Tapping a plot brings up an
 * offer, okButton buys it, and the result is read from gold, experience, the visible building and
 * the Levels query. Plots open in a fixed order, so a test that needs a later one first sets the
 * earlier ones to built.
 */
namespace Kivet.Game.Tests.Community;

public sealed class UnlockTests
{
    /// <summary>
    /// Yields one digit per unit, so "1100000" means that the first two of seven are built. The
    /// digits do not follow plot numbers: buying plot 5 sets the third.
    /// </summary>
    private const string Levels = "SELECT group_concat(level, '') FROM user_produtionunit WHERE community_num = 1";

    [Fact]
    public void The_plots_open_in_order_and_the_garden_comes_with_the_office()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established);
        (int, int, string)[] purchases = [(5, 2000, "1110000"), (4, 10000, "1111000"), (2, 40000, "1111100"), (1, 160000, "1111111")];
        foreach (var (plot, price, levels) in purchases)
        {
            game.Run(3.1f);
            // Just one sign may hang on the map at a time, and it must be on the plot whose turn
            // it is.
            Assert.True(Assert.Single(game.FindAll("Click2Unlock")).IsWithin(game.Building(plot).Owner));
            Assert.Equal(-price, game.GoldFrom(() => game.Tap($"map_1_{plot}").Run(0.3f).Tap("okButton")));
            Assert.Equal(levels, game.Query<string>(Levels));
            Assert.True(game.IsShowing($"c1_b{plot}_1"));
        }

        Assert.Equal("中心花园", game.TextOf("map_1_3/build_name"));
        // 2100 plus one gain for each of the four purchases makes 2345, so the free garden adds
        // nothing.
        Assert.Equal(2100 + 40 + 50 + 65 + 90, game.Player.user_exp);
    }

    [Fact]
    public void The_departments_come_with_the_activity_centre_even_if_the_game_dies_at_once()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, "UPDATE user_produtionunit SET level = 1 WHERE id = 3");
        // Killed straight after the purchase, so both results must already be in storage.
        game.Tap("map_1_4").Run(0.3f).Tap("okButton").KillAndReturn();

        Assert.Equal("1111000", game.Query<string>(Levels));
        Assert.False(game.IsShowing("OpenDepartment/ImageBaseGray"));
    }

    [Fact]
    public void A_locked_plot_opens_neither_the_panel_nor_an_offer_before_its_time()
    {
        using var game = GameDriver.AfterTutorial();
        Assert.Equal("公司2级解锁", Assert.Single(game.FindAll("UnlockCondition1")).GetText());

        game.Tap("map_1_5").Tap("map_1_4").Tap("map_1_3").Run(1.2f);
        Assert.False(game.IsShowing("okButton") || game.Hub.isBottomPartUp);
        // An open plot does raise the panel, which shows that the taps above were refused and not
        // simply lost.
        Assert.True(game.Tap("map_1_7").Run(1.2f).Hub.isBottomPartUp);
    }

    [Fact]
    public void One_coin_short_buys_nothing()
    {
        using var game = GameDriver.AfterTutorial(EstatePlay.Established, "UPDATE User SET user_gold = 1999");
        game.Tap("map_1_5").Run(0.3f).Tap("okButton");

        Assert.True(game.Says("铁铁钱不够啊！铁铁"));
        // Plot 5 costs 2000, so at 1999 neither the gold nor the levels may change.
        Assert.Equal((1999, "1100000"), (game.Player.user_gold, game.Query<string>(Levels)));
    }
}
