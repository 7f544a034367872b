/*
 * Finds business skill rows by row id, by skill, or by skill and star narrowed to a fix type or a
 * department. It can also create the table and write rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_bussiness_skill</c>.</summary>
public sealed class BaseBusinessSkillDataTool : TableTool<BaseBusinessSkillDataTool, BaseBusinessSkillDAO>
{
    public BaseBusinessSkillDAO? FindById(int id) => First($"SELECT * FROM base_bussiness_skill WHERE id = {id}");

    /// <summary>One row per star.</summary>
    public List<BaseBusinessSkillDAO> FindBySkillId(int skillId) => All($"SELECT * FROM base_bussiness_skill WHERE e_skill_id = {skillId}");

    /// <summary>
    /// All four values must match, so a skill without a row for this star and fix type gives no
    /// result.
    /// </summary>
    public BaseBusinessSkillDAO? FindByFixType(int skillType, int skillId, int fixType, int star) => First($"""
        SELECT * FROM base_bussiness_skill
        WHERE e_skill_type = {skillType} AND e_skill_id = {skillId} AND e_skill_fixtype_id = {fixType} AND e_skill_start = {star}
        """);

    /// <summary>
    /// The counterpart of FindByFixType for skills tied to a department.
    /// </summary>
    public BaseBusinessSkillDAO? FindBySkillTypeandPartment(int skillType, int skillId, int department, int star) => First($"""
        SELECT * FROM base_bussiness_skill
        WHERE e_skill_type = {skillType} AND e_skill_id = {skillId}
          AND e_skill_t1_effect_departmenet = {department} AND e_skill_start = {star}
        """);

    public void CreateAndInitializeBaseBusinessSkillTable() => CreateIfMissing("base_bussiness_skill");

    /// <summary>
    /// The row passed on sets three columns; the others hold their defaults, such as 0 for
    /// e_skill_id and e_skill_start.
    /// </summary>
    public void InsertOrUpdateBaseBusinessSkill(int id, int skillType, float income) =>
        PutRow("base_bussiness_skill", new() { id = id, e_skill_type = skillType, e_skill_income = income });
}
