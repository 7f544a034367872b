/*
 * Looks up idle gold by row id or company level, and can create the table and write its rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_guaji</c>.</summary>
public sealed class BaseGuajiDataTool : TableTool<BaseGuajiDataTool, BaseGuajiDAO>
{
    public BaseGuajiDAO? FindById(int id) => Last($"SELECT * FROM base_guaji WHERE id = {id}");

    /// <summary>
    /// Matches the level exactly, so a level between two rows finds neither.
    /// </summary>
    public BaseGuajiDAO? FindByUserLevel(int userLevel) => First($"SELECT * FROM base_guaji WHERE user_level = {userLevel}");

    public void CreateAndInitializeBaseGuajiTable() => CreateIfMissing("base_guaji");

    public void InsertOrUpdateBaseGuaji(int id, int userLevel, int leijiReward) =>
        PutRow("base_guaji", new() { id = id, userLevel = userLevel, leijiReward = leijiReward });
}
