/*
 * Finds one clue by id or a story's whole list, and can create the table and write rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_review_clue</c>.</summary>
public sealed class BaseReviewClueDataTool : TableTool<BaseReviewClueDataTool, BaseReviewClueDAO>
{
    public BaseReviewClueDAO? FindById(int id) => First($"SELECT * FROM base_review_clue WHERE id = {id}");

    /// <summary>
    /// No order is requested, so callers must not rely on the sequence of the clues.
    /// </summary>
    public List<BaseReviewClueDAO> FindByStartId(int storyId) => All($"SELECT * FROM base_review_clue WHERE start_eid = {storyId}");

    public void CreateAndInitializeBaseReviewClueTable() => CreateIfMissing("base_review_clue");

    /// <summary>
    /// Replaces a clashing row as a whole, so every column is passed.
    /// </summary>
    public void InsertOrUpdateBaseReviewClue(int id, string conditionStr, int conditionEid, int conditionGold, int startEid) => Run($"""
        INSERT OR REPLACE INTO base_review_clue (id, condition_str, condition_eid, condition_gold, start_eid)
        VALUES ({id}, {conditionStr}, {conditionEid}, {conditionGold}, {startEid})
        """);
}
