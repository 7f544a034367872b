namespace Kivet.Game.Data;

// The file changes only when the game saves. Between two saves every write waits in one open transaction, and in a list
// beside it, so that a kill leaves the save as it was at the last commit: one moment, with nothing of a later one ahead of
// it. When the disk refuses a write or a commit (full, made read-only, failing), nothing is lost and no routine ends: the
// next commit makes every listed write again, in order, from the last commit, and stores them all or none.
public static partial class GameDatabase
{
    private static readonly List<Sql> s_pending = [];
    private static readonly Stack<int> s_marks = [];

    // True when the open transaction no longer holds every listed write: one was refused, or SQLite dropped them.
    private static bool s_behind;
    private static bool s_commitAfterTransaction;

    /// <summary>True while writes wait for a commit.</summary>
    public static bool HasPendingWrites => s_pending.Count > 0;

    /// <summary>
    /// Stores every write since the last commit, or none of them, and tells <see cref="SaveTrouble"/> which. Asked inside a
    /// transaction, it commits when the outermost one ends. When the disk refuses, the refusal has been logged and the writes
    /// wait for the next commit.
    /// </summary>
    public static void Commit()
    {
        if (s_marks.Count > 0)
        {
            s_commitAfterTransaction = true;
            return;
        }

        s_commitAfterTransaction = false;
        try
        {
            if (s_behind)
            {
                Redo();
            }

            if (s_connection is { IsInTransaction: true } connection)
            {
                CommitOrRedo(connection);
            }
        }
        catch (Exception error) when (Log.WasReported(error))
        {
            SaveTrouble.SaveFailed();
            return;
        }

        s_pending.Clear();
        SaveTrouble.Saved();
        if (s_releaseAfterCommit)
        {
            Release();
        }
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

    internal static void BeginTransaction() => s_marks.Push(s_pending.Count);

    internal static void EndTransaction(bool keep)
    {
        if (!s_marks.TryPop(out var mark) || (keep && s_marks.Count > 0))
        {
            return;
        }

        if (keep)
        {
            if (s_commitAfterTransaction)
            {
                Commit();
            }

            return;
        }

        if (mark == s_pending.Count)
        {
            return;
        }

        // Undone by making the rest again from the last commit: rare, and then only a few seconds of writes.
        s_pending.RemoveRange(mark, s_pending.Count - mark);
        s_behind = true;
        TryRedo();
    }

    /// <summary>Runs a statement that changes the save; it is stored with the next commit.</summary>
    internal static int Write(Sql sql)
    {
        var connection = Connection;
        if (!connection.IsInTransaction)
        {
            // SQLite drops a transaction by itself on some failures of the disk; the list still has its writes.
            s_behind |= s_pending.Count > 0;
            connection.Execute($"BEGIN");
        }

        s_pending.Add(sql);
        try
        {
            return SaveTrouble.Watch(() => connection.Execute(sql));
        }
        catch (Exception error) when (Log.WasReported(error))
        {
            // The disk's refusal, not the game's: the write stays listed for the next commit, and the caller goes on.
            s_behind = true;
            return 0;
        }
        catch
        {
            // A statement that failed on its own terms changed nothing.
            s_pending.RemoveAt(s_pending.Count - 1);
            throw;
        }
    }

    /// <summary>
    /// Makes every listed write again from the last commit. Those that the disk still refuses stay listed, the rest are in the
    /// open transaction, and the first refusal is thrown.
    /// </summary>
    private static void CommitOrRedo(DatabaseConnection connection)
    {
        try
        {
            SaveTrouble.Watch(() => connection.Execute($"COMMIT"));
        }
        catch (Exception error) when (Log.WasReported(error))
        {
            // Whatever SQLite kept of a failed commit, the list is the whole of it. Made again now, the writes are there for
            // the game to read until a commit works.
            s_behind = true;
            TryRedo();
            throw;
        }
    }

    private static void Redo()
    {
        var connection = Connection;
        if (connection.IsInTransaction)
        {
            connection.Execute($"ROLLBACK");
        }

        connection.Execute($"BEGIN");
        Exception? refusal = null;
        foreach (var write in s_pending)
        {
            // Never let a write fall outside the transaction, where it would be stored by itself.
            if (!connection.IsInTransaction)
            {
                connection.Execute($"BEGIN");
            }

            try
            {
                SaveTrouble.Watch(() => connection.Execute(write));
            }
            catch (Exception error) when (Log.WasReported(error))
            {
                refusal ??= error;
            }
        }

        s_behind = refusal is not null;
        if (refusal is not null)
        {
            throw refusal;
        }
    }

    private static void TryRedo()
    {
        try
        {
            Redo();
        }
        catch (Exception error) when (Log.WasReported(error))
        {
            // Still refused; the next commit tries again.
        }
    }

    private static void ForgetWrites()
    {
        s_pending.Clear();
        s_marks.Clear();
        s_behind = false;
        s_commitAfterTransaction = false;
        s_releaseAfterCommit = false;
    }
}
