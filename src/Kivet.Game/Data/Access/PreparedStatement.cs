using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>A statement that is compiled once and run many times with new values.</summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly SqliteCommand _command;
    private string[] _columns = [];
    private Dictionary<string, int> _positions = [];

    public PreparedStatement(SqliteConnection connection, string text, int valueCount)
    {
        _command = new SqliteCommand(text, connection);
        for (var i = 0; i < valueCount; i++)
        {
            _command.Parameters.Add(new SqliteParameter { ParameterName = Sql.ParameterName(i) });
        }
    }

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
