/*
 * Runs statements on the game's own database through one shared object that keeps no connection or
 * other state. Callers fetch it with getInstance; its methods compose statements with SqlBuilder
 * and pass them to ExecuteQuery, which forwards to DatabaseManager. Transactions go to
 * GameDatabase instead, and an OpenTransaction is to be followed by CloseTransaction.
 */
namespace Kivet.Game.Data;

/// <summary>Statements on the game's database for tables that have no tool of their own.</summary>
public sealed class SQLiteHelper
{
    private static readonly SQLiteHelper s_shared = new();

    private SQLiteHelper()
    {
    }

    public static SQLiteHelper getInstance() => s_shared;

    public ResultSet ExecuteQuery(Sql query) => DatabaseManager.ExecuteQuery(query);

    /// <summary>Nothing to close: the save opens its file for each save and closes it again.</summary>
    public void CloseConnection()
    {
    }

    public void OpenTransaction() => GameDatabase.BeginTransaction();

    /// <summary>
    /// Ends the transaction with keep set to true, so the changes made in it stay.
    /// </summary>
    public void CloseTransaction() => GameDatabase.EndTransaction(keep: true);

    public ResultSet ReadFullTable(string tableName) => ExecuteQuery(SqlBuilder.SelectAll(tableName));

    public ResultSet ReadTable(string tableName, string[] items, string[] colNames, string[] operations, object?[] colValues) =>
        ExecuteQuery(Where(SqlBuilder.Select(tableName, items), colNames, operations, colValues, any: false));

    public ResultSet CreateTable(string tableName, string[] colNames, string[] colTypes) =>
        ExecuteQuery(SqlBuilder.CreateTable(tableName, colNames, colTypes));

    /// <summary>
    /// The table has to exist already, because its columns are counted by a query first.
    /// </summary>
    public ResultSet InsertValues(string tableName, object?[] values)
    {
        // The values name no columns, so there must be one for each. The table4 of SQLiteDemo has
        // three columns and takes exactly three values.
        SqlBuilder.RequireSameLength("values.Length!=fieldCount", values.Length, ReadFullTable(tableName).Columns.Count);
        return ExecuteQuery(SqlBuilder.Insert(tableName, values));
    }

    /// <summary>
    /// The new values are paired with colNames by position, while key, operation and value form the
    /// single condition that chooses the rows.
    /// </summary>
    public ResultSet UpdateValues(string tableName, string[] colNames, object?[] colValues, string key, string operation, object? value)
    {
        SqlBuilder.RequireSameLength("colNames.Length!=colValues.Length", colNames.Length, colValues.Length);
        return ExecuteQuery(SqlBuilder.Update(tableName, colNames, colValues).Where([key], [operation], [value]));
    }

    /// <summary>
    /// A row goes as soon as one condition holds; DeleteValuesAND needs all of them to hold.
    /// </summary>
    public ResultSet DeleteValuesOR(string tableName, string[] colNames, string[] operations, object?[] colValues) =>
        ExecuteQuery(Where(SqlBuilder.Delete(tableName), colNames, operations, colValues, any: true));

    public ResultSet DeleteValuesAND(string tableName, string[] colNames, string[] operations, object?[] colValues) =>
        ExecuteQuery(Where(SqlBuilder.Delete(tableName), colNames, operations, colValues, any: false));

    /// <summary>
    /// Shared by reading and both deletions, so that the three arrays are checked before conditions
    /// are added. The entries at one index belong together: "Age", "&gt;" and 30 make one
    /// condition.
    /// </summary>
    private static Sql Where(Sql sql, string[] colNames, string[] operations, object?[] colValues, bool any)
    {
        SqlBuilder.RequireSameLength(
            "colNames.Length!=colValues.Length || operations.Length!=colNames.Length || operations.Length!=colValues.Length",
            colNames.Length,
            operations.Length,
            colValues.Length);
        return sql.Where(colNames, operations, colValues, any);
    }
}
