/*
 * Checks the employee page, EmployeeDetailWin, and the compact EmployFireandLvupWnd: levelling,
 * stars, trades and firing. Most tests hire or alter an employee through SQL, open a window for
 * that eid, tap its buttons and then compare the texts with user_employe and the player's
 * currencies. The page levels for meat and raises stars for chips, while the compact window takes
 * gold. The rest cover the clock on closing and the pictures of the whole catalogue.
 */
namespace Kivet.Game.Tests.Community;

public sealed class EmployeePageTests
{
    private const int Plumber = 1;
    private const int Electrician = 4;
    private const string WellFed = "UPDATE User SET user_employe_meat = 100000";

    [Fact]
    public void A_level_costs_meat_and_unlocks_the_second_trade_on_the_roster_card()
    {
        using var game = GameDriver.AfterTutorial("UPDATE user_employe SET employ_level = 4");
        var cost = game.Query<int>("SELECT lv_up_gold FROM base_employe_config WHERE level = 4");
        // Exactly one level's price, so the first of the two taps below succeeds and leaves
        // nothing for the second.
        game.Player.user_employe_meat = cost;
        game.TapAndSlide("OpenYuangong");
        Assert.True(game.IsShowing("sType2/Image_Lock"));

        game.Tap("employescrollCell").Run(0.5f);
        Assert.Equal("管道,locked 5级", Trades(game));

        game.Tap("BattleBtn_Big_B").Tap("BattleBtn_Big_B");
        Assert.Equal("5/100", game.TextOf("Text_EmployeeLevel_B"));
        Assert.Equal("管道,建筑", Trades(game));
        Assert.Equal(0, game.Player.user_employe_meat);
        Assert.True(game.Says("员工升级的钱不够啦"));

        // The card behind the page follows at once, and stays so once the page is closed.
        Assert.Equal(("LV.5", "建筑"), (game.TextOf("eLevel"), game.TextOf("sType2/Test_Skill")));
        game.Tap("closeBtn_1");
        Assert.Equal(("LV.5", "建筑"), (game.TextOf("eLevel"), game.TextOf("sType2/Test_Skill")));
    }

    [Fact]
    public void From_level_six_a_shortage_of_meat_offers_an_advert()
    {
        using var game = GameDriver.AfterTutorial("UPDATE user_employe SET employ_level = 6", "UPDATE User SET user_employe_meat = 0");
        // Below level six a shortage only shows a message. From here on something else covers the
        // level button, so the test checks that it can no longer be tapped, besides the missing
        // message and the unchanged level.
        Open(game, Plumber).Tap("BattleBtn_Big_B").Run(0.5f);
        Assert.False(game.Says("员工升级的钱不够啦"));
        Assert.False(game.CanTap("BattleBtn_Big_B"));
        Assert.Equal(6, Column(game, "employ_level", Plumber));
    }

    [Fact]
    public void Nobody_rises_past_the_last_level()
    {
        using var game = GameDriver.AfterTutorial(WellFed, "UPDATE user_employe SET employ_level = 99");
        Open(game, Plumber).Tap("BattleBtn_Big_B").Tap("BattleBtn_Max_B");
        var meat = game.Player.user_employe_meat;
        // At level 100 another button takes the place of the level button, so its handler is
        // called directly to show that the limit does not rest on the button alone.
        game.Window<EmployeeDetailWin>(EnumUIType.EmployeeDetailWin).OnRoleLvUpClick();
        Assert.Equal((100, meat), (Column(game, "employ_level", Plumber), game.Player.user_employe_meat));
    }

    [Fact]
    public void A_star_costs_chips_and_lifts_the_level_limit()
    {
        using var game = GameDriver.AfterTutorial(WellFed).Employ(Electrician, level: 40);
        game.Sql("UPDATE user_employer_chips SET chip_num = 1");
        // The first tap makes level 41, the limit at one star, where the Max button takes over and
        // refuses.
        Open(game, Electrician).Tap("BattleBtn_Big").Tap("BattleBtn_Max");
        Assert.True(game.Says("请先完成升级"));

        // The single chip pays for the first star, so the second tap is refused. With the limit
        // now at 55, the last tap makes level 42.
        game.Tap("Button_StarUp").Tap("Button_StarUp").Tap("BattleBtn_Big");
        Assert.True(game.Says("多挣点碎片吧！"));
        Assert.Equal("42/55", game.TextOf("Text_EmployeeLevel"));
        Assert.Equal("0/1", game.TextOf("c_chips_bg_slider/Count_StarUp"));
        Assert.Equal((2, 2), (Column(game, "e_star", Electrician), game.FindAll("Icon_StarNormal").Count()));
        // Base attack times level plus one: 12 * 43 = 516.
        Assert.Equal($"{12 * 43}", game.TextOf("Count_DPS"));
    }

    [Fact]
    public void The_page_shows_the_icon_of_the_employee_s_profession()
    {
        using var game = GameDriver.AfterTutorial("UPDATE base_employe_battle_attribute SET attributes_type = 101").Employ(Electrician);
        Assert.EndsWith("FixBuild", Open(game, Electrician).Find("Icon_Type01").Get<Image>().Picture!.Path);
    }

    [Fact]
    public void The_top_star_spends_no_chips()
    {
        using var game = GameDriver.AfterTutorial().Employ(Electrician, star: 5);
        Open(game.Sql("UPDATE user_employer_chips SET chip_num = 9"), Electrician).Tap("Button_StarUp");
        Assert.Equal(5, Column(game, "e_star", Electrician));
        // The minimum over all rows shows that no employee's chips were spent.
        Assert.Equal(9, game.Query<int>("SELECT min(chip_num) FROM user_employer_chips"));
    }

    [Theory]
    [InlineData(EnumUIType.EmployeeDetailWin, "BattleBtn_Fire", 1)]
    [InlineData(EnumUIType.EmployeeDetailWin, "BattleBtn_Fire", 2)]
    [InlineData(EnumUIType.EmployFireandLvupWnd, "FireBtn", 1)]
    public void Firing_removes_that_employee_with_their_post_and_figure(EnumUIType window, string button, int shownMap)
    {
        using var game = GameDriver.AfterTutorial("UPDATE User SET user_level = 8").Employ(Electrician);

        // Both walk the map that is shown: cleaning in the first community, gardening in the second.
        var work = shownMap == 1 ? TinyGameEventType.cleaning : TinyGameEventType.horticulture;
        // Gives each employee a record with a lanwei of its own, 9 + id, from which InitRoleOnMap
        // then sets up the figures.
        game.Sql($"""
            INSERT INTO user_mapmission_record (map_mission_type, user_employe_name, lanwei, user_employe_id)
            SELECT {(int)work}, employ_name, 9 + id, id FROM user_employe
            """).Hub.InitRoleOnMap();
        if (shownMap == 2)
        {
            game.Hub.OnVallageBtnClick(shownMap);
            game.Run(3);
        }

        // Makes sure that both figures exist first; otherwise the check after the firing could
        // pass without anything having been removed.
        Assert.Equal(2, CitizenTinyGameRole.All.Count());

        game.Open(window, CanvasId.Top, Electrician).Run(0.5f);
        // Only the compact window needs its employee handed over separately; on the detail page
        // TryGet finds no such component and the call is skipped.
        game.Find(window.ToString()).TryGet<EmployFireandLvupWnd>()?.InitData(UserEmployerDataTool.Instance.FindEmployeByEId(Electrician)!);
        game.Tap(button);

        Assert.False(game.IsOpen(window));
        Assert.Equal([Plumber], CitizenTinyGameRole.All.Select(figure => figure.Employee!.id));
        Assert.Equal("1", game.Query<string>("SELECT group_concat(eid) FROM user_employe"));
        Assert.Equal("1", game.Query<string>("SELECT group_concat(user_employe_id) FROM user_mapmission_record"));
    }

    [Fact]
    public void The_compact_window_levels_for_gold_and_unlocks_a_trade_one_level_later()
    {
        using var game = GameDriver.AfterTutorial("UPDATE user_employe SET employ_level = 5", "UPDATE User SET user_gold = 1000");
        var meat = game.Player.user_employe_meat;
        game.Open<EmployFireandLvupWnd>(EnumUIType.EmployFireandLvupWnd)
            .InitData(UserEmployerDataTool.Instance.FindEmployeByEId(Plumber)!);
        // The price is read from the window, so the check of the gold holds for whatever the
        // configuration charges.
        var cost = int.Parse(game.TextOf("Text_HireMoney"));
        // At level 5 the page already shows this trade open, but the compact window waits until
        // level 6.
        Assert.True(game.IsShowing("WorkerSkill2/Image_Lock"));

        game.Tap("ELvUpBtn");
        Assert.Equal(("LV.6", 1000 - cost, meat), (game.TextOf("lvTxt"), game.Player.user_gold, game.Player.user_employe_meat));
        Assert.False(game.IsShowing("WorkerSkill2/Image_Lock"));
    }

    [Fact]
    public void Closing_the_page_after_the_day_has_ended_leaves_the_clock_stopped()
    {
        using var game = GameDriver.AfterTutorial();
        Open(game, Plumber);
        // One game minute before six in the evening, so that the day ends while the page is still
        // open. Closing it must not set the clock running again.
        game.Clock.Global_TimeSec = SecondsSinceMorning(17, 59);
        game.RunUntil(() => game.Clock.curTimeState == GameTimeState.OnDayEnd).Run(3).Tap("closeBtn_1");
        Assert.NotEqual(GameTimeState.GameTimeRunning, game.Clock.curTimeState);
    }

    [Fact]
    public void Everyone_in_the_catalogue_has_a_page_and_a_standing_figure()
    {
        // The roster is emptied so that each person in the catalogue can be hired once within the
        // loop.
        using var game = GameDriver.AfterTutorial("DELETE FROM user_employe");
        foreach (var staff in BaseEmployerDataTool.Instance.FindAllBaseEmploye())
        {
            game.Employ(staff.id).Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, staff.id).Step(4);
            Assert.Equal(staff.employ_rating >= StaffRating.A ? 2 : 0, game.FindAll("Text_SkillName").Count());
            game.Tap("closeBtn_1");
        }

        // A blank name must still produce a figure with a picture.
        Assert.NotNull(Utils.Instance.LoadEmployeeStandPrefab(" ", game.Hub.Owner).FirstInBranch<Image>()?.Picture);
    }

    // The page says of each trade what the roster card says: its name once open, else the level it waits for.
    private static string Trades(GameDriver game) => string.Join(",", game.Find("Ability_B").Children.Select(trade =>
        (trade.Child("Lock").IsActive ? "locked " : "") + trade.Child("Text_Ability").GetText()));

    private static GameDriver Open(GameDriver game, int eid) => game.Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, eid).Run(0.5f);

    private static int Column(GameDriver game, string column, int eid) =>
        game.Query<int>($"SELECT {column} FROM user_employe WHERE eid = {eid}");
}
