/*
 * Looks up formation members through the helpers inherited from TableTool, one by id or the whole
 * table, and adds no writes of its own.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_battle_formation</c>.</summary>
public sealed class UserBattleFormationDataTool : TableTool<UserBattleFormationDataTool, UserBattleFormationDAO>
{
    public UserBattleFormationDAO? FindById(int id) => First($"SELECT * FROM user_battle_formation WHERE id = {id}");

    public List<UserBattleFormationDAO> FindAll() => All($"SELECT * FROM user_battle_formation");
}
