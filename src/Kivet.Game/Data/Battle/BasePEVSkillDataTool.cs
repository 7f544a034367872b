/*
 * Finds battle skills in two ways: by the id of a row, or by skill id, which the rows for the
 * stars of one skill share. A skill with three stars has three rows with one skill_id between
 * them.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_pev_skill</c>.</summary>
public sealed class BasePEVSkillDataTool : TableTool<BasePEVSkillDataTool, BasePveSkillDAO>
{
    /// <summary>By row id, which is how enemies name their skills.</summary>
    public BasePveSkillDAO? FindById(int id) => First($"SELECT * FROM base_pev_skill WHERE id = {id}");

    /// <summary>
    /// The star is compared with the skill_start column; null when the skill has no row for it.
    /// </summary>
    public BasePveSkillDAO? FindSkillById(int skillId, int star) =>
        First($"SELECT * FROM base_pev_skill WHERE skill_id = {skillId} AND skill_start = {star}");

    /// <summary>One row per star.</summary>
    public List<BasePveSkillDAO> FindSkillsById(int skillId) => All($"SELECT * FROM base_pev_skill WHERE skill_id = {skillId}");

    public void CreateAndInitializePEVSkillTable() => CreateIfMissing("base_pev_skill");

    public void InsertOrUpdatePEVSkill(BasePveSkillDAO skill) => PutRow("base_pev_skill", skill);
}
