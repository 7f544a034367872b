/*
 * Stores which employee is on which map mission, one cubicle (lanwei) at a time. Insert adds the
 * cubicle's row, UpdateRecordByLanWei then changes it, and DeleteByPrefabAnimName or RestUserData
 * removes it. A search by name or type gives null when nothing matches, whereas a search by
 * cubicle gives a blank record.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_mapmission_record</c>.</summary>
public sealed class UserMapMissionRecordDataTool : TableTool<UserMapMissionRecordDataTool, UserMapMissionRecordDAO>
{
    public List<UserMapMissionRecordDAO> FindAllRecords() => All($"SELECT * FROM user_mapmission_record");

    /// <summary>All zeros when the cubicle is empty.</summary>
    public UserMapMissionRecordDAO FindByLanWei(int cubicle) =>
        Last($"SELECT * FROM user_mapmission_record WHERE lanwei = {cubicle}") ?? new();

    /// <summary>
    /// LIKE compares by pattern, so % and _ in the name act as wildcards; DeleteByPrefabAnimName
    /// compares with = instead.
    /// </summary>
    public UserMapMissionRecordDAO? FindByName(string name) =>
        First(Logged($"SELECT * FROM user_mapmission_record WHERE user_employe_name LIKE {name}"));

    public UserMapMissionRecordDAO? FindByType(int missionType) =>
        First($"SELECT * FROM user_mapmission_record WHERE map_mission_type = {missionType}");

    public void Insert(UserMapMissionRecordDAO record) => AddRow("user_mapmission_record", record);

    /// <summary>
    /// Changes an existing row only: for a cubicle without one the WHERE matches nothing and
    /// nothing is stored.
    /// </summary>
    public void UpdateRecordByLanWei(int cubicle, UserMapMissionRecordDAO record) => Run($"""
        UPDATE user_mapmission_record SET map_mission_type = {record.mapMissionType}, prefab_anim_name = {record.prefabAnimName},
          user_employe_name = {record.user_employe_name}, user_employe_id = {record.user_employe_id}
        WHERE lanwei = {cubicle}
        """);

    /// <summary>Empties the cubicle of the employee with that name (not that skin).</summary>
    public void DeleteByPrefabAnimName(string employeeName) =>
        Run($"DELETE FROM user_mapmission_record WHERE user_employe_name = {employeeName}");

    public void RestUserData() => Run($"DELETE FROM user_mapmission_record");
}
