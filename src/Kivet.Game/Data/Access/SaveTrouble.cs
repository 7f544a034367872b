using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Kivet.Game.Data;

/// <summary>
/// What keeps the progress from reaching the disk, if anything: a full disk, a folder or a disk made read-only, a failing
/// drive, another program that holds the save. The game plays on in memory and tries again (<see cref="SaveState"/>).
/// </summary>
public static class SaveTrouble
{
    /// <summary>What the last refusal says of its cause, so that the player is told what to do about it.</summary>
    public static SaveTroubleCause Cause => GameDatabase.State?.Cause ?? SaveTroubleCause.DiskFull;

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
    /// What a refusal means for the player. A disk that the system has made read-only, as it does with a drive that failed,
    /// is said to be so whatever SQLite called it: the first write may read as a failing drive, a later open as no permission.
    /// </summary>
    /// <param name="error">What SQLite said.</param>
    /// <param name="systemError">The error number that the system gave SQLite, or 0 when it is not known.</param>
    /// <param name="path">The save's path.</param>
    internal static SaveTroubleCause CauseOf(SqliteException error, int systemError, string path) => (error.SqliteExtendedErrorCode & 0xFF) switch
    {
        SQLITE_BUSY or SQLITE_LOCKED => SaveTroubleCause.HeldElsewhere,
        SQLITE_FULL => SaveTroubleCause.DiskFull,
        SQLITE_CORRUPT or SQLITE_NOTADB => SaveTroubleCause.DamagedFile,
        _ when GameDatabase.DiskIsReadOnly(Path.GetDirectoryName(path)!) => SaveTroubleCause.ReadOnlyDisk,
        SQLITE_IOERR => SaveTroubleCause.FailingDrive,
        _ => SaveTroubleCause.NotAllowed,
    };
}

/// <summary>Why the disk refuses the save. A full disk is what is meant until the disk has said otherwise.</summary>
public enum SaveTroubleCause
{
    DiskFull,

    /// <summary>The save or its folder may not be written, as when it belongs to another user.</summary>
    NotAllowed,

    /// <summary>The drive fails to read or write.</summary>
    FailingDrive,

    /// <summary>The system has made the whole disk read-only, as it does after errors of the drive.</summary>
    ReadOnlyDisk,

    /// <summary>Another program has the save open and keeps the game out of it.</summary>
    HeldElsewhere,

    /// <summary>What lies at the save's path is damaged, or is not a database at all.</summary>
    DamagedFile,

    /// <summary>A folder, or something else that is not a file, stands where the save belongs.</summary>
    FolderInTheWay,
}
