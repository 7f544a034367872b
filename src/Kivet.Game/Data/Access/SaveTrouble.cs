using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>
/// What keeps the progress from reaching the disk, if anything: a full disk, a folder made read-only, a failing drive.
/// The game goes on, keeps what it could not write, and tries again at every save, so each kind of refusal is logged once for
/// as long as it lasts.
/// </summary>
public static class SaveTrouble
{
    // SQLite's codes for a disk that refuses writes: no permission, read-only, input or output failed, full. A save that
    // cannot even be opened is another fault, which the connection reports itself.
    private static readonly int[] s_diskCodes = [3, 8, 10, 13];

    private static readonly PerRun<HashSet<string>> s_kinds = new(() => []);
    private static readonly PerRun<bool> s_saveFailed = new();
    private static readonly PerRun<SaveTroubleCause> s_cause = new();

    /// <summary>What the last refusal of the disk says of its cause, so that the player is told what to do about it.</summary>
    public static SaveTroubleCause Cause => s_cause.Value;

    /// <summary>True while the player's progress is not reaching the disk.</summary>
    public static bool Failing => s_saveFailed.Value || s_kinds.Value.Count > 0;

    /// <summary>Runs a statement; a refusal of the disk is logged once and marked as told, and still ends the caller's work.</summary>
    internal static T Watch<T>(Func<T> statement)
    {
        try
        {
            return statement();
        }
        catch (SqliteException error) when (s_diskCodes.Contains(error.SqliteErrorCode))
        {
            s_cause.Value = CauseOf(error.SqliteErrorCode);
            if (s_kinds.Value.Add(error.Message))
            {
                Log.Warning($"Progress could not be saved: {error.Message}");
            }

            throw Log.AlreadyReported(error);
        }
    }

    // Reads the codes of s_diskCodes.
    private static SaveTroubleCause CauseOf(int code) => code switch
    {
        13 => SaveTroubleCause.DiskFull,
        10 => SaveTroubleCause.FailingDrive,
        _ => SaveTroubleCause.NotAllowed,
    };

    internal static void Watch(Action statement) => Watch(() =>
    {
        statement();
        return 0;
    });

    /// <summary>Called when a save has failed as a whole; the disk's own words have been logged where they arose.</summary>
    public static void SaveFailed() => s_saveFailed.Value = true;

    /// <summary>Called after each save that reached the disk whole.</summary>
    public static void Saved()
    {
        if (s_saveFailed.Value || s_kinds.Value.Count > 0)
        {
            s_saveFailed.Value = false;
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
