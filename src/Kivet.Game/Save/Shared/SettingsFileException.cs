namespace Kivet.Game.Save;

/// <summary>
/// The settings file of an earlier version is there but cannot be taken into its save. The message, in Chinese and then in
/// English, is what the player is shown: it names the file, says what is wrong with it and what to do.
/// </summary>
public sealed class SettingsFileException : Exception
{
    private SettingsFileException(string chinese, string english)
        : base($"{chinese}\n\n{english}")
    {
    }

    internal static SettingsFileException Folder(string file) => new(
        $"{InFolder(file)} 是一个文件夹，而旧版游戏在这里用一个文件记下这个存档的设置。请移走或删除它，再启动游戏。",
        $"{file} is a folder, where an earlier version of the game kept this save's settings in a file. Move or delete it and start the game again.");

    internal static SettingsFileException NotAFile(string file) => new(
        $"{InFolder(file)} 是空的，或者根本不是一个文件（比如是管道或设备），里面没有旧版游戏为这个存档记下的设置。游戏没有改动它。请移走或删除它，再启动游戏。",
        $"{file}, where an earlier version of the game kept this save's settings, is empty or is not a file at all (a pipe or a device, say). It has not been changed. Move or delete it and start the game again.");

    internal static SettingsFileException MayNotRead(string file) => new(
        $"游戏没有权限读取{InFolder(file)}，里面是旧版游戏为这个存档记下的设置。它可能属于别的用户（比如用 sudo 运行游戏时留下的）。请把它的所有权交还给你的用户，再启动游戏。",
        $"The game may not read {file}, which holds this save's settings from an earlier version of the game. It may belong to another user, as files left by a run under sudo do. Make your user its owner again and start the game again.");

    internal static SettingsFileException Unreadable(string file, string error) => new(
        $"游戏读不出{InFolder(file)}，里面是旧版游戏为这个存档记下的设置。请检查这个磁盘，再启动游戏。",
        $"The game cannot read {file}, which holds this save's settings from an earlier version of the game ({error}). Check that disk and start the game again.");

    internal static SettingsFileException Damaged(string file, Damage damage) => new(
        $"{InFolder(file)} 已损坏（{damage.Chinese}），游戏没有改动它。里面是旧版游戏为这个存档记下的设置。请修复它；或者把它移走，游戏就会不带这些设置启动。",
        $"{file}, which holds this save's settings from an earlier version of the game, is damaged ({damage.English}). It has not been changed. Repair it, or move it away and the game will start without those settings.");

    private static string InFolder(string file) => $"存档文件夹 {Path.GetDirectoryName(file)} 中的 {Path.GetFileName(file)}";

    /// <summary>What is wrong with a damaged file, in both languages.</summary>
    internal readonly record struct Damage(string Chinese, string English);
}
