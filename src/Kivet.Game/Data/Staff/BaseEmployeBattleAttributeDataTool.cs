/*
 * Reads battle figures by row, employee or star and adds the level growth of hired employees on
 * the way. The Read override sends rows through GetEmployeBattleAttribute, which asks
 * UserEmployerDataTool for the level. Figures from this class therefore depend on the player's
 * staff as well as on the table.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_employe_battle_attribute</c>.</summary>
public sealed class BaseEmployeBattleAttributeDataTool : TableTool<BaseEmployeBattleAttributeDataTool, BaseEmployeBattleAttributeDAO>
{
    public BaseEmployeBattleAttributeDAO? FindById(int id) => First($"SELECT * FROM base_employe_battle_attribute WHERE id = {id}");

    public BaseEmployeBattleAttributeDAO? FindByEId(int eid) => First($"SELECT * FROM base_employe_battle_attribute WHERE eid = {eid}");

    public BaseEmployeBattleAttributeDAO? FindByEId(int eid, int star) =>
        First($"SELECT * FROM base_employe_battle_attribute WHERE eid = {eid} AND star = {star}");

    /// <summary>The employee's highest star; 0 without battle rows.</summary>
    public int FindStarLimitByEId(int eid) =>
        Number($"SELECT star FROM base_employe_battle_attribute WHERE eid = {eid} ORDER BY star DESC LIMIT 1");

    public List<BaseEmployeBattleAttributeDAO> FindAllEmployeAttributes() => All($"SELECT * FROM base_employe_battle_attribute");

    public void CreateAndInitializeBaseEmployeBattleAttributeTable() => CreateIfMissing("base_employe_battle_attribute");

    public void InsertOrUpdateEmployeAttribute(BaseEmployeBattleAttributeDAO attributes) =>
        PutRow("base_employe_battle_attribute", attributes);

    public BaseEmployeBattleAttributeDAO GetEmployeBattleAttribute(ResultRow row)
    {
        // Calls the base version on purpose: the override below leads back here, so a plain Read
        // would recurse without end.
        var attributes = base.Read(row);
        // Each row of a whole table asks for its employee, so only the level is read.
        if (UserEmployerDataTool.Instance.FindLevelByEId(attributes.eid) is { } level)
        {
            // Attack 100 with coefficient 2.5 at level 10 becomes 125. Without a level the stored
            // value stays.
            attributes.attack += attributes.attact_coefficient * level;
            attributes.hp += attributes.hp_coefficient * level;
        }

        return attributes;
    }

    /// <summary>
    /// Keeps the growth in one place, so that lookups need not add it themselves.
    /// </summary>
    protected override BaseEmployeBattleAttributeDAO Read(ResultRow row) => GetEmployeBattleAttribute(row);
}
