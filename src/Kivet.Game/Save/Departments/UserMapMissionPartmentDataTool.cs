namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_mapmission_partment</c>.</summary>
public sealed class UserMapMissionPartmentDataTool : TableTool<UserMapMissionPartmentDataTool, UserMapMissionPartmentDAO>
{
    /// <summary>All zeros when the department has not opened.</summary>
    public UserMapMissionPartmentDAO FindByPartmentID(int department) =>
        Last($"SELECT * FROM user_mapmission_partment WHERE partment_id = {department}") ?? new();

    public List<UserMapMissionPartmentDAO> FindAll() => All($"SELECT * FROM user_mapmission_partment");

    public int GetRowCount() => Number($"SELECT COUNT(*) FROM user_mapmission_partment");

    public void Insert(UserMapMissionPartmentDAO department) => AddRow("user_mapmission_partment", department);

    /// <summary>Opens one more cubicle. That is <c>limit_num</c>; <c>unlock_num</c> stays as it was at opening.</summary>
    public void UpdateUnlockNumByPartmentId(int department) =>
        Run($"UPDATE user_mapmission_partment SET limit_num = limit_num + 1 WHERE partment_id = {department}");

    /// <summary>Development aid: back to the first department with one cubicle.</summary>
    public void RestUserData()
    {
        Run($"UPDATE user_mapmission_partment SET partment_id = 1, unlock_num = 1, limit_num = 1 WHERE id = 1");
        Run($"DELETE FROM user_mapmission_partment WHERE id != 1");
    }
}
