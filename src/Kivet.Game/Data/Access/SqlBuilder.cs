/*
 * Composes SQL statements by growing one mutable Sql object from left to right. A public method
 * starts the statement, and the private extensions append to that same object and return it, so
 * the order of calls is the order of the text and of the parameter numbers. Where likewise extends
 * the statement it is given, rather than a copy. Names pass through SqlName, while comparisons and
 * column types are checked here, because these go into the text unbound.
 */
using System.Text.RegularExpressions;

namespace Kivet.Game.Data;

/// <summary>Builds statements whose tables and columns are only known at run time. Names are checked and values are bound.</summary>
public static partial class SqlBuilder
{
    private static readonly string[] s_comparisons = ["=", "==", "!=", "<>", "<", "<=", ">", ">=", "LIKE"];

    /// <summary>
    /// The string is built by Sql's interpolation handler, where a SqlName hole is written as text;
    /// a plain string in that hole would be bound as a parameter instead.
    /// </summary>
    public static Sql SelectAll(string table) => $"SELECT * FROM {new SqlName(table)}";

    public static Sql Select(string table, IReadOnlyList<string> columns) => Sql.Verbatim("SELECT ").Names(columns).From(table);

    public static Sql Delete(string table) => Sql.Verbatim("DELETE").From(table);

    public static Sql Insert(string table, IReadOnlyList<object?> values) => Into("INSERT", table).Values(values);

    public static Sql Insert(string table, IReadOnlyList<string> columns, IReadOnlyList<object?> values) =>
        Into("INSERT", table).Columns(columns).Values(values);

    public static Sql InsertOrReplace(string table, IReadOnlyList<string> columns, IReadOnlyList<object?> values) =>
        Into("INSERT OR REPLACE", table).Columns(columns).Values(values);

    public static Sql Update(string table, IReadOnlyList<string> columns, IReadOnlyList<object?> values)
    {
        Sql sql = $"UPDATE {new SqlName(table)} SET ";
        return sql.Each(columns.Count, ", ", i => sql.Compare(columns[i], "=", values[i]));
    }

    public static Sql CreateTable(string table, IReadOnlyList<string> columns, IReadOnlyList<string> types)
    {
        Sql sql = $"CREATE TABLE {new SqlName(table)} (";
        return sql.Each(columns.Count, ", ", i => sql.Declare(columns[i], types[i])).Then(")");
    }

    /// <summary>Adds one condition per column; a row must meet all of them, or with <paramref name="any"/> at least one.</summary>
    public static Sql Where(
        this Sql sql, IReadOnlyList<string> columns, IReadOnlyList<string> comparisons, IReadOnlyList<object?> values, bool any = false) =>
        sql.Then(" WHERE ").Each(columns.Count, any ? " OR " : " AND ", i => sql.Compare(columns[i], comparisons[i], values[i]));

    /// <summary>Throws <paramref name="message"/> unless all the lists of a statement are equally long.</summary>
    public static void RequireSameLength(string message, params int[] lengths)
    {
        // With no lengths at all, the predicate is never run, so lengths[0] is not read.
        if (lengths.Any(length => length != lengths[0]))
        {
            throw new ArgumentException(message);
        }
    }

    /// <summary>
    /// Verbatim takes an ordinary string, so the checked name must be written out through Text
    /// here.
    /// </summary>
    private static Sql Into(string verb, string table) => Sql.Verbatim($"{verb} INTO {new SqlName(table).Text}");

    private static Sql From(this Sql sql, string table) => sql.Then($" FROM {new SqlName(table).Text}");

    private static Sql Columns(this Sql sql, IReadOnlyList<string> columns) => sql.Then(" (").Names(columns).Then(")");

    private static Sql Names(this Sql sql, IReadOnlyList<string> names) =>
        sql.Each(names.Count, ", ", i => sql.AppendFormatted(new SqlName(names[i])));

    private static Sql Values(this Sql sql, IReadOnlyList<object?> values) =>
        sql.Then(" VALUES (").Each(values.Count, ", ", i => sql.AppendFormatted(values[i])).Then(")");

    private static void Compare(this Sql sql, string column, string comparison, object? value)
    {
        // Case and outer spaces are ignored for the check only; the comparison enters the
        // statement as it was given.
        if (!s_comparisons.Contains(comparison.Trim(), StringComparer.OrdinalIgnoreCase))
        {
            throw new ArgumentException($"\"{comparison}\" is not a comparison.", nameof(comparison));
        }

        sql.Then($"{new SqlName(column).Text} {comparison} ").AppendFormatted(value);
    }

    private static void Declare(this Sql sql, string column, string type)
    {
        if (!ColumnType().IsMatch(type))
        {
            throw new ArgumentException($"\"{type}\" is not a column type.", nameof(type));
        }

        sql.Then($"{new SqlName(column).Text} {type}");
    }

    /// <summary>
    /// Puts the separator before every item but the first; a count of zero adds nothing.
    /// </summary>
    private static Sql Each(this Sql sql, int count, string separator, Action<int> append)
    {
        for (var i = 0; i < count; i++)
        {
            sql.Then(i == 0 ? "" : separator);
            append(i);
        }

        return sql;
    }

    private static Sql Then(this Sql sql, string text)
    {
        sql.AppendLiteral(text);
        return sql;
    }

    /// <summary>
    /// Lets through "INTEGER PRIMARY KEY" and "VARCHAR(20)", but not "DECIMAL(10,2)", since only
    /// digits may stand in the brackets.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z ]+(\(\d+\))?[A-Za-z ]*$")]
    private static partial Regex ColumnType();
}
