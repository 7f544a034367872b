using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Kivet.Game.Data;

/// <summary>
/// What keeps the progress from reaching the disk, if anything: a full disk, a folder or a disk made read-only, a failing
/// drive. The game plays on in memory and tries again, so each kind of refusal is logged once for as long as it lasts.
/// </summary>
public static class SaveTrouble
{
    /// <summary>How soon a save that the disk refused is tried again, so that little is lost once room is made.</summary>
    public const double SecondsBetweenTries = 2;

    private static readonly PerRun<HashSet<string>> s_kinds = new(() => []);
    private static readonly PerRun<SaveTroubleCause> s_cause = new();
    private static readonly PerRun<double> s_lastSavedAt = new();

    /// <summary>What the last refusal of the disk says of its cause, so that the player is told what to do about it.</summary>
    public static SaveTroubleCause Cause => s_cause.Value;

    /// <summary>
    /// The real time of play (<see cref="Time.UnscaledNow"/>) of the last save that reached the disk, or of the start: the
    /// disk holds everything played until then.
    /// </summary>
    public static double LastSavedAt => s_lastSavedAt.Value;

    /// <summary>True while the player's progress is not reaching the disk.</summary>
    public static bool Failing => s_kinds.Value.Count > 0;

    /// <summary>
    /// True when the disk, not the statement, is at fault: the file could not be opened, or was refused for writing, whatever
    /// the detail that the extended code adds. Anything else that goes wrong with a save is a fault of the game's.
    /// </summary>
    internal static bool IsRefusal(SqliteException error) =>
        (error.SqliteExtendedErrorCode & 0xFF) is SQLITE_PERM or SQLITE_READONLY or SQLITE_IOERR or SQLITE_FULL or SQLITE_CANTOPEN;

    /// <summary>Called when the disk has refused a save, with its words.</summary>
    internal static void Refused(SqliteException error)
    {
        s_cause.Value = (error.SqliteExtendedErrorCode & 0xFF) switch
        {
            SQLITE_FULL => SaveTroubleCause.DiskFull,
            SQLITE_IOERR => SaveTroubleCause.FailingDrive,
            _ => SaveTroubleCause.NotAllowed,
        };

        if (s_kinds.Value.Add(error.Message))
        {
            Log.Warning($"Progress could not be saved: {error.Message}");
        }
    }

    /// <summary>Called after each save that reached the disk whole.</summary>
    internal static void Saved()
    {
        s_lastSavedAt.Value = Time.UnscaledNow;
        if (Failing)
        {
            s_kinds.Value.Clear();
            Log.Info("Progress is saved again.");
        }
    }
}

/// <summary>Why the disk refuses the save. A full disk is what is meant until the disk has said otherwise.</summary>
public enum SaveTroubleCause
{
    DiskFull,

    /// <summary>The save or its folder may not be written, as when it belongs to another user or the disk is read-only.</summary>
    NotAllowed,

    /// <summary>The drive fails to read or write.</summary>
    FailingDrive,
}
