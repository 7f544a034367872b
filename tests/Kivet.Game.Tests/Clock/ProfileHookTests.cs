/*
 * Checks what follows from a change in the player's figures: quest progress, the reasons that
 * block an upgrade, and the red dots. Gold and meat are changed through the player's properties or
 * set in the save, and the results are read from the database or the clock. The dots are refreshed
 * by the clock's regular check, so those tests call SkipTo before they look.
 */
namespace Kivet.Game.Tests.Clock;

public sealed class ProfileHookTests
{
    [Fact]
    public void Gains_and_expenses_count_toward_quests_but_loading_does_not()
    {
        using var game = GameDriver.AfterTutorial();
        // Reads four quest types in the order gold gained, gold spent, meat spent, meat gained.
        // Several quests can share a type, so the highest progress stands for it.
        string Progress() => string.Join(',', ((int[])[9, 10, 20, 19]).Select(type =>
            game.Query<int>($"SELECT max(process) FROM main_quest_total WHERE mq_type = {type}")));
        Assert.Equal("0,0,0,0", Progress());

        game.Player.user_gold += 40;
        game.Player.user_gold -= 30;
        game.Player.user_employe_meat -= 20;
        game.Player.user_employe_meat += 10;
        game.Restart();

        // Gains and expenses count apart: 40 in and 30 out give 40 and 30, not a net 10. The
        // restart loads the same figures again and must add nothing.
        Assert.Equal("40,30,20,10", Progress());
    }

    [Theory]
    [InlineData("", 30, "")]
    [InlineData("", 29, "4 钱不够了")]
    [InlineData("2:3:0", 29, "2 公司等级不够|4 钱不够了")]
    [InlineData("1:100:1", 30, "3 失败了，当前地图有建筑物没有满足升级条件，数量：4")]
    [InlineData("1:6:2", 30, "")]
    [InlineData("1:5:2", 30, "1 失败了，当前地图有建筑物没有满足升级条件，数量：0")]
    public void The_button_and_the_red_dot_agree_on_what_holds_a_level_back(string conditions, int gold, string reasons)
    {
        using var game = GameDriver.AfterTutorial(
            $"UPDATE User SET user_gold = {gold}",
            "UPDATE user_produtionunit SET level = 2 WHERE id = 1",
            $"UPDATE base_produtionunit SET isSpecial = 1, checkpoint = '{conditions}' WHERE community_build_num = 7 AND level = 2");

        var found = game.Clock.CheckBuildLevelupForBuildBtn(7)!.Select(reason => $"{reason.type} {reason.fail_result}");

        Assert.Equal(reasons, string.Join('|', found));
        // The yes-or-no check must be true exactly when the list of reasons is empty. The price is
        // 30 gold, so 29 adds reason 4, after any other that applies.
        Assert.Equal(reasons == "", game.Clock.CheckBuildLevelup(7));
    }

    [Fact]
    public void At_the_top_level_only_the_button_says_so()
    {
        using var game = GameDriver.AfterTutorial(ShopAt(30)).SkipTo(7);
        Assert.False(game.Says("以满级"));

        // Null means that no further level exists, whereas an empty list means that nothing holds
        // the upgrade back. Callers must keep the two apart.
        Assert.Null(game.Clock.CheckBuildLevelupForBuildBtn(7));
        Assert.True(game.Step().Says("当前建筑物以满级"));
    }

    [Fact]
    public void Red_dots_mark_the_buildings_and_residents_of_the_community_on_screen()
    {
        using var game = GameDriver.AfterTutorial(
            CompanyAt(5), "UPDATE User SET user_gold = 9999999", "UPDATE user_citizen SET current_favorability = 100 WHERE cid IN (1, 9)");
        var dots = game.Clock.redDotDAO;
        game.SkipTo(7).Tap("cun_2_btn").Run(2).Tap("OpenJumin").SkipTo(8);

        // Residents 1 and 9 are both ready, but only 9 belongs to the community on screen.
        Assert.Equal([9], dots.CitizenRDObjList.Where(dot => dot.Value.IsActiveInScene).Select(dot => dot.Key));
        Assert.True(dots.MapbuildingList[(2, 1)].IsActive);
        Assert.False(dots.MapbuildingList[(1, 1)].IsActiveInScene);

        game.Sql("UPDATE user_citizen SET current_companyex_1 = 1 WHERE cid = 9").SkipTo(9);
        Assert.False(dots.JuminBtn!.IsActive);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void The_staff_dot_follows_the_meat_that_a_level_costs(int meat, bool shown)
    {
        using var game = GameDriver.AfterTutorial($"UPDATE User SET user_gold = 5000, user_employe_meat = {meat}").SkipTo(7);

        // Gold is plentiful in both cases, so the meat alone decides.
        Assert.Equal(shown, game.Clock.redDotDAO.YuangongBtn!.IsActive);
    }
}
