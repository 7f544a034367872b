using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>An open SQLite file that keeps every statement it has run ready for the next time.</summary>
internal sealed class DatabaseConnection : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, PreparedStatement> _statements = [];

    public DatabaseConnection(string connectionText)
    {
        // The library's own pool would keep the file open after Dispose.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder(connectionText) { Pooling = false }.ToString());
        _connection.Open();
    }

    /// <summary>False again when SQLite has abandoned a transaction by itself, as it does on a full disk.</summary>
    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    public static DatabaseConnection ToFile(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode }.ToString());

    public ResultSet Query(Sql sql) => Prepare(sql).Query(sql.Values);

    public int Execute(Sql sql) => Prepare(sql).Execute(sql.Values);

    public void Dispose()
    {
        foreach (var statement in _statements.Values)
        {
            statement.Dispose();
        }

        _statements.Clear();
        _connection.Dispose();
    }

    private PreparedStatement Prepare(Sql sql)
    {
        var text = sql.Text;
        if (!_statements.TryGetValue(text, out var statement))
        {
            statement = new PreparedStatement(_connection, text, sql.Values.Count);
            _statements.Add(text, statement);
        }

        return statement;
    }
}
