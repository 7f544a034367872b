/*
 * Finds a step of the main tutorial by id, taking the last matching row.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_rookie_guide</c>.</summary>
public sealed class BaseRookieGuideDataTool : TableTool<BaseRookieGuideDataTool, BaseRookieGuideDAO>
{
    public BaseRookieGuideDAO? FindById(int id) => Last($"SELECT * FROM base_rookie_guide WHERE id = {id}");
}
