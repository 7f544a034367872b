namespace Kivet.Game.Framework;

/// <summary>
/// What the player is told of each cause of refused saves, in one place so that the band and the question before quitting
/// never tell two stories: what keeps the save out, in a few words; what is wrong while it lasts; and what brings saving
/// back.
/// </summary>
internal sealed record SaveTroubleWords(string Headline, string Trouble, string Remedy)
{
    /// <summary>The words of the cause of the last refusal, or null while nothing keeps the save from the disk.</summary>
    public static SaveTroubleWords? Now => SaveTrouble.Cause is { } cause ? Of(cause) : null;

    private static SaveTroubleWords Of(SaveTroubleCause cause) => cause switch
    {
        SaveTroubleCause.DiskFull => new(
            "存档写不进磁盘！", "磁盘满了，请腾出空间，游戏会一直重试。", "腾出磁盘空间后，游戏会自己存上。"),
        SaveTroubleCause.NotAllowed => new(
            "游戏没有权限写入存档！", "游戏没有权限写入存档，请改回权限，游戏会一直重试。", "改回存档的权限后，游戏会自己存上。"),
        SaveTroubleCause.FailingDrive => new(
            "磁盘读写出错，存档没有存上！", "磁盘读写出错，请检查磁盘，游戏会一直重试。", "检查好磁盘后，游戏会自己存上。"),
        SaveTroubleCause.ReadOnlyDisk => new(
            "存档所在的磁盘变成了只读！", "存档所在的磁盘变成了只读，请检查磁盘，游戏会一直重试。", "磁盘能写入后，游戏会自己存上。"),
        SaveTroubleCause.HeldElsewhere => new(
            "另一个程序占着存档，进度存不进去！",
            $"另一个程序打开了存档 {Path.GetFileName(GameDatabase.FilePath)}，请关掉它，游戏会一直重试。",
            $"关掉打开着 {GameDatabase.FilePath} 的程序后，游戏会自己存上。"),
        SaveTroubleCause.DamagedFile => new(
            "存档文件被损坏了！",
            $"存档 {Path.GetFileName(GameDatabase.FilePath)} 被损坏了，游戏会一直重试。",
            "游戏会把进度完整地另存一份，存上后会告诉你。"),
        SaveTroubleCause.FolderInTheWay => new(
            "存档的位置被一个文件夹占了！",
            $"存档的位置上有一个同名的文件夹 {Path.GetFileName(GameDatabase.FilePath)}，请把它移走，游戏会一直重试。",
            $"移走 {GameDatabase.FilePath} 这个文件夹后，游戏会自己存上。"),

        // A cause that this version does not know by name: all that can be said is that the save does not go in.
        _ => new("存档存不进去！", "存档存不进去，游戏会一直重试。", "存档能写入后，游戏会自己存上。"),
    };
}
