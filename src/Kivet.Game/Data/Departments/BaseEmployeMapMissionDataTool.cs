/*
 * Finds the pay of map missions, either the row for one kind and company level or the whole table.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_employe_mapmission</c>.</summary>
public sealed class BaseEmployeMapMissionDataTool : TableTool<BaseEmployeMapMissionDataTool, BaseEmployeMapMissionDAO>
{
    /// <summary>
    /// The level must match exactly, and null means no such row.
    /// </summary>
    public BaseEmployeMapMissionDAO? FindMissionByTypeAndLevel(int missionType, int level) =>
        First(Logged($"SELECT * FROM base_employe_mapmission WHERE mission_type = {missionType} AND level = {level} LIMIT 1"));

    public List<BaseEmployeMapMissionDAO> FindAllMapMissions() => All($"SELECT * FROM base_employe_mapmission");
}
