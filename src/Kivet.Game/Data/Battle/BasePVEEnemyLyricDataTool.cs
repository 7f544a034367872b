/*
 * Finds the lines that enemies say in battle, by row id, by enemy or all together.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_pve_enemy_lyric</c>.</summary>
public sealed class BasePVEEnemyLyricDataTool : TableTool<BasePVEEnemyLyricDataTool, BasePVEEnemyLyricDAO>
{
    public BasePVEEnemyLyricDAO? FindById(int id) => First($"SELECT * FROM base_pve_enemy_lyric WHERE id = {id}");

    /// <summary>
    /// Returns all lines of the enemy. This tool has no random pick of its own, so a caller that
    /// wants one line chooses from the list.
    /// </summary>
    public List<BasePVEEnemyLyricDAO> FindByEid(int eid) => All($"SELECT * FROM base_pve_enemy_lyric WHERE eid = {eid}");

    public List<BasePVEEnemyLyricDAO> FindAllEnemyLyrics() => All($"SELECT * FROM base_pve_enemy_lyric");

    public void CreateAndInitializeBasePVEEnemyLyricTable() => CreateIfMissing("base_pve_enemy_lyric");

    public void InsertOrUpdateEnemyLyric(BasePVEEnemyLyricDAO line) => PutRow("base_pve_enemy_lyric", line);
}
