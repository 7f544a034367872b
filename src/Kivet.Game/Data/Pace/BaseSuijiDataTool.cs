/*
 * Looks up the visitor's gold by row id or company level, and can create the table and write its
 * rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_suiji</c>.</summary>
public sealed class BaseSuijiDataTool : TableTool<BaseSuijiDataTool, BaseSuijiDAO>
{
    public BaseSuijiDAO? FindById(int id) => Last($"SELECT * FROM base_suiji WHERE id = {id}");

    /// <summary>
    /// Needs a row for this very level; the nearest lower level is not used instead.
    /// </summary>
    public BaseSuijiDAO? FindByUserLevel(int userLevel) => First($"SELECT * FROM base_suiji WHERE user_level = {userLevel}");

    public void CreateAndInitializeBaseSuijiTable() => CreateIfMissing("base_suiji");

    public void InsertOrUpdateBaseSuiji(int id, int userLevel, int suijiReward) =>
        PutRow("base_suiji", new() { id = id, userLevel = userLevel, suijiReward = suijiReward });
}
