/*
 * Looks up the advert button's gold by row id or company level, and can create the table and write
 * its rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_zhijiekan</c>.</summary>
public sealed class BaseZhijiekanDataTool : TableTool<BaseZhijiekanDataTool, BaseZhijiekanDAO>
{
    public BaseZhijiekanDAO? FindById(int id) => Last($"SELECT * FROM base_zhijiekan WHERE id = {id}");

    /// <summary>
    /// Compares with equality only, so each level that should pay needs its own row.
    /// </summary>
    public BaseZhijiekanDAO? FindByUserLevel(int userLevel) => First($"SELECT * FROM base_zhijiekan WHERE user_level = {userLevel}");

    public void CreateAndInitializeBaseZhijiekanTable() => CreateIfMissing("base_zhijiekan");

    public void InsertOrUpdateBaseZhijiekan(int id, int userLevel, int currencyReward) =>
        PutRow("base_zhijiekan", new() { id = id, userLevel = userLevel, currencyReward = currencyReward });
}
