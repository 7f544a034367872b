/*
 * Checks raising buildings from the facilities panel: the cost, the rewards, the refusals, the
 * work that special levels need, and which building the panel and camera settle on. AtTheShop
 * opens the panel at building 2 once its statements are in the save, and Cell finds a building's
 * entry by name. One building goes by two keys here: rows 1 and 2 of user_produtionunit are
 * Building(1, 6) and Building(1, 7). The tests wait 1.1 seconds after opening or closing the panel
 * so that its slide is over before the next tap.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class FacilitiesTests
{
    /// <summary>
    /// Looks the resident up on each read, so the tests see the present favour and not an earlier
    /// copy.
    /// </summary>
    private static int ShopCustomersFavour => UserCitizenDataTool.Instance.FindByCId(2)!.current_favorability;

    [Fact]
    public void An_ordinary_level_costs_gold_and_brings_experience_and_favour()
    {
        using var game = GameDriver.AfterTutorial("UPDATE base_produtionunit SET levelmoney = 30, special_exp = 5")
            .TapAndSlide("OpenSheshi");
        Assert.Equal(["老街坊楼", "便利店"], game.TextsOf("build_name_tx"));

        game.Tap(game.FindAll("buildcell").Last());
        Assert.Equal(new Vector2(-0.398f, -6.9f), Camera.Main.Owner.Position);
        Assert.Equal(("30", "+5"), (game.TextOf("Text_HireMoney"), game.TextOf("Text_CompanyExp")));
        game.Tap("BuildLevelupBtn");

        // The new save holds 100 gold, so a price of 30 leaves 70.
        Assert.Equal((70, 5, 3), (game.Player.user_gold, game.Player.user_exp, ShopCustomersFavour));
        Assert.Equal(("2", "3"), (game.TextOf("curLv"), game.TextOf("nextLv")));
        // The restart shows that the level was saved and not only changed in memory.
        Assert.Equal(2, game.Restart().Clock.Building(1, 7).level);
    }

    [Fact]
    public void A_special_level_pleases_the_residents_only_once_the_work_starts()
    {
        // Going from level 9 to 10 is a special step: the button opens a window for choosing staff
        // instead of raising the building at once.
        using var game = AtTheShop(Rich, ShopAt(9));

        // Closing the window without starting must leave the favour untouched.
        game.Tap("BuildLevelupBtn").CloseWindows();
        Assert.Equal(0, ShopCustomersFavour);

        // The button is pressed again because the first attempt was dropped; staff must be chosen
        // before the work can start.
        game.Tap("BuildLevelupBtn").Run(1).Window<EventDispatchWnd>(EnumUIType.EventDispatchWnd).AutoSelect();
        game.Tap("StartFixBtn");
        Assert.Equal(3, ShopCustomersFavour);
        Assert.True(game.IsShowing("Image_LvUping"));

        game.RunUntil(() => game.IsShowing("BuildLevelupBtn"), atMostSeconds: 30);
        Assert.Equal("10", game.TextOf("curLv"));
    }

    // The old block's extension ends while the canteen is selected: the card must say so before a tap raises the block.
    [Fact]
    public void An_extension_that_ends_selects_its_building_where_the_player_is_looking()
    {
        // The old block stands at 9 and its neighbours at 10, so the block alone has a special
        // level to take. The employee is there to be sent to the work.
        using var game = GameDriver.AfterTutorial(Rich, CompanyAt(5), "UPDATE user_produtionunit SET level = 9 WHERE id = 1",
            "UPDATE user_produtionunit SET level = 10 WHERE id BETWEEN 2 AND 5").Employ(2);
        game.TapAndSlide("OpenSheshi").Tap(Cell(game, "老街坊楼")).Tap("BuildLevelupBtn").Run(1)
            .Window<EventDispatchWnd>(EnumUIType.EventDispatchWnd).AutoSelect();
        game.Tap("StartFixBtn").Run(1).Tap(Cell(game, "幸福食堂"));
        Assert.Equal(("幸福食堂", "10"), (game.TextOf("FacilityName"), game.TextOf("curLv")));

        game.RunUntil(() => game.Clock.Building(1, 6).level == 10, atMostSeconds: 60);

        Assert.Equal(("老街坊楼", "10"), (game.TextOf("FacilityName"), game.TextOf("curLv")));
        // Comparing the whole list also proves that the canteen has lost its selection mark.
        Assert.Equal(["老街坊楼"], game.FindAll("BaseSelect").Select(mark => mark.Parent!.Child("build_name_tx").GetText()));
        Assert.Equal(new Vector2(1.71f, -3.97f), Camera.Main.Owner.Position);
        game.Tap("BuildLevelupBtn");
        // The tap must raise the building on the card: the block goes to 11 and the canteen stays
        // at 10.
        Assert.Equal((11, 10), (game.Clock.Building(1, 6).level, game.Clock.Building(1, 5).level));
    }

    // Level 12 costs 1100 and level 13 costs 1500: what is left after level 12 no longer buys the next.
    [Fact]
    public void The_level_up_mark_weighs_the_gold_against_the_level_after_the_one_just_taken()
    {
        // 2599 is one short of the 2600 that both levels cost together, so after paying 1100 the
        // remaining 1499 misses the next price by one.
        using var game = AtTheShop(ShopAt(11), "UPDATE User SET user_gold = 2599").Run(3);
        var mark = game.Clock.redDotDAO.MapbuildingList[(1, 7)];
        Assert.True(mark.IsActiveInScene);

        game.Tap("BuildLevelupBtn").CloseWindows().Run(3);

        Assert.Equal((12, 1499), (game.Clock.Building(1, 7).level, game.Player.user_gold));
        Assert.False(mark.IsActiveInScene);
    }

    /// <summary>
    /// At level 8 a lack of gold gives only a prompt, while at level 12 it opens the money offer
    /// without one. At level 19 the company level is named and money is offered as well. Level 30
    /// is the top and gives only its message.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "老板！钱不够咧", false)]
    [InlineData(12, 0, null, true)]
    [InlineData(19, 99999, "公司等级不够!", true)]
    [InlineData(30, 9999999, "当前建筑物以满级", false)]
    public void A_refused_level_says_why_and_charges_nothing(int level, int gold, string? reason, bool offersMoney)
    {
        using var game = AtTheShop(ShopAt(level), $"UPDATE User SET user_gold = {gold}").Tap("BuildLevelupBtn");

        Assert.Equal((level, gold), (game.Clock.Building(1, 7).level, game.Player.user_gold));
        // A null reason demands that no prompt is shown at all.
        Assert.True(reason is null ? !game.IsShowing("PromptBox") : game.Says(reason));
        // Comparing the two truths checks both directions: the top level shows 已满级 as its price,
        // and no other case does.
        Assert.Equal(level == 30, game.TextOf("Text_HireMoney") == "已满级");
        Assert.Equal(offersMoney, game.IsShowing("Add_Gold_Win"));
    }

    /// <summary>
    /// Type 1 is counted, so two of them give 2; type 2 adds the company level text after it. Type
    /// 4 adds no words beside type 1, and type 3 names the building level passed in.
    /// </summary>
    [Theory]
    [InlineData("还有2个建筑物需要升级公司等级不够!", 1, 1, 2)]
    [InlineData("还有1个建筑物需要升级", 4, 1)]
    [InlineData("所有设施需要到达9级，才可以升级此设施", 3)]
    public void Several_reasons_make_one_prompt(string prompt, params int[] types) =>
        Assert.Equal(prompt, MainUIWnd.DescribeRefusal(types.Select(type => new SpecialEventFailResult(type, "")), buildingLevel: 9));

    [Fact]
    public void A_locked_plot_or_another_communitys_building_cannot_be_selected()
    {
        using var game = GameDriver.AfterTutorial(Rich);
        // The panel is still closed here, so this click selects nothing.
        game.Hub.onBuildClick(2);
        game.Hub.OpenSheshiClick(3);
        game.Hub.onBuildClick(3);
        game.Hub.onBuildClick(9);

        game.Run(1.1f).Tap("BuildLevelupBtn");

        // The first building remains selected through all four calls, so the tap raises it from 1
        // to 2. The second keeps level 1 and the locked third stays at 0.
        Assert.Equal([2, 1, 0], game.Clock.currentALLUserProdutionunitData.Take(3).Select(building => building.level));
    }

    [Fact]
    public void A_broken_building_cannot_be_raised()
    {
        using var game = GameDriver.AfterTutorial(Rich).TapAndSlide("OpenSheshi");

        game.Clock.SetFixToRookie();

        Assert.Equal("建筑损坏中......", game.Step().TextOf("fixing"));
        Assert.False(game.IsShowing("BuildLevelupBtn"));
        // Calls the level-up without its button, to show that the refusal does not rest on the
        // button being hidden.
        game.Hub.LvUpBuildForRookie();
        Assert.Equal("1", game.TextOf("curLv"));
    }

    [Fact]
    public void A_closed_panel_leaves_the_camera_alone()
    {
        using var game = AtTheShop().TapAndSlide("backtonormalbtn");
        var view = Camera.Main.Owner.Position;

        // With the panel open, selecting a building moves the camera; neither call may do so now.
        game.Hub.onBuildClick(1);
        game.Hub.RefreshBuildScroll();

        Assert.Equal(view, Camera.Main.Owner.Position);
    }

    [Fact]
    public void The_second_communitys_panel_opens_at_the_building_asked_for()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(8), Rich, "UPDATE User SET unlock_new_community_num = 2");

        game.Hub.OpenSheshiClick(10);
        game.Run(1.1f).Tap("BuildLevelupBtn");

        // The number 10 passed to the panel leads to the third building of community 2.
        Assert.Equal(2, game.Clock.Building(2, 3).level);
        Assert.Equal(7, game.FindAll("buildcell").Count());
    }

    /// <summary>
    /// Single throws if the name is missing or listed twice, so a wrong cell is never tapped
    /// unnoticed.
    /// </summary>
    private static SceneObject Cell(GameDriver game, string building) =>
        game.FindAll("buildcell").Single(cell => cell.Child("build_name_tx").GetText() == building);

    /// <summary>
    /// Hands the running game to the caller, who must dispose it.
    /// </summary>
    private static GameDriver AtTheShop(params string[] statements)
    {
        var game = GameDriver.AfterTutorial(statements);
        game.Hub.OpenSheshiClick(2);
        return game.Run(1.1f);
    }
}
