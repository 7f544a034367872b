using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kivet.Content.Database;

/// <summary>The database under construction. Whatever it refuses is reported at the source line that asked for it.</summary>
public sealed class PackageDatabase : IDisposable
{
    private readonly SqliteConnection _connection = new("Data Source=:memory:");
    private readonly Dictionary<string, Dictionary<string, string>> _columnTypes = [];

    public PackageDatabase()
    {
        _connection.Open();
        _connection.CreateFunction<double?, long?>("tidy", amount => amount is { } value ? Tidy(value) : null);
    }

    /// <summary>Adds a row. Columns left out, and empty texts in number columns, take the schema's default.</summary>
    public void Insert(string table, SourceLine source, params IEnumerable<(string Column, object Value)> cells)
    {
        var types = ColumnTypes(table, source);
        using var command = _connection.CreateCommand();
        var columns = new List<string>();
        foreach (var (column, value) in cells)
        {
            var type = types.GetValueOrDefault(column) ?? throw source.Error($"{table} has no column \"{column}\"");
            if ((value is string text ? Parse(text, type, column, source) : value) is { } stored)
            {
                columns.Add(column);
                command.Parameters.AddWithValue("$" + column, stored);
            }
        }

        command.CommandText = $"INSERT INTO {table} ({string.Join(", ", columns)}) VALUES (${string.Join(", $", columns)})";
        Execute(command, source);
    }

    /// <summary>Adds the rows of a CSV file to the table that the file is named after.</summary>
    public void Import(string csvFile)
    {
        var table = Path.GetFileNameWithoutExtension(csvFile);
        foreach (var (source, cells) in CsvSource.Read(csvFile))
        {
            Insert(table, source, cells.Select(cell => (cell.Column, (object)cell.Text)));
        }
    }

    /// <summary>Runs a SQL file statement by statement, so that a failure can name the line on which its statement starts.</summary>
    public void Run(string sqlFile)
    {
        var statement = new StringBuilder();
        var start = new SourceLine(sqlFile, 1);
        foreach (var (index, line) in File.ReadLines(sqlFile).Index())
        {
            if (statement.Length == 0)
            {
                if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith("--", StringComparison.Ordinal))
                {
                    continue;
                }

                start = start with { Line = index + 1 };
            }

            var sql = statement.AppendLine(line).ToString();
            if (SQLitePCL.raw.sqlite3_complete(sql) != 0)
            {
                using var command = new SqliteCommand(sql, _connection);
                Execute(command, start);
                statement.Clear();
            }
        }

        if (statement.Length > 0)
        {
            throw start.Error("the statement has no closing \";\"");
        }
    }

    /// <summary>Writes the game's tables to a new file. Temporary tables stay behind.</summary>
    public void Save(string file)
    {
        using var command = new SqliteCommand("VACUUM INTO $file", _connection);
        command.Parameters.AddWithValue("$file", file);
        command.ExecuteNonQuery();
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>Rounds to two significant digits, so that a curve yields prices such as 1,300 rather than 1,287.</summary>
    private static long Tidy(double amount)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(amount))) - 1));
        return (long)(Math.Round(amount / step) * step);
    }

    // SQLite would store "12x" in a number column without complaint, and the game would fail on reading it.
    private static object? Parse(string text, string type, string column, SourceLine source)
    {
        if (type is "TEXT" or "DATE")
        {
            return text;
        }

        if (text.Length == 0)
        {
            return null;
        }

        if (type is "INTEGER" or "INT")
        {
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole)
                ? whole
                : throw source.Error($"{column} must be a whole number of 32 bits, not \"{text}\"");
        }

        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw source.Error($"{column} must be a number, not \"{text}\"");
    }

    private static void Execute(SqliteCommand command, SourceLine source)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            throw source.Error(error.Message);
        }
    }

    private Dictionary<string, string> ColumnTypes(string table, SourceLine source)
    {
        if (_columnTypes.TryGetValue(table, out var known))
        {
            return known;
        }

        using var command = new SqliteCommand("SELECT name, upper(type) FROM pragma_table_info($table)", _connection);
        command.Parameters.AddWithValue("$table", table);
        using var reader = command.ExecuteReader();
        var types = new Dictionary<string, string>();
        while (reader.Read())
        {
            types[reader.GetString(0)] = reader.GetString(1);
        }

        return _columnTypes[table] = types.Count > 0 ? types : throw source.Error($"there is no table \"{table}\"");
    }
}
