using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Kivet.Game.Data;

/// <summary>
/// What keeps the progress from reaching the disk, if anything: a full disk, a folder or a disk made read-only, a failing
/// drive, another program that holds the save. The game plays on in memory and tries again (<see cref="SaveState"/>).
/// </summary>
public static class SaveTrouble
{
    // The error numbers of Linux that say what a refused write means, whatever SQLite folded them into.
    private const int NotPermitted = 1;
    private const int InputOutput = 5;
    private const int AccessDenied = 13;
    private const int IsAFolder = 21;
    private const int NoRoom = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaUsedUp = 122;

    /// <summary>Why the last try was refused, or null while the file holds everything up to the last save.</summary>
    public static SaveTroubleCause? Cause => GameDatabase.State?.Cause;

    /// <summary>
    /// For a tool that stands in for a disk that refuses the save: the error number that the system gives for the save's
    /// writes, in place of what it said, as a quota used up gives EDQUOT.
    /// </summary>
    public static Func<int>? SystemErrorOverride { get; set; }

    /// <summary>
    /// The real time of play (<see cref="Time.UnscaledNow"/>) of the last save that reached the disk, or of the start: the
    /// disk holds everything played until then.
    /// </summary>
    public static double LastSavedAt => GameDatabase.State?.LastSavedAt ?? 0;

    /// <summary>True while the player's progress is not reaching the disk.</summary>
    public static bool Failing => GameDatabase.State?.Failing ?? false;

    /// <summary>The name beside the save under which the game last kept what it found at the save's path, or null.</summary>
    public static string? KeptAside => GameDatabase.State?.KeptAside;

    /// <summary>How many such things have been kept aside in this run: one more each time the player is to be told.</summary>
    public static int TimesKeptAside => GameDatabase.State?.TimesKeptAside ?? 0;

    /// <summary>
    /// True when the disk, or another program that holds the file, refused the work, whatever the detail that the extended
    /// code adds: the file could not be opened, locked or written, and the same work may pass later. Anything else, a
    /// statement that fails on its own terms or a file that is damaged, is no matter of waiting: the save stores the whole
    /// game in place of its writes.
    /// </summary>
    internal static bool IsRefusal(SqliteException error) => (error.SqliteExtendedErrorCode & 0xFF)
        is SQLITE_PERM or SQLITE_READONLY or SQLITE_IOERR or SQLITE_FULL or SQLITE_CANTOPEN or SQLITE_BUSY or SQLITE_LOCKED;

    /// <summary>
    /// What a refusal means for the player, from the error itself. SQLite's codes fold many causes into one: a quota used up
    /// and a disk that the kernel switched to read-only after an error of the drive both reach it as a failing write, and a
    /// file that it could open only to read as no permission. The error number that the system gave says which it was. Where
    /// SQLite has none that tells, the system is asked again by a write of the game's own beside the save: a failed open
    /// leaves no connection to ask, and SQLite's last word after it may be of another call, such as its try to open the
    /// file to read instead.
    /// </summary>
    /// <param name="error">What SQLite said.</param>
    /// <param name="systemError">The error number that the system gave SQLite, or 0 when it is not known.</param>
    /// <param name="path">The save's path.</param>
    internal static SaveTroubleCause CauseOf(SqliteException error, int systemError, string path)
    {
        var code = error.SqliteExtendedErrorCode & 0xFF;
        return code switch
        {
            SQLITE_BUSY or SQLITE_LOCKED => SaveTroubleCause.HeldElsewhere,
            SQLITE_CORRUPT or SQLITE_NOTADB => SaveTroubleCause.DamagedFile,
            SQLITE_FULL => SaveTroubleCause.DiskFull,
            _ => CauseOf(SystemErrorOverride?.Invoke() ?? systemError)
                ?? CauseOf(FileSystem.WriteRefusal(path))
                ?? (code == SQLITE_IOERR ? SaveTroubleCause.FailingDrive : SaveTroubleCause.NotAllowed),
        };
    }

    // Null for a number that says nothing the player could act on; SQLite's own code then tells what it can.
    private static SaveTroubleCause? CauseOf(int systemError) => !OperatingSystem.IsLinux() ? null : systemError switch
    {
        NoRoom or QuotaUsedUp => SaveTroubleCause.DiskFull,
        ReadOnlyFileSystem => SaveTroubleCause.ReadOnlyDisk,
        NotPermitted or AccessDenied => SaveTroubleCause.NotAllowed,
        IsAFolder => SaveTroubleCause.FolderInTheWay,
        InputOutput => SaveTroubleCause.FailingDrive,
        _ => null,
    };
}

/// <summary>Why the disk refuses the save.</summary>
public enum SaveTroubleCause
{
    /// <summary>The disk, or the share of it that the player's user may fill, has no room for the save.</summary>
    DiskFull,

    /// <summary>The save or its folder may not be written, as when it belongs to another user.</summary>
    NotAllowed,

    /// <summary>The drive fails to read or write.</summary>
    FailingDrive,

    /// <summary>The whole disk may only be read: mounted so, or switched so by the system after errors of the drive.</summary>
    ReadOnlyDisk,

    /// <summary>Another program has the save open and keeps the game out of it.</summary>
    HeldElsewhere,

    /// <summary>What lies at the save's path is damaged, or is not a database at all.</summary>
    DamagedFile,

    /// <summary>A folder, or something else that is not a file, stands where the save belongs.</summary>
    FolderInTheWay,
}
