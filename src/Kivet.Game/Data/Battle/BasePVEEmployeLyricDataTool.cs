/*
 * Finds the lines that employees say in battle and picks one at random. The random pick takes the
 * employee's lines from FindByEid and uses a Dice index into that list; the count is checked
 * first, so an empty list is not indexed.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_pve_employe_lyric</c>.</summary>
public sealed class BasePVEEmployeLyricDataTool : TableTool<BasePVEEmployeLyricDataTool, BasePVEEmployeLyricDAO>
{
    public BasePVEEmployeLyricDAO? FindById(int id) => First($"SELECT * FROM base_pve_employe_lyric WHERE id = {id}");

    /// <summary>
    /// One employee may have several rows, so eid gives a list where id gives one row.
    /// </summary>
    public List<BasePVEEmployeLyricDAO> FindByEid(int eid) => All($"SELECT * FROM base_pve_employe_lyric WHERE eid = {eid}");

    public List<BasePVEEmployeLyricDAO> FindAllEmployeLyrics() => All($"SELECT * FROM base_pve_employe_lyric");

    /// <summary>Empty when the employee has no lines.</summary>
    public string GetRandomLyricByEid(int eid) => FindByEid(eid) is { Count: > 0 } lines ? lines[Dice.Range(0, lines.Count)].lyric : "";

    public void CreateAndInitializeBasePVEEmployeLyricTable() => CreateIfMissing("base_pve_employe_lyric");

    public void InsertOrUpdateEmployeLyric(BasePVEEmployeLyricDAO line) => PutRow("base_pve_employe_lyric", line);
}
