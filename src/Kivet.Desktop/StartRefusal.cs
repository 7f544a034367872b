using Kivet.Game.Data;
using Kivet.Game.Save;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Kivet.Desktop;

/// <summary>What the player is told of a start that failed on the way to the title screen, whatever failed.</summary>
internal static class StartRefusal
{
    public static StartupException For(Exception error, DataFolder data) => error switch
    {
        SettingsFileException or DamagedDatabaseException => new StartupException(error.Message),
        SqliteException held when IsHeldByAnother(held) => new StartupException(
            $"另一个程序打开了存档 {data.DatabaseFile}，游戏无法使用它。请关闭那个程序，再启动游戏。",
            $"Another program has the save {data.DatabaseFile} open, so the game cannot use it. Close that program and start the game again."),
        _ => Unforeseen(error, data),
    };

    private static bool IsHeldByAnother(SqliteException error) => (error.SqliteExtendedErrorCode & 0xFF) is SQLITE_BUSY or SQLITE_LOCKED;

    // Nothing of it is the player's to mend, but the words let the game's makers find it: the whole of it goes to the terminal.
    private static StartupException Unforeseen(Exception error, DataFolder data)
    {
        LogFile.ToErrorStream($"Kivet: {error}{Environment.NewLine}");
        return new StartupException(
            $"游戏启动时出了错，没有改动存档文件夹 {data.Location}。请再启动一次游戏。",
            $"The game failed on its way to the title screen ({error.GetType().Name}: {error.Message}). Its data folder {data.Location} has not been changed. Start the game again.");
    }
}
