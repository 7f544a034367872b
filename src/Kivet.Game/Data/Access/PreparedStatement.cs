using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>A statement that is compiled once and run many times with new values.</summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly SqliteCommand _command;
    private string[] _columns = [];
    private Dictionary<string, int> _positions = [];
    private bool? _readsOnly;

    public PreparedStatement(SqliteConnection connection, string text, int valueCount)
    {
        _command = new SqliteCommand(text, connection);
        for (var i = 0; i < valueCount; i++)
        {
            _command.Parameters.Add(new SqliteParameter { ParameterName = Sql.ParameterName(i) });
        }
    }

    /// <summary>False for a statement that may change the database, as SQLite judges its first statement.</summary>
    public bool ReadsOnly => _readsOnly ??= JudgeReadsOnly();

    public int Execute(IReadOnlyList<object> values)
    {
        Bind(values);
        return _command.ExecuteNonQuery();
    }

    public ResultSet Query(IReadOnlyList<object> values)
    {
        Bind(values);
        using var reader = _command.ExecuteReader();
        if (reader.FieldCount != _columns.Length)
        {
            ReadColumns(reader);
        }

        var rows = new List<ResultRow>();
        while (reader.Read())
        {
            var cells = new object[_columns.Length];
            reader.GetValues(cells);
            rows.Add(new ResultRow(_positions, cells));
        }

        return new ResultSet(_columns, rows);
    }

    public void Dispose() => _command.Dispose();

    private bool JudgeReadsOnly()
    {
        // A statement that does not compile changes nothing: running it fails.
        var compiled = raw.sqlite3_prepare_v2(_command.Connection!.Handle, _command.CommandText, out var statement);
        using (statement)
        {
            return compiled != raw.SQLITE_OK || statement.IsInvalid || raw.sqlite3_stmt_readonly(statement) != 0;
        }
    }

    private void Bind(IReadOnlyList<object> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            _command.Parameters[i].Value = values[i];
        }
    }

    private void ReadColumns(SqliteDataReader reader)
    {
        _columns = [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetName)];
        _positions = [];
        foreach (var (position, name) in _columns.Index())
        {
            _positions.TryAdd(name, position);
        }
    }
}
