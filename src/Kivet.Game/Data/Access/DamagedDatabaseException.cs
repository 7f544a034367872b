namespace Kivet.Game.Data;

/// <summary>The save file cannot be read. The message is meant for the player.</summary>
public sealed class DamagedDatabaseException(string path, string reason, Exception? cause = null) : Exception(Describe(path, reason), cause)
{
    public string FilePath => path;

    private static string Describe(string path, string reason)
    {
        var folder = Path.GetDirectoryName(path);
        return $"""
            存档 {path} 已损坏，游戏没有改动它。要重新开始，请移走或删除文件夹 {folder}，再启动游戏。

            The save {path} is damaged or is not a Kivet database ({reason}). It has not been changed.
            To start afresh, move or delete the folder {folder} and start the game again.
            """;
    }
}
