namespace Kivet.Game.Data;

/// <summary>Reads <c>base_employe_config</c>.</summary>
public sealed class BaseEmployeConfigDataTool : TableTool<BaseEmployeConfigDataTool, BaseEmployeConfigDAO>
{
    /// <summary>The cost of leaving the level. Past the end of the table the last cost holds, so that no level comes free.</summary>
    public int FindByLevel(int level) =>
        Number(Logged($"SELECT lv_up_gold FROM base_employe_config WHERE level <= {level} ORDER BY level DESC, id DESC LIMIT 1"));

    public BaseEmployeConfigDAO? FindByLevelTotalData(int level) => Last($"SELECT * FROM base_employe_config WHERE level = {level}");
}
