/*
 * Finds a row of dispatch constants by id, with BaseConfigEnum naming the row ids.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_numical_config</c>.</summary>
public sealed class BaseNumicalConfigDataTool : TableTool<BaseNumicalConfigDataTool, BaseNumicalConfigDAO>
{
    public BaseNumicalConfigDAO? FindById(int id) => Last($"SELECT * FROM base_numical_config WHERE id = {id}");
}
