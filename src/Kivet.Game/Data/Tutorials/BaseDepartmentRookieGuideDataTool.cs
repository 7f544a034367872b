/*
 * Finds a step of the department tutorial by id, passing the query through Logged and taking the
 * last match.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_department_rookie_guide</c>.</summary>
public sealed class BaseDepartmentRookieGuideDataTool : TableTool<BaseDepartmentRookieGuideDataTool, BaseDepartmentRookieGuideDAO>
{
    public BaseDepartmentRookieGuideDAO? FindById(int id) => Last(Logged($"SELECT * FROM base_department_rookie_guide WHERE id = {id}"));
}
