/*
 * Turns a row into a TRecord, and a TRecord into columns and values, from one shared list of
 * writable properties. The first use for a given TRecord compiles Read, which ResultRow.As then
 * calls for each row; Cells still reflects at every call.
 */
using System.ComponentModel.DataAnnotations.Schema;
using System.Linq.Expressions;
using System.Reflection;

namespace Kivet.Game.Data;

/// <summary>
/// Pairs a record's properties with columns: by name, or by <see cref="ColumnAttribute"/>, skipping those marked
/// <see cref="NotMappedAttribute"/>. Rows are read every frame, so the reader is compiled once per record type.
/// </summary>
internal static class RecordMap<TRecord>
    where TRecord : new()
{
    /// <summary>
    /// Must stay above Read: static initialisers run in textual order, and CompileReader walks this
    /// list.
    /// </summary>
    private static readonly PropertyInfo[] s_properties =
        [.. typeof(TRecord).GetProperties().Where(property => property.CanWrite && !property.IsDefined(typeof(NotMappedAttribute)))];

    public static Func<ResultRow, TRecord> Read { get; } = CompileReader();

    /// <summary>The columns and values that store the record.</summary>
    public static (string[] Columns, object?[] Values) Cells(TRecord record, bool withId)
    {
        // The match is case-sensitive: a property Id without a ColumnAttribute name stays in even
        // when withId is false.
        var stored = Array.FindAll(s_properties, property => withId || ColumnOf(property) != "id");
        return (Array.ConvertAll(stored, ColumnOf), Array.ConvertAll(stored, property => property.GetValue(record)));
    }

    private static Func<ResultRow, TRecord> CompileReader()
    {
        // For an int property Level this builds row => new TRecord { Level = row.GetInt("Level")
        // }.
        var row = Expression.Parameter(typeof(ResultRow));
        var cells = s_properties.Select(property =>
            Expression.Bind(property, Expression.Call(row, GetterOf(property), null, Expression.Constant(ColumnOf(property)))));
        return Expression.Lambda<Func<ResultRow, TRecord>>(Expression.MemberInit(Expression.New(typeof(TRecord)), cells), row).Compile();
    }

    private static string ColumnOf(PropertyInfo property) => property.GetCustomAttribute<ColumnAttribute>()?.Name ?? property.Name;

    /// <summary>
    /// An int? has type code Object, so it throws as bool does; that happens during static
    /// initialisation, so Cells fails for this TRecord too.
    /// </summary>
    private static string GetterOf(PropertyInfo property) => Type.GetTypeCode(property.PropertyType) switch
    {
        TypeCode.Int32 => nameof(ResultRow.GetInt),
        TypeCode.Int64 => nameof(ResultRow.GetLong),
        TypeCode.Single => nameof(ResultRow.GetFloat),
        TypeCode.Double => nameof(ResultRow.GetDouble),
        TypeCode.String => nameof(ResultRow.GetString),
        TypeCode.DateTime => nameof(ResultRow.GetDateTime),
        _ => throw new NotSupportedException($"{typeof(TRecord).Name}.{property.Name} is no column; mark it [NotMapped]."),
    };
}
