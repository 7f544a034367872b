using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>An open SQLite database that keeps every statement it has run ready for the next time.</summary>
internal sealed class DatabaseConnection : IDisposable
{
    // How long a statement on a file waits for another program to let go of it before it is refused. A frame cannot wait
    // longer; the save is tried again later instead.
    private const int MillisecondsToWaitForTheFile = 5;

    private readonly Dictionary<string, PreparedStatement> _statements = [];

    public DatabaseConnection(string connectionText)
    {
        // The library's own pool would keep the file open after Dispose.
        Sqlite = new SqliteConnection(new SqliteConnectionStringBuilder(connectionText) { Pooling = false }.ToString());
        Sqlite.Open();
    }

    public SqliteConnection Sqlite { get; }

    /// <summary>False again when SQLite has abandoned a transaction by itself, as it does on some failures of the disk.</summary>
    public bool IsInTransaction => raw.sqlite3_get_autocommit(Sqlite.Handle) == 0;

    /// <summary>
    /// The rows that statements have changed since the connection opened. A table made or altered is not counted; it takes
    /// a statement of its own, which either works whole or not at all.
    /// </summary>
    public int TotalChanges => raw.sqlite3_total_changes(Sqlite.Handle);

    /// <summary>
    /// The number that the last save wrote into the file's header, where SQLite keeps a number for the program's own use
    /// and every version of the game opens the file as before. Read back from the file itself, it shows that a save landed
    /// in the file at the save's path (<see cref="SaveFileFacts"/>).
    /// </summary>
    public int Stamp
    {
        get => (int)Query($"PRAGMA user_version")[0].GetLong("user_version");
        set => ExecuteAtOnce($"PRAGMA user_version = {value}");
    }

    /// <summary>
    /// A connection to a file. SQLite's own wait for another program to let go of it is a few milliseconds; but a statement
    /// run through the library (<see cref="Query"/>, <see cref="Execute"/>) that finds the file busy tries again in steps of
    /// its own for a second at the least (and for ever at none). So whatever takes the file's lock does so with
    /// <see cref="ExecuteAtOnce"/>, and the library's statements run only once it is held, or touch no file at all.
    /// </summary>
    public static DatabaseConnection ToFile(string path, SqliteOpenMode mode)
    {
        var connection = new DatabaseConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, DefaultTimeout = 1 }.ToString());
        raw.sqlite3_busy_timeout(connection.Sqlite.Handle, MillisecondsToWaitForTheFile);
        return connection;
    }

    /// <summary>A database in memory alone, which no fault of the disk can touch.</summary>
    public static DatabaseConnection InMemory() => new("Data Source=:memory:");

    /// <summary>The size of the database in bytes.</summary>
    public long Length => Query($"SELECT page_count * page_size AS size FROM pragma_page_count, pragma_page_size")[0].GetLong("size");

    public long PageSize => Query($"PRAGMA page_size")[0].GetLong("page_size");

    public ResultSet Query(Sql sql) => Prepare(sql).Query(sql.Values);

    public int Execute(Sql sql) => Prepare(sql).Execute(sql.Values);

    /// <summary>Whether the statement may change the database, whichever road it takes, judged before it runs.</summary>
    public Judgement Judge(Sql sql) => Prepare(sql).Judged;

    /// <summary>
    /// Runs statements that take the file's locks, refused at once with SQLITE_BUSY when another program holds it, where the
    /// library would wait a second or more.
    /// </summary>
    public void ExecuteAtOnce(string statements) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(Sqlite.Handle, statements), Sqlite.Handle);

    /// <summary>Makes the other database a copy of this one, in one transaction of the other's.</summary>
    public void CopyInto(DatabaseConnection other) => Sqlite.BackupDatabase(other.Sqlite);

    /// <summary>Undoes the open transaction, if SQLite has not already done so.</summary>
    public void RollBack()
    {
        if (IsInTransaction)
        {
            Execute($"ROLLBACK");
        }
    }

    public void Dispose()
    {
        foreach (var statement in _statements.Values)
        {
            statement.Dispose();
        }

        _statements.Clear();
        Sqlite.Dispose();
    }

    /// <summary>
    /// The error number that the system gave SQLite for the last of its calls that failed, or 0: SQLite's own codes fold many
    /// causes into one, a disk quota into a failing drive, say.
    /// </summary>
    public int SystemError
    {
        get
        {
            try
            {
                return SystemErrorNumber(Sqlite.Handle!.DangerousGetHandle());
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return 0;
            }
        }
    }

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    private static extern int SystemErrorNumber(IntPtr database);

    private PreparedStatement Prepare(Sql sql)
    {
        var text = sql.Text;
        if (!_statements.TryGetValue(text, out var statement))
        {
            statement = new PreparedStatement(Sqlite, text, sql.Values.Count);
            _statements.Add(text, statement);
        }

        return statement;
    }
}
