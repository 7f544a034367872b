using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>
/// The one database of the running game. All statements share one connection, which is what lets
/// <see cref="InTransaction(Action)"/> span the work of several table tools.
/// </summary>
public static class GameDatabase
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static string? _path;
    private static DatabaseConnection? _connection;
    private static int _transactionDepth;
    private static bool _releaseAfterTransaction;

    public static bool IsOpen => _path is not null;

    public static string FilePath => _path ?? throw new InvalidOperationException("The game's database has not been opened.");

    internal static DatabaseConnection Connection => _connection ??= Connect();

    /// <summary>Makes an existing file the game's database, in place of any other. Fails as <see cref="Verify"/> does.</summary>
    public static void Open(string path)
    {
        Close();
        Verify(path);
        _path = Path.GetFullPath(path);
    }

    /// <summary>Checks a file without changing it.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DamagedDatabaseException">The file is damaged or is not this game's database.</exception>
    public static void Verify(string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The database {path} does not exist.", path);
        }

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
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new DamagedDatabaseException(path, error.Message, error);
        }
    }

    /// <summary>Leaves everything written in the file itself and lets go of it. Harmless when nothing is open.</summary>
    public static void Close()
    {
        _path = null;
        _transactionDepth = 0;
        Release();
    }

    /// <summary>
    /// Writes the log into the file and drops the connection; the next statement connects again.
    /// Inside a transaction this waits for its end, since disconnecting would undo it.
    /// </summary>
    public static void Release()
    {
        _releaseAfterTransaction = _transactionDepth > 0;
        if (!_releaseAfterTransaction)
        {
            // SQLite checkpoints and removes the write-ahead log when its last connection closes.
            _connection?.Dispose();
            _connection = null;
        }
    }

    /// <summary>Stores all of the writes, or none of them if an exception leaves <paramref name="writes"/>. Calls may nest.</summary>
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
        Connection.Execute($"SAVEPOINT writes");
        _transactionDepth++;
    }

    internal static void EndTransaction(bool keep)
    {
        _transactionDepth = Math.Max(0, _transactionDepth - 1);
        if (keep)
        {
            Connection.Execute($"RELEASE writes");
        }
        else if (_connection is { IsInTransaction: true })
        {
            _connection.Execute($"ROLLBACK TO writes");
            _connection.Execute($"RELEASE writes");
        }

        if (_releaseAfterTransaction)
        {
            Release();
        }
    }

    private static DatabaseConnection Connect()
    {
        var connection = DatabaseConnection.ToFile(FilePath, SqliteOpenMode.ReadWrite);

        // Gold changes write several times a second. This pair spares them a disk sync, and a crash still cannot damage the file.
        connection.Execute($"PRAGMA journal_mode = WAL");
        connection.Execute($"PRAGMA synchronous = NORMAL");
        return connection;
    }
}
