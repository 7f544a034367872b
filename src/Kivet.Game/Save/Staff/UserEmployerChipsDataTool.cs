namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_employer_chips</c>.</summary>
public sealed class UserEmployerChipsDataTool : TableTool<UserEmployerChipsDataTool, UserEmployerChipsDAO>
{
    /// <summary>The earliest row, so that chips survive a firing and a second hire.</summary>
    public UserEmployerChipsDAO? FindByEId(int eid) => First($"SELECT * FROM user_employer_chips WHERE eid = {eid}");

    public List<UserEmployerChipsDAO> FindAllEmployerChips() => All($"SELECT * FROM user_employer_chips");

    /// <summary>Always adds a row.</summary>
    public void InsertOrUpdateEmployerChips(UserEmployerChipsDAO chips) => AddRow("user_employer_chips", chips);

    public void UpdateUserChipsByEid(int chips, int eid) => Run($"UPDATE user_employer_chips SET chip_num = {chips} WHERE eid = {eid}");

    public void CreateAndInitializeUserEmployerChipsTable() => CreateIfMissing("user_employer_chips");
}
