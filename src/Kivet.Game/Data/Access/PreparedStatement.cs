using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>A statement that is compiled once and run many times with new values.</summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly SqliteCommand _command;
    private string[] _columns = [];
    private Dictionary<string, int> _positions = [];
    private Judgement? _judgement;

    public PreparedStatement(SqliteConnection connection, string text, int valueCount)
    {
        _command = new SqliteCommand(text, connection);
        for (var i = 0; i < valueCount; i++)
        {
            _command.Parameters.Add(new SqliteParameter { ParameterName = Sql.ParameterName(i) });
        }
    }

    /// <summary>
    /// Whether the text may change the database, as SQLite judges each of its statements before any of them runs: once one
    /// has run, a second look could find a table that it made already there, and take it for a statement that fails.
    /// </summary>
    public Judgement Judged => _judgement ?? Judge();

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

    private Judgement Judge()
    {
        var (rest, statements, writes) = (_command.CommandText, 0, false);
        while (rest.Trim().Length > 0)
        {
            var compiled = raw.sqlite3_prepare_v2(_command.Connection!.Handle, rest, out var statement, out var tail);
            using (statement)
            {
                if (compiled != raw.SQLITE_OK)
                {
                    // Unknown, so taken to write: should the statements before it make what it needs, the whole text runs.
                    // Judged again at the next run, which may find it compiling.
                    return new(Writes: true, Several: statements > 0);
                }

                statements += statement.IsInvalid ? 0 : 1;
                writes |= !statement.IsInvalid && raw.sqlite3_stmt_readonly(statement) == 0;
            }

            rest = tail;
        }

        return (_judgement = new(writes, statements > 1)).Value;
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

/// <summary>What SQLite makes of a text before it runs: whether it may change the database, and whether it is more than one statement.</summary>
internal readonly record struct Judgement(bool Writes, bool Several);
