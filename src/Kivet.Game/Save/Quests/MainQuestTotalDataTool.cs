/*
 * Holds the main quests as a chain ordered by id: the current one is the lowest id not yet
 * claimed, so UpdateClaimedNum moves the chain on. Completion is a separate flag, set when the
 * progress checks find a target met. Read splits each stored reward into its kind and amount.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>main_quest_total</c>, the chain of main quests.</summary>
public sealed partial class MainQuestTotalDataTool : TableTool<MainQuestTotalDataTool, MainQuestTotalDAO>
{
    public MainQuestTotalDAO? FindById(int id) => First($"SELECT * FROM main_quest_total WHERE id = {id}");

    public List<MainQuestTotalDAO> FindByType(int type) => All($"SELECT * FROM main_quest_total WHERE mq_type = {type}");

    public List<MainQuestTotalDAO> FindAllQuests() => All($"SELECT * FROM main_quest_total");

    /// <summary>The current quest; null once every quest is claimed.</summary>
    public MainQuestTotalDAO? FindLatestUnclaimedQuest() =>
        First($"SELECT * FROM main_quest_total WHERE is_claimed = 0 ORDER BY id LIMIT 1");

    public void UpdateCompleteNum(int id) => Run($"UPDATE main_quest_total SET is_complete = 1 WHERE id = {id}");

    public void UpdateClaimedNum(int id) => Run($"UPDATE main_quest_total SET is_claimed = 1 WHERE id = {id}");

    /// <summary>
    /// Leaves is_claimed alone, so a claimed quest does not become current again.
    /// </summary>
    public void ClearProcess(int id) => Run($"UPDATE main_quest_total SET process = 0, is_complete = 0 WHERE id = {id}");

    /// <summary>Development aid: starts the chain again.</summary>
    public void UpdateBack2Featrue()
    {
        // Advert-answer quests keep their progress and completion, but the next statement makes
        // them claimable again with the rest.
        Run($"UPDATE main_quest_total SET process = 0, is_complete = 0 WHERE mq_type != {(int)MainQuestEnum.看一次广告}");
        Run($"UPDATE main_quest_total SET is_claimed = 0");
    }

    /// <summary>Development aid: makes the first two quests ready to claim.</summary>
    public void UpdateResetDataForJianli() =>
        Run($"UPDATE main_quest_total SET process = 0, is_complete = 1, is_claimed = 0 WHERE id IN (1, 2)");

    protected override MainQuestTotalDAO Read(ResultRow row)
    {
        // The mapped reward is still the stored text: "2;300" becomes kind 2 with reward "300",
        // while a plain "300" counts as gold.
        var quest = base.Read(row);
        (quest.reward_type, quest.reward) = quest.reward.Split(';') is [var kind, var amount, ..]
            ? (PackedText.Number(kind), amount)
            : (RewardKind.Gold, quest.reward);
        return quest;
    }
}
