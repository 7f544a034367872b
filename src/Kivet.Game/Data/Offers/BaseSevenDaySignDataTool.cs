/*
 * Fetches sign-in rewards by week or all together, and finds the last week that has any.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_seven_day_sign</c>.</summary>
public sealed class BaseSevenDaySignDataTool : TableTool<BaseSevenDaySignDataTool, BaseSevenDaySignDAO>
{
    public List<BaseSevenDaySignDAO> FindByWeek(int week) => All($"SELECT * FROM base_seven_day_sign WHERE week = {week}");

    /// <summary>
    /// Sorts the weeks downwards and keeps one, so weeks 1, 2 and 3 give 3.
    /// </summary>
    public int GetLastWeek() => Number($"SELECT week FROM base_seven_day_sign ORDER BY week DESC LIMIT 1");

    public List<BaseSevenDaySignDAO> FindAllSevenDaySign() => All($"SELECT * FROM base_seven_day_sign");
}
