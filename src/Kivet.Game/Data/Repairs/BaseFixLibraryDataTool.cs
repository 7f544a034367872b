/*
 * Finds a repair job by the id of its fix event, which is the row id.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_fix_library</c>.</summary>
public sealed class BaseFixLibraryDataTool : TableTool<BaseFixLibraryDataTool, BaseFixLibraryDAO>
{
    public BaseFixLibraryDAO? FindByFixEventID(int id) => Last($"SELECT * FROM base_fix_library WHERE id = {id}");
}
