namespace Kivet.Game.Data;

// Every statement that may change the played copy, as SQLite judges it before it runs, is noted for the next save, which
// stores all of them or none. A transaction of the game's is a savepoint of the played copy: undone, it takes its notes with
// it, and a save asked for inside it waits until it ends, so that no save ever holds half of one.
public static partial class GameDatabase
{
    private static readonly Stack<int> s_marks = [];
    private static bool s_saveAfterTransaction;

    /// <summary>True while the played copy holds writes that the file does not.</summary>
    public static bool HasUnsavedWrites => s_file?.HasUnsavedWrites ?? false;

    /// <summary>Where the open save stands and when it is next tried; null while none is open.</summary>
    internal static SaveState? State { get; private set; }

    /// <summary>
    /// Stores in the file every write since the last save that worked, or none of them, and tells whether the file now holds
    /// the whole of play. When the disk refuses, <see cref="SaveTrouble"/> tells why and the writes wait for the next try.
    /// While a full disk is known to lack the room for it, the save is not even tried, unless it is the last one before the
    /// game may end (<paramref name="whateverTheRoom"/>). Asked inside a transaction, it saves when the outermost one ends,
    /// and tells false.
    /// </summary>
    public static bool Commit(bool whateverTheRoom = false)
    {
        if (s_marks.Count > 0)
        {
            s_saveAfterTransaction = true;
            return false;
        }

        s_saveAfterTransaction = false;

        // Nothing can be unsaved before the first statement has read the file into the played copy.
        if (s_file is null || s_playedCopy is null || !s_file.HasUnsavedWrites)
        {
            State?.Stored(Time.UnscaledNow);
            return true;
        }

        return (whateverTheRoom || State!.MayHaveRoom(RoomNeeded)) && s_file.Store(s_playedCopy);
    }

    /// <summary>
    /// Whether the frame loop should save now: <paramref name="everything"/> for the running clock's save of all that it
    /// holds, every 15 s; otherwise for the writes alone, before the clock runs. While saves fail, every 2 s or longer, and on
    /// a full disk once there is room (<see cref="SaveState.IsDue"/>).
    /// </summary>
    public static bool SaveIsDue(bool everything) =>
        State?.IsDue(Time.UnscaledNow, everything, HasUnsavedWrites, RoomNeeded) ?? false;

    /// <summary>Brings the next save forward to the coming frame, unless saves fail and wait for their next try.</summary>
    public static void SaveSoon() => State?.SaveSoon();

    /// <summary>The running clock saves all it holds every 15 s from now on.</summary>
    public static void SaveRoutinelyFromNow() => State?.SaveRoutinelyFrom(Time.UnscaledNow);

    /// <summary>Writes all of <paramref name="writes"/>, or none of them if an exception leaves it. Calls may nest.</summary>
    public static void InTransaction(Action writes)
    {
        BeginTransaction();
        try
        {
            writes();
        }
        catch
        {
            EndTransaction(keep: false);
            throw;
        }

        EndTransaction(keep: true);
    }

    internal static void BeginTransaction()
    {
        Connection.Execute($"SAVEPOINT game");
        s_marks.Push(Disk.Mark);
    }

    internal static void EndTransaction(bool keep)
    {
        if (!s_marks.TryPop(out var mark))
        {
            return;
        }

        if (!keep)
        {
            Connection.Execute($"ROLLBACK TO game");
            Disk.ForgetSince(mark);
        }

        Connection.Execute($"RELEASE game");
        if (s_marks.Count == 0 && s_saveAfterTransaction)
        {
            Commit();
        }
    }

    /// <summary>Runs a statement that changes the save; it is stored with the next save, with all that it changed even if it fails.</summary>
    internal static int Write(Sql sql) => Run(sql, static (connection, statement) => connection.Execute(statement));

    /// <summary>Runs a query. Should SQLite judge it to change the save after all, it is noted as a write is.</summary>
    internal static ResultSet Query(Sql sql) => Run(sql, static (connection, statement) => connection.Query(statement));

    private static long RoomNeeded() => s_file is not null && s_playedCopy is not null ? s_file.RoomNeeded(s_playedCopy) : 0;

    private static T Run<T>(Sql sql, Func<DatabaseConnection, Sql, T> run)
    {
        var connection = Connection;
        var judged = connection.Judge(sql);
        var changesBefore = connection.TotalChanges;
        try
        {
            var result = run(connection, sql);
            if (judged.Writes)
            {
                Disk.Note(sql);
            }

            return result;
        }
        catch (Microsoft.Data.Sqlite.SqliteException) when (judged.Writes && (judged.Several || connection.TotalChanges != changesBefore))
        {
            // A failed statement changes nothing, but the ones before it in the same text stay done, as may the rows that a
            // statement told to fail rather than undo had changed. No replay can tell those apart: the file takes the whole.
            State!.NeedWholeCopy();
            throw;
        }
    }
}
