using System.Globalization;

namespace Kivet.Game.Data;

/// <summary>
/// Base of the one tool that each table has. A tool caches nothing: every call asks the database and returns new records,
/// which the caller may change freely. The columns are described in content/schema.sql.
/// </summary>
public abstract class TableTool<TTool, TRecord> : SingleInstance<TTool>
    where TTool : class, new()
    where TRecord : class, new()
{
    /// <summary>The first column of the last row, or 0 when there is no row.</summary>
    protected static int Number(Sql sql) =>
        DatabaseManager.ExecuteQuery(sql) is [.., var row] ? Convert.ToInt32(row.Values[0], CultureInfo.InvariantCulture) : 0;

    /// <summary>The first column of the last row, or null when there is no row.</summary>
    protected static string? Text(Sql sql) => DatabaseManager.ExecuteQuery(sql) is [.., var row] ? (string)row.Values[0] : null;

    protected static void Run(Sql sql) => DatabaseManager.ExecuteNonQuery(sql);

    /// <summary>Traces the statement on its way to the database.</summary>
    protected static Sql Logged(Sql sql, string prefix = "")
    {
        Log.Trace(prefix + sql);
        return sql;
    }

    /// <summary>Adds the record as a new row; the database picks its id.</summary>
    protected static void AddRow(string table, TRecord record)
    {
        var (columns, values) = RecordMap<TRecord>.Cells(record, withId: false);
        Run(SqlBuilder.Insert(table, columns, values));
    }

    /// <summary>Stores the record under its own id, in place of any row that has it.</summary>
    protected static void PutRow(string table, TRecord record)
    {
        var (columns, values) = RecordMap<TRecord>.Cells(record, withId: true);
        Run(SqlBuilder.InsertOrReplace(table, columns, values));
    }

    protected static bool HasTable(string table) =>
        Number($"SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = {table}") > 0;

    protected static void CreateIfMissing(string table) => Run(Schema.CreateIfMissing(table));

    protected TRecord? First(Sql sql) => DatabaseManager.ExecuteQuery(sql) is [var row, ..] ? Read(row) : null;

    protected TRecord? Last(Sql sql) => DatabaseManager.ExecuteQuery(sql) is [.., var row] ? Read(row) : null;

    protected List<TRecord> All(Sql sql) => [.. DatabaseManager.ExecuteQuery(sql).Select(Read)];

    /// <summary>Makes a row's record. Tools whose records hold more than their columns add the rest here.</summary>
    protected virtual TRecord Read(ResultRow row) => row.As<TRecord>();
}
