/*
 * Finds the gain for one exact level difference; there is no rounding to a neighbouring row.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_fix_updateing</c>.</summary>
public sealed class BaseFixUpdateDataTool : TableTool<BaseFixUpdateDataTool, BaseFixUpdateDAO>
{
    public BaseFixUpdateDAO? FindByLevelDiff(int levelDiff) => Last($"SELECT * FROM base_fix_updateing WHERE level_diff = {levelDiff}");
}
