/*
 * Runs statements on an SQLite file that the caller names, through one connection held by the
 * object. Open it with the constructor or OpenDB, run statements, then dispose of it. The
 * statement methods check that their parallel arrays match, let SqlBuilder compose the statement
 * and hand it to ExecuteQuery, which needs an open connection.
 */
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>Statements on any SQLite file, through a connection of its own.</summary>
public sealed class DbAccess : IDisposable
{
    private const string ValueCountError = "columns.Length != values.Length";
    private const string ConditionCountError = "col.Length != operation.Length != values.Length";

    /// <summary>
    /// Null before the first opening, after a failed one and after closing; ExecuteQuery tests for
    /// this.
    /// </summary>
    private DatabaseConnection? _connection;

    public DbAccess()
    {
    }

    public DbAccess(string connectionText) => OpenDB(connectionText);

    /// <summary>
    /// A failed opening is logged and not thrown, so the caller first meets it as the
    /// InvalidOperationException of the next statement.
    /// </summary>
    public void OpenDB(string connectionText)
    {
        // The old connection is closed and cleared before the new one is tried. If the attempt
        // fails, the field is then null and does not point to a disposed connection.
        _connection?.Dispose();
        _connection = null;
        try
        {
            _connection = new DatabaseConnection(connectionText);
            Log.Info("Connected to db");
        }
        catch (Exception error) when (error is SqliteException or ArgumentException)
        {
            Log.Info(error.Message);
        }
    }

    /// <summary>
    /// May be called again after closing, since a null connection is skipped; the message is logged
    /// each time.
    /// </summary>
    public void CloseSqlConnection()
    {
        _connection?.Dispose();
        _connection = null;
        Log.Info("Disconnected from db.");
    }

    public void Dispose() => CloseSqlConnection();

    public ResultSet ExecuteQuery(Sql query) => (_connection ?? throw new InvalidOperationException("No database is open.")).Query(query);

    public ResultSet ReadFullTable(string tableName) => ExecuteQuery(SqlBuilder.SelectAll(tableName));

    /// <summary>
    /// The entries at one index of columns, operations and values form one condition, so these
    /// three must be equally long. The items are the columns to return and are not counted.
    /// </summary>
    public ResultSet SelectWhere(string tableName, string[] items, string[] columns, string[] operations, object?[] values)
    {
        SqlBuilder.RequireSameLength(ConditionCountError, columns.Length, operations.Length, values.Length);
        return ExecuteQuery(SqlBuilder.Select(tableName, items).Where(columns, operations, values));
    }

    public ResultSet CreateTable(string tableName, string[] columns, string[] types)
    {
        SqlBuilder.RequireSameLength("columns.Length != colType.Length", columns.Length, types.Length);
        return ExecuteQuery(SqlBuilder.CreateTable(tableName, columns, types));
    }

    /// <summary>
    /// No columns are named, so the values must follow the table's own column order.
    /// </summary>
    public ResultSet InsertInto(string tableName, object?[] values) => ExecuteQuery(SqlBuilder.Insert(tableName, values));

    public ResultSet InsertIntoSpecific(string tableName, string[] columns, object?[] values)
    {
        SqlBuilder.RequireSameLength(ValueCountError, columns.Length, values.Length);
        return ExecuteQuery(SqlBuilder.Insert(tableName, columns, values));
    }

    /// <summary>
    /// Changes the rows whose key column equals keyValue, which may be more than one if the key is
    /// not unique.
    /// </summary>
    public ResultSet UpdateInto(string tableName, string[] columns, object?[] values, string key, object? keyValue)
    {
        SqlBuilder.RequireSameLength(ValueCountError, columns.Length, values.Length);
        return ExecuteQuery(SqlBuilder.Update(tableName, columns, values).Where([key], ["="], [keyValue]));
    }

    /// <summary>Deletes the rows in which any of the columns holds its value.</summary>
    public ResultSet Delete(string tableName, string[] columns, object?[] values)
    {
        SqlBuilder.RequireSameLength(ValueCountError, columns.Length, values.Length);
        // Where expects an operation for each column, so two columns give two "=" entries.
        return ExecuteQuery(SqlBuilder.Delete(tableName).Where(columns, Array.ConvertAll(columns, _ => "="), values, any: true));
    }

    /// <summary>
    /// No condition is added, so all rows go while the table itself stays.
    /// </summary>
    public ResultSet DeleteContents(string tableName) => ExecuteQuery(SqlBuilder.Delete(tableName));
}
