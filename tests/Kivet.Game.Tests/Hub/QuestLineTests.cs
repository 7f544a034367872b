/*
 * Drives the main quest button of the hub and checks its progress figure, the way it points, what
 * a claim pays and which quest follows. The tests rewrite rows of main_quest_total with SQL that
 * GameDriver.AfterTutorial receives, press Button_MainQuest, then compare labels, player data or
 * the database. Quest writes the SQL for one row, while NameOfQuest takes the expected name from
 * the running game's own table, so it is called after the driver exists.
 */
using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Hub;

public sealed class QuestLineTests
{
    /// <summary>
    /// The target is condition_2 for the gold, numbered-building and plain hiring quests, but
    /// condition_1 for the two that ask for X buildings at a level or X employees of a quality: 4
    /// and 10 with process 1 give 1/4. A process past the target is capped, so 333 of 100 reads
    /// 100/100 and fills the bar to 1.
    /// </summary>
    [Theory]
    [InlineData(MainQuestEnum.累计获得X金币, 0, 50000, 12345, "1.2万/5万", 0.2469f)]
    [InlineData(MainQuestEnum.X号建筑物到达X级, 7, 4, 3, "3/4", 0.75f)]
    [InlineData(MainQuestEnum.X个建筑物到达X级, 4, 10, 1, "1/4", 0.25f)]
    [InlineData(MainQuestEnum.雇佣X个X品质的员工, 5, 2, 1, "1/5", 0.2f)]
    [InlineData(MainQuestEnum.累计获得X金币, 0, 100, 333, "100/100", 1)]
    [InlineData(MainQuestEnum.雇佣X个员工, 0, 10, 13, "10/10", 1)]
    public void The_line_counts_toward_the_quests_own_target(
        MainQuestEnum type, int first, int second, int process, string figure, float share)
    {
        using var game = GameDriver.AfterTutorial(
            Quest(1, type, $"condition_1 = {first}, condition_2 = {second}, process = {process}"));

        Assert.Equal(figure, game.TextOf("Button_MainQuest/Text_Bar"));
        Assert.Equal(share, game.Find("Button_MainQuest/Bar").Get<Slider>().Value, precision: 4);
    }

    [Fact]
    public void Gold_collected_past_the_target_leaves_the_figure_at_the_target()
    {
        using var game = GameDriver.AfterTutorial(
            Quest(1, MainQuestEnum.累计获得X金币, "condition_1 = 0, condition_2 = 20, process = 15"));
        game.CountTo(10);

        // With process at 15 and a target of 20, more than 5 must come in, or the cap would not be
        // tested.
        Assert.True(game.Collect() > 5);
        Assert.Equal("20/20", game.Step().TextOf("Button_MainQuest/Text_Bar"));
    }

    [Fact]
    public void An_open_quest_points_the_way_and_once_done_is_claimed_with_a_press()
    {
        using var game = GameDriver.AfterTutorial(Quest(1, MainQuestEnum.X号建筑物到达X级, "condition_1 = 7, condition_2 = 2, reward = '60'"))
            .TapAndSlide("Button_MainQuest");
        var button = game.Find("BuildLevelupBtn");
        Assert.Equal(100, Vector2.Distance(button.ScreenCentre, game.Find("GuideHand").ScreenPosition), tolerance: 1);

        // Gold is read after the tap on the level-up button, so the cost of the upgrade stays out
        // of the comparison with the reward of 60.
        var gold = game.Tap(button).Player.user_gold;
        Assert.True(game.IsShowing("Image_Check"));
        game.Tap("Button_MainQuest");

        Assert.Equal(gold + 60, game.Player.user_gold);
        Assert.Equal(NameOfQuest(2), game.TextOf("Text_QuestDetail"));
        Assert.False(game.Run(2).IsShowing("GuideHand"));
        // Killing the game first proves that the reward had already reached the database and was
        // not waiting for an orderly exit.
        Assert.Equal(gold + 60, game.Kill().Query<int>("SELECT user_gold FROM User"));
    }

    [Fact]
    public void A_quest_about_a_locked_plot_leads_to_the_plot_instead_of_the_panel()
    {
        using var game = GameDriver.AfterTutorial(Quest(1, MainQuestEnum.X号建筑物到达X级, "condition_1 = 4")).TapAndSlide("Button_MainQuest");

        Assert.False(game.Hub.isBottomPartUp);
        Assert.Equal(new Vector2(-3.82f, -0.18f), Camera.Main.Owner.Position);
    }

    /// <summary>
    /// Both next quests start with process 7: the gold-spending count falls back to 0 when its
    /// quest begins, while the repair count keeps its 7.
    /// </summary>
    [Theory]
    [InlineData(MainQuestEnum.累计消耗X金币, 0)]
    [InlineData(MainQuestEnum.完成X次修理事件, 7)]
    public void A_claim_pays_meat_and_restarts_only_the_counts_that_begin_with_their_quest(MainQuestEnum next, int nextProcess)
    {
        using var game = GameDriver.AfterTutorial(
            Quest(1, MainQuestEnum.雇佣X个员工, "is_complete = 1, reward = '2;300'"), Quest(2, next, "process = 7"));

        game.Tap("Button_MainQuest");

        Assert.Equal("330", game.TextOf("MeatNum"));
        Assert.Equal(nextProcess, MainQuestTotalDataTool.Instance.FindLatestUnclaimedQuest()!.process);
    }

    [Fact]
    public void Quest_thirteen_opens_recruiting_for_good()
    {
        // The quest is complete but unclaimed here, so the button that is still hidden shows that
        // the claim, not the completion, opens recruiting.
        using var game = GameDriver.AfterTutorial(OnQuest(13), "UPDATE main_quest_total SET is_complete = 1 WHERE id = 13");
        Assert.False(game.IsShowing("jianliRefreshBtn"));

        Assert.True(game.Tap("Button_MainQuest").Restart().IsShowing("jianliRefreshBtn"));
    }

    [Theory]
    [InlineData("OKbtn", 1800)]
    [InlineData("GetReward", 0)]
    public void The_advert_quest_is_settled_either_way_but_pays_only_for_the_advert(string answer, int paid)
    {
        using var game = GameDriver.AfterTutorial(Quest(1, MainQuestEnum.看一次广告, "reward = '1800'"));

        game.Tap("Button_MainQuest").Tap(answer).SitThroughAdvert();

        // The player holds 100 gold before the claim; declining leaves that sum, yet the line
        // still moves on to quest 2.
        Assert.Equal(100 + paid, game.Player.user_gold);
        Assert.Equal(NameOfQuest(2), game.TextOf("Text_QuestDetail"));
    }

    [Fact]
    public void After_the_last_quest_the_line_says_so_and_pays_nothing()
    {
        using var game = GameDriver.AfterTutorial(OnQuest(9999)).Tap("Button_MainQuest");

        Assert.Equal(("任务已全部完成", 100), (game.TextOf("Text_QuestDetail"), game.Player.user_gold));
    }

    /// <summary>
    /// The columns text goes into the SET clause as it stands, so it must hold valid assignments; a
    /// column it leaves out keeps its value from the game's data.
    /// </summary>
    private static string Quest(int id, MainQuestEnum type, string columns) =>
        $"UPDATE main_quest_total SET mq_type = {(int)type}, {columns} WHERE id = {id}";

    private static string NameOfQuest(int id) => MainQuestTotalDataTool.Instance.FindById(id)!.name;
}
