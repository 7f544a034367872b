/*
 * Stores skill rows that are looked up by eid, not by row id. Adding never replaces, so one
 * employee may have several rows, of which FindSkillByEid returns one. The unlock and level
 * updates change every row of that eid, which keeps duplicates in step.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_employe_pve_skill</c>.</summary>
public sealed class UserEmployePVESkillDataTool : TableTool<UserEmployePVESkillDataTool, UserEmployePVESkillDAO>
{
    /// <summary>The earliest row, so that skills survive a firing and a second hire.</summary>
    public UserEmployePVESkillDAO? FindSkillByEid(int eid) => First($"SELECT * FROM user_employe_pve_skill WHERE eid = {eid}");

    /// <summary>Always adds a row.</summary>
    public void InsertOrUpdateUserEmployePVESkill(UserEmployePVESkillDAO skills) => AddRow("user_employe_pve_skill", skills);

    /// <summary>
    /// Changes nothing when the employee has no skill row yet, so the row must be added first.
    /// </summary>
    public void UnlockBussinessSkill(int eid) => Run($"UPDATE user_employe_pve_skill SET bussiness_is_unlock = 1 WHERE eid = {eid}");

    public void UnlockActiveSkill(int eid) => Run($"UPDATE user_employe_pve_skill SET active_is_unlock = 1 WHERE eid = {eid}");

    public void UnlockPassiveSkill(int eid) => Run($"UPDATE user_employe_pve_skill SET passive_is_unlock = 1 WHERE eid = {eid}");

    /// <summary>
    /// The level replaces the stored star rather than adding to it: passing 3 over a stored 2
    /// leaves 3.
    /// </summary>
    public void UpBussinessSkillLevel(int eid, int level) =>
        Run($"UPDATE user_employe_pve_skill SET bussiness_star = {level} WHERE eid = {eid}");

    public void UpActiveSkillLevel(int eid, int level) => Run($"UPDATE user_employe_pve_skill SET active_star = {level} WHERE eid = {eid}");

    public void UpPassiveSkillLevel(int eid, int level) =>
        Run($"UPDATE user_employe_pve_skill SET passive_star = {level} WHERE eid = {eid}");

    public void CreateAndInitializeUserEmployePVESkillTable() => CreateIfMissing("user_employe_pve_skill");
}
