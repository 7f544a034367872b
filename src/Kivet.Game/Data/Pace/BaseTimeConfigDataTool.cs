/*
 * Gives the pace settings as one row by id or as the full list; a single row may be null.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_time_config</c>.</summary>
public sealed class BaseTimeConfigDataTool : TableTool<BaseTimeConfigDataTool, BaseTimeConfigDAO>
{
    public BaseTimeConfigDAO? FindById(int id) => Last($"SELECT * FROM base_time_config WHERE id = {id}");

    public List<BaseTimeConfigDAO> FindAllConfigs() => All($"SELECT * FROM base_time_config");
}
