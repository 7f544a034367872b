using static Kivet.Game.Save.MainQuestEnum;

namespace Kivet.Game.Save;

// Progress is either counted in the quest's own row or measured from the other save tables.
public sealed partial class MainQuestTotalDataTool
{
    /// <summary>
    /// Advances and checks every quest of a type, whether it is current, claimed or still to come. Returns the last check made, if
    /// any.
    /// </summary>
    /// <param name="type">What the player has just done.</param>
    /// <param name="amount">The gold or meat that changed hands, or the number of the building just unlocked; otherwise ignored.</param>
    public QuestQueryResult? IncrementCompleteNum(MainQuestEnum type, int amount = 0)
    {
        QuestQueryResult? result = null;

        // Many quests ask the same of the other tables, such as those on one building's level, and only this table changes
        // while they are checked: each question is asked once.
        Dictionary<Question, int?>? measured = null;
        GameDatabase.InTransaction(() =>
        {
            var quests = FindProgressByType(type);
            if (quests.Count > 0 && StepOf(type, amount) is { } step)
            {
                // Every quest of a counted type counts, so their counters are raised together, each as Count works it out.
                Run($"""
                    UPDATE main_quest_total SET process = MAX(MIN(process + {step}, {int.MaxValue}), {int.MinValue})
                    WHERE mq_type = {(int)type}
                    """);
            }

            foreach (var quest in quests)
            {
                if (type == 看一次广告)
                {
                    UpdateCompleteNum(quest.id);
                }
                else if ((Count(quest, type, amount) ?? MeasureOnce(quest)) is { } value)
                {
                    result = Check(quest, type, value, TargetOf(quest, type));
                }
            }
        });
        return result;

        int? MeasureOnce(MainQuestTotalDAO quest)
        {
            var question = QuestionOf(quest, type, amount);
            measured ??= [];
            if (!measured.TryGetValue(question, out var value))
            {
                value = Measure(type, question);
                measured.Add(question, value);
            }

            return value;
        }
    }

    /// <inheritdoc cref="IncrementCompleteNum(MainQuestEnum, int)"/>
    public QuestQueryResult? IncrementCompleteNum(int type, int amount) => IncrementCompleteNum((MainQuestEnum)type, amount);

    /// <summary>Completes the quest if the value meets the target, and stores the progress.</summary>
    public QuestQueryResult HandleConditionCheck(int currentValue, int targetValue, int id, int type) =>
        FindById(id) is { } quest ? Check(quest, (MainQuestEnum)type, currentValue, targetValue) : new();

    /// <summary>Stores a measured value. Counted types are left alone: their counter has already been raised.</summary>
    public void UpdateProcess(int process, int id, int type) => UpdateProcess(process, id, (MainQuestEnum)type, stored: null);

    /// <inheritdoc cref="UpdateProcess(int, int, int)"/>
    /// <param name="stored">What the row holds, if known: it is not written again. A level checks every quest on every building.</param>
    private static void UpdateProcess(int process, int id, MainQuestEnum type, int? stored)
    {
        if (KeepsItsBest(type) || type is 建筑从0到1 or X号建筑物到达X级 or 七号建筑物达到X级)
        {
            if (process != stored)
            {
                StoreProcess(id, process);
            }
        }
        else if (type is not (完成X次修理事件 or 累计获得X金币 or 累计消耗X金币 or 观看X次广告 or 经营公司X天))
        {
            // The other counters are raised before the check, so the sum is only noted for whoever reads the log.
            _ = Logged($"UPDATE main_quest_total SET process = process + {process} WHERE id = {id}");
        }
    }

    /// <summary>The quest's own counter once raised, as the save now holds it; null for a type that does not count.</summary>
    private static int? Count(MainQuestTotalDAO quest, MainQuestEnum type, int amount) =>
        StepOf(type, amount) is { } step ? Saturating.Add(quest.process, step) : null;

    /// <summary>What one event adds to the counter of a type that counts; null for a type that does not count.</summary>
    private static int? StepOf(MainQuestEnum type, int amount) => type switch
    {
        完成X次修理事件 or 观看X次广告 or 经营公司X天 or 建筑升级X次 or 员工升级X次 => 1,
        累计获得X金币 or 累计消耗X金币 or 累计获得X肉 or 累计消耗X肉 => amount,
        _ => null,
    };

    /// <summary>
    /// What a quest of a measured type asks of the rest of the save, and all that its measure reads: the level that counts, or
    /// the building and its community; nothing for a type that asks the same of every quest.
    /// </summary>
    /// <param name="building">The building just unlocked.</param>
    private static Question QuestionOf(MainQuestTotalDAO quest, MainQuestEnum type, int building) => type switch
    {
        X个建筑物到达X级 or X个员工到达X级 or X个NPC好感度达到X or 雇佣X个X品质的员工 => new(Level: quest.condition_2),
        建筑从0到1 => new(Building: building),
        X号建筑物到达X级 => new(Building: quest.condition_1, Community: quest.condition_3 == 0 ? CommunityId.Village : quest.condition_3),
        _ => new(),
    };

    /// <summary>Reads a quest's value from the rest of the save; null for a type that is not measured.</summary>
    private static int? Measure(MainQuestEnum type, Question question) => type switch
    {
        公司等级到达X => Number($"SELECT user_level FROM User WHERE id = 1"),
        X个建筑物到达X级 => Number($"SELECT COUNT(*) FROM user_produtionunit WHERE level >= {question.Level}"),
        雇佣X个员工 => Number($"SELECT COUNT(*) FROM user_employe"),
        X个员工到达X级 => Number($"SELECT COUNT(*) FROM user_employe WHERE employ_level >= {question.Level}"),
        完成X次审核事件 => Finished(UserReviewEventDataTool.Review),
        完成X次突发事件 => Finished(UserReviewEventDataTool.Emergency),
        X个NPC好感度达到X => Number($"SELECT COUNT(*) FROM user_citizen WHERE current_favorability >= {question.Level}"),
        雇佣X个X品质的员工 => Number($"SELECT COUNT(*) FROM user_employe WHERE employ_rating >= {question.Level}"),
        建筑从0到1 => Number($"SELECT COUNT(*) FROM user_produtionunit WHERE level > 0 AND commmunity_build_num = {question.Building}"),
        X号建筑物到达X级 => LevelOf(question.Community, question.Building),
        七号建筑物达到X级 => LevelOf(CommunityId.Village, VillageBuilding.Shop),
        _ => null,
    };

    /// <summary>
    /// The quests of a type with only what their progress is worked out from: the gold that each payment brings passes here, and
    /// the names and rewards would be most of what is read.
    /// </summary>
    private static List<MainQuestTotalDAO> FindProgressByType(MainQuestEnum type) =>
    [
        .. DatabaseManager.ExecuteQuery($"""
                SELECT id, condition_1, condition_2, condition_3, process, is_complete FROM main_quest_total WHERE mq_type = {(int)type}
                """)
            .Select(row => new MainQuestTotalDAO
            {
                id = row.GetInt("id"),
                mq_type = (int)type,
                condition_1 = row.GetInt("condition_1"),
                condition_2 = row.GetInt("condition_2"),
                condition_3 = row.GetInt("condition_3"),
                process = row.GetInt("process"),
                is_complete = row.GetInt("is_complete"),
            }),
    ];

    private static int Finished(int storyKind) =>
        Number($"SELECT COUNT(*) FROM user_reviewevent WHERE review_or_emergency = {storyKind} AND is_complete = 1");

    private static int LevelOf(int community, int building) =>
        Number($"SELECT level FROM user_produtionunit WHERE community_num = {community} AND commmunity_build_num = {building}");

    /// <summary>Quests for "so many at such a level" keep the level in the second condition and their target in the first.</summary>
    private static int TargetOf(MainQuestTotalDAO quest, MainQuestEnum type) =>
        type is X个建筑物到达X级 or X个员工到达X级 or X个NPC好感度达到X or 雇佣X个X品质的员工 ? quest.condition_1 : quest.condition_2;

    /// <summary>These never lose progress, though staff are fired or favour falls.</summary>
    private static bool KeepsItsBest(MainQuestEnum type) =>
        type is 公司等级到达X or X个建筑物到达X级 or 雇佣X个员工 or X个员工到达X级
            or 完成X次审核事件 or 完成X次突发事件 or X个NPC好感度达到X or 雇佣X个X品质的员工;

    private static void StoreProcess(int id, int process) => Run($"UPDATE main_quest_total SET process = {process} WHERE id = {id}");

    private QuestQueryResult Check(MainQuestTotalDAO quest, MainQuestEnum type, int value, int target)
    {
        if (KeepsItsBest(type) && value <= quest.process)
        {
            return new QuestQueryResult();
        }

        var isMet = value >= target;
        if (isMet && quest.is_complete != 1)
        {
            UpdateCompleteNum(quest.id);
        }

        UpdateProcess(value, quest.id, type, stored: quest.process);
        return new QuestQueryResult { res = isMet, res_count = value };
    }
}
