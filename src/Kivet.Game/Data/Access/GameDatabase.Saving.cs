namespace Kivet.Game.Data;

// Every statement that changes the played copy is noted for the next save, which stores all of them or none. A transaction
// of the game's is a savepoint of the played copy: undone, it takes its notes with it, and a save asked for inside it waits
// until it ends, so that no save ever holds half of one.
public static partial class GameDatabase
{
    private static readonly Stack<int> s_marks = [];
    private static bool s_saveAfterTransaction;

    /// <summary>True while the played copy holds writes that the file does not.</summary>
    public static bool HasUnsavedWrites => s_file?.HasUnsavedWrites ?? false;

    /// <summary>
    /// Stores in the file every write since the last save that worked, or none of them, and tells whether the file now holds
    /// the whole of play. When the disk refuses, <see cref="SaveTrouble"/> has been told and the writes wait for the next
    /// try. Asked inside a transaction, it saves when the outermost one ends, and tells false.
    /// </summary>
    public static bool Commit()
    {
        if (s_marks.Count > 0)
        {
            s_saveAfterTransaction = true;
            return false;
        }

        s_saveAfterTransaction = false;
        // Nothing can be unsaved before the first statement has read the file into the played copy.
        if (s_file is not null && s_playedCopy is not null && !s_file.Store(s_playedCopy))
        {
            return false;
        }

        SaveTrouble.Saved();
        return true;
    }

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

    /// <summary>Runs a statement that changes the save; it is stored with the next save. One that fails changed nothing.</summary>
    internal static int Write(Sql sql)
    {
        var changed = Connection.Execute(sql);
        Disk.Note(sql);
        return changed;
    }

    /// <summary>Runs a query. Should it change the save after all, it is noted as a write is.</summary>
    internal static ResultSet Query(Sql sql)
    {
        var rows = Connection.Query(sql);
        if (Connection.Changes(sql))
        {
            Disk.Note(sql);
        }

        return rows;
    }
}
