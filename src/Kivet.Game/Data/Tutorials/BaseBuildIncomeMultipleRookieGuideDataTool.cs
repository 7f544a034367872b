/*
 * Finds steps of the income-boost tutorial by id and writes them through helpers inherited from
 * TableTool. The table must exist before a lookup or a write, so on a database without it the
 * create method has to run first.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_buildincomemultiple_rookie_guide</c>.</summary>
public sealed class BaseBuildIncomeMultipleRookieGuideDataTool
    : TableTool<BaseBuildIncomeMultipleRookieGuideDataTool, BaseBuildIncomeMultipleRookieGuideDAO>
{
    public BaseBuildIncomeMultipleRookieGuideDAO? FindById(int id) =>
        First($"SELECT * FROM base_buildincomemultiple_rookie_guide WHERE id = {id}");

    public void CreateAndInitializeBaseBuildIncomeMultipleRookieGuideTable() => CreateIfMissing("base_buildincomemultiple_rookie_guide");

    /// <summary>
    /// SQLite drops a row that clashes on a unique key and inserts this one whole, so pass the
    /// columns that stay the same too.
    /// </summary>
    public void InsertOrUpdateBaseBuildIncomeMultipleRookieGuide(
        int id, int objType, string conversation, string sceneName, string uiWnd, string roleid, string btnEventType) => Run($"""
        INSERT OR REPLACE INTO base_buildincomemultiple_rookie_guide (id, objType, conversation, sceneName, uiWnd, roleid, btnEventType)
        VALUES ({id}, {objType}, {conversation}, {sceneName}, {uiWnd}, {roleid}, {btnEventType})
        """);
}
