using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>
/// The one database of the running game. All statements share one connection, which is what lets the writes of several table
/// tools wait together for the save that commits them.
/// </summary>
public static partial class GameDatabase
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static string? s_path;
    private static DatabaseConnection? s_connection;
    private static bool s_releaseAfterCommit;

    public static bool IsOpen => s_path is not null;

    public static string FilePath => s_path ?? throw new InvalidOperationException("The game's database has not been opened.");

    internal static DatabaseConnection Connection => s_connection ??= Connect();

    /// <summary>Makes an existing file the game's database, in place of any other.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DamagedDatabaseException">The file is damaged or is not this game's database.</exception>
    public static void Open(string path)
    {
        Close();
        Inspect(path, playable: false);
        s_path = Path.GetFullPath(path);
    }

    /// <summary>
    /// Checks a file, and that the game could start from it, without changing it. Without this, a save that was edited by
    /// hand would be found out only on the way into the hub, after it has been written to.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DamagedDatabaseException">The file is damaged or is not a save that this game can play.</exception>
    public static void Verify(string path) => Inspect(path, playable: true);

    /// <summary>
    /// True for an empty file, and for whatever is not a file at all (a pipe, a device), which all have no length. A link counts
    /// as what it leads to. SQLite would wait for ever to read a pipe.
    /// </summary>
    public static bool HoldsNothing(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return new FileInfo(target) is { Exists: true, Length: 0 };
    }

    /// <summary>
    /// Lets go of the file. Writes that no commit has stored are dropped, as a kill would drop them. Harmless when nothing is
    /// open.
    /// </summary>
    public static void Close()
    {
        s_path = null;
        ForgetWrites();
        Disconnect();
    }

    /// <summary>
    /// Writes the log into the file and drops the connection; the next statement connects again. While writes wait for a
    /// commit this waits for it, since disconnecting would drop them.
    /// </summary>
    public static void Release()
    {
        s_releaseAfterCommit = HasPendingWrites;
        if (!s_releaseAfterCommit)
        {
            Disconnect();
        }
    }

    private static void Disconnect()
    {
        // SQLite checkpoints and removes the write-ahead log when its last connection closes.
        s_connection?.Dispose();
        s_connection = null;
    }

    /// <summary>Checks without changing the file or leaving anything beside it.</summary>
    private static void Inspect(string path, bool playable)
    {
        if (Directory.Exists(path))
        {
            throw new DamagedDatabaseException(path, "it is a folder");
        }

        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The database {path} does not exist.", path);
        }

        if (HoldsNothing(path))
        {
            throw new DamagedDatabaseException(path, "it is empty, or not a file at all");
        }

        // Reading a file in write-ahead mode makes its log and index, and only a writer removes them again.
        var sideFiles = new[] { path + "-wal", path + "-shm" }.Where(file => !File.Exists(file)).ToList();
        try
        {
            using var connection = DatabaseConnection.ToFile(path, SqliteOpenMode.ReadOnly);
            var verdict = connection.Query($"PRAGMA quick_check(1)")[0].GetString("quick_check");
            if (verdict != "ok")
            {
                throw new DamagedDatabaseException(path, verdict);
            }

            // SQLite takes an empty file for a sound database.
            if (connection.Query($"SELECT name FROM sqlite_master WHERE type = 'table' AND name = 'User'").Count == 0)
            {
                throw new DamagedDatabaseException(path, "it holds no player profile");
            }

            if (playable && SaveContents.FindFault(connection) is { } fault)
            {
                throw new DamagedDatabaseException(path, fault);
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new DamagedDatabaseException(path, error.Message, error);
        }
        finally
        {
            sideFiles.ForEach(File.Delete);
        }
    }

    private static DatabaseConnection Connect()
    {
        Log.Info("localpath:" + Path.GetDirectoryName(FilePath));
        DatabaseConnection connection;
        try
        {
            connection = DatabaseConnection.ToFile(FilePath, SqliteOpenMode.ReadWrite);
        }
        catch (SqliteException error)
        {
            Log.Error("Error opening database connection: " + error.Message);
            throw;
        }

        // A commit comes only with a save, a few times a minute, so each one can afford to wait until it is on the disk.
        connection.Execute($"PRAGMA journal_mode = WAL");
        connection.Execute($"PRAGMA synchronous = FULL");
        return connection;
    }
}
