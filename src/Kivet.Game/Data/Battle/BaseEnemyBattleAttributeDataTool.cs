/*
 * Looks up enemies by row id or all at once, and creates and fills their table. The statements are
 * built here, while running them and turning rows into objects is left to the inherited TableTool
 * methods.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_enemy_battle_attribute</c>.</summary>
public sealed class BaseEnemyBattleAttributeDataTool : TableTool<BaseEnemyBattleAttributeDataTool, BaseEnemyBattleAttributeDAO>
{
    /// <summary>
    /// Null when no enemy has this id.
    /// </summary>
    public BaseEnemyBattleAttributeDAO? FindById(int id) => First($"SELECT * FROM base_enemy_battle_attribute WHERE id = {id}");

    public List<BaseEnemyBattleAttributeDAO> FindAllEnemyAttributes() => All($"SELECT * FROM base_enemy_battle_attribute");

    public void CreateAndInitializeBaseEnemyBattleAttributeTable() => CreateIfMissing("base_enemy_battle_attribute");

    public void InsertOrUpdateEnemyAttribute(BaseEnemyBattleAttributeDAO enemy) => PutRow("base_enemy_battle_attribute", enemy);
}
