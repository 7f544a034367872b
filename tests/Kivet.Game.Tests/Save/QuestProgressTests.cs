/*
 * Checks how reports move quests on and how quests are claimed. The constructor fills the tables
 * that some quest types count from; a test then adds its quests, reports through
 * IncrementCompleteNum and reads back process and is_complete. xUnit builds a new instance for
 * each case, so the constructor's rows are set up afresh every time.
 */
using Kivet.Game.Tests.Data;
using static Kivet.Game.Save.MainQuestEnum;

namespace Kivet.Game.Tests.Save;

public sealed class QuestProgressTests : DatabaseTest
{
    private readonly MainQuestTotalDataTool _quests = MainQuestTotalDataTool.Instance;

    public QuestProgressTests()
    {
        Given("User", "id, user_level", [1, 6]);
        // Building 3 stands at level 0 in community 1 and at level 1 in community 2, which tells
        // built from unbuilt.
        Given("user_produtionunit", "community_num, commmunity_build_num, level", [1, 7, 9], [1, 2, 5], [1, 3, 0], [2, 2, 4], [2, 3, 1]);
        Given("user_employe", "employ_level, employ_rating", [5, 1], [4, 3], [1, 4], [1, 3]);
        Given("user_citizen", "current_favorability", [50], [49], [80]);
        Given("user_reviewevent", "review_or_emergency, is_complete", [1, 1], [1, 1], [1, 0], [2, 1], [2, 0]);
    }

    /// <summary>
    /// Reporting twice separates three ways of counting. Types that look at the save give the same
    /// result again: levels 9 and 5 make 2 buildings at level 5. Repairs count reports, 2 whatever
    /// the amount, and gold adds amounts, 40 + 40 = 80, stopping at int.MaxValue. For 建筑从0到1 the
    /// amount is a building number: 3 is built once, 2 twice.
    /// </summary>
    [Theory]
    [InlineData(公司等级到达X, 0, 6, 0, 0, 6, 1)]
    [InlineData(X个建筑物到达X级, 3, 5, 0, 0, 2, 0)]
    [InlineData(X个建筑物到达X级, 3, 4, 0, 0, 3, 1)]
    [InlineData(雇佣X个员工, 0, 5, 0, 0, 4, 0)]
    [InlineData(X个员工到达X级, 2, 4, 0, 0, 2, 1)]
    [InlineData(完成X次审核事件, 0, 3, 0, 0, 2, 0)]
    [InlineData(完成X次突发事件, 0, 1, 0, 0, 1, 1)]
    [InlineData(X个NPC好感度达到X, 2, 50, 0, 0, 2, 1)]
    [InlineData(雇佣X个X品质的员工, 4, 3, 0, 0, 3, 0)]
    [InlineData(建筑从0到1, 0, 2, 0, 3, 1, 0)]
    [InlineData(建筑从0到1, 0, 2, 0, 2, 2, 1)]
    [InlineData(X号建筑物到达X级, 2, 5, 0, 0, 5, 1)]
    [InlineData(X号建筑物到达X级, 2, 5, 2, 0, 4, 0)]
    [InlineData(七号建筑物达到X级, 0, 10, 0, 0, 9, 0)]
    [InlineData(完成X次修理事件, 0, 2, 0, 40, 2, 1)]
    [InlineData(观看X次广告, 0, 3, 0, 40, 2, 0)]
    [InlineData(经营公司X天, 0, 3, 0, 40, 2, 0)]
    [InlineData(建筑升级X次, 0, 3, 0, 40, 2, 0)]
    [InlineData(员工升级X次, 0, 2, 0, 40, 2, 1)]
    [InlineData(累计获得X金币, 0, 80, 0, 40, 80, 1)]
    [InlineData(累计消耗X金币, 0, 81, 0, 40, 80, 0)]
    [InlineData(累计获得X肉, 0, 80, 0, 40, 80, 1)]
    [InlineData(累计消耗X肉, 0, 81, 0, 40, 80, 0)]
    [InlineData(累计获得X金币, 0, int.MaxValue, 0, 2_000_000_000, int.MaxValue, 1)]
    [InlineData(解锁X区域, 0, 0, 0, 40, 0, 0)]
    [InlineData(看一次广告, 0, 5, 0, 0, 0, 1)]
    public void Two_reports_of_a_type_leave(MainQuestEnum type, int first, int second, int third, int amount, int progress, int complete)
    {
        Given(
            "main_quest_total",
            "id, mq_type, condition_1, condition_2, condition_3, is_claimed",
            [1, (int)type, first, second, third, 1],
            [2, (int)type, first, second, third, 0],
            [3, 0, first, second, third, 0]);

        _quests.IncrementCompleteNum(type, amount);
        _quests.IncrementCompleteNum(type, amount);

        // The claimed quest counts too; the quest of another type does not.
        Assert.Equal([(progress, complete), (progress, complete), (0, 0)], _quests.FindAllQuests().Select(q => (q.process, q.is_complete)));
    }

    [Fact]
    public void Firing_staff_takes_no_progress_back()
    {
        Given("main_quest_total", "id, mq_type, condition_2", [1, (int)雇佣X个员工, 5]);
        Assert.Equal(4, _quests.IncrementCompleteNum(雇佣X个员工)!.res_count);

        // This replaces the four staff with one. The report then answers 0, and the stored
        // progress stays at 4.
        Given("user_employe", "employ_level", [1]);

        Assert.Equal(0, _quests.IncrementCompleteNum(雇佣X个员工)!.res_count);
        Assert.Equal(4, _quests.FindById(1)!.process);
    }

    [Fact]
    public void Claiming_walks_the_chain_and_each_quest_names_its_reward()
    {
        // The ids are out of order on purpose: claiming must go by id. A reward without a type
        // before the semicolon, such as 500, is of type 1.
        Given("main_quest_total", "id, reward", [3, "1;300"], [1, "500"], [2, "2;50"]);
        var rewards = new List<(int, string)>();

        // The limit of five ends the loop should a claim fail to stick and the same quest keep
        // coming back.
        while (_quests.FindLatestUnclaimedQuest() is { } quest && rewards.Count < 5)
        {
            rewards.Add((quest.reward_type, quest.reward));
            _quests.UpdateClaimedNum(quest.id);
        }

        Assert.Equal([(1, "500"), (2, "50"), (1, "300")], rewards);
    }
}
