using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>An open SQLite database that keeps every statement it has run ready for the next time.</summary>
internal sealed class DatabaseConnection : IDisposable
{
    private readonly Dictionary<string, PreparedStatement> _statements = [];

    public DatabaseConnection(string connectionText)
    {
        // The library's own pool would keep the file open after Dispose.
        Sqlite = new SqliteConnection(new SqliteConnectionStringBuilder(connectionText) { Pooling = false }.ToString());
        Sqlite.Open();
    }

    public SqliteConnection Sqlite { get; }

    /// <summary>False again when SQLite has abandoned a transaction by itself, as it does on some failures of the disk.</summary>
    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(Sqlite.Handle) == 0;

    public static DatabaseConnection ToFile(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode }.ToString());

    /// <summary>
    /// A file that nothing changes while it is open, read as such: SQLite makes no index beside it, and takes no lock on it.
    /// </summary>
    public static DatabaseConnection ToUnchangingFile(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = $"{FileUri(path)}?immutable=1" }.ToString());

    /// <summary>A database in memory alone, which no fault of the disk can touch.</summary>
    public static DatabaseConnection InMemory() => new("Data Source=:memory:");

    /// <summary>The size of the database in bytes.</summary>
    public long Length => Query($"SELECT page_count * page_size AS size FROM pragma_page_count, pragma_page_size")[0].GetLong("size");

    public ResultSet Query(Sql sql) => Prepare(sql).Query(sql.Values);

    public int Execute(Sql sql) => Prepare(sql).Execute(sql.Values);

    /// <summary>True when the statement may change the database, whichever road it takes.</summary>
    public bool Changes(Sql sql) => !Prepare(sql).ReadsOnly;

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

    // SQLite reads every %HH of a file URI as the byte that it stands for, and ends the path at ? or #: so every byte of the
    // path but a letter, a digit and the separator is written as its %HH, which gives back exactly the path once read.
    private static string FileUri(string path)
    {
        var uri = new StringBuilder("file:");
        var full = Path.GetFullPath(path).Replace(Path.DirectorySeparatorChar, '/');
        if (!full.StartsWith('/'))
        {
            uri.Append('/');
        }

        foreach (var part in Encoding.UTF8.GetBytes(full))
        {
            if (char.IsAsciiLetterOrDigit((char)part) || part is (byte)'/' or (byte)'-' or (byte)'_' or (byte)'.' or (byte)':')
            {
                uri.Append((char)part);
            }
            else
            {
                uri.Append(CultureInfo.InvariantCulture, $"%{part:X2}");
            }
        }

        return uri.ToString();
    }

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
