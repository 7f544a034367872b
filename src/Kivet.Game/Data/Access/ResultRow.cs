using System.Globalization;

namespace Kivet.Game.Data;

/// <summary>One row of a query. Reading a missing column or a NULL cell fails and names the column.</summary>
public sealed class ResultRow(IReadOnlyDictionary<string, int> positions, object[] values)
{
    /// <summary>The cells as stored, in the order of <see cref="ResultSet.Columns"/>.</summary>
    public IReadOnlyList<object> Values => values;

    public int GetInt(string column) => Convert.ToInt32(Cell(column), CultureInfo.InvariantCulture);

    public long GetLong(string column) => Convert.ToInt64(Cell(column), CultureInfo.InvariantCulture);

    public float GetFloat(string column) => Convert.ToSingle(Cell(column), CultureInfo.InvariantCulture);

    public double GetDouble(string column) => Convert.ToDouble(Cell(column), CultureInfo.InvariantCulture);

    public string GetString(string column) => Convert.ToString(Cell(column), CultureInfo.InvariantCulture)!;

    public DateTime GetDateTime(string column) => DateTime.Parse(GetString(column), CultureInfo.InvariantCulture);

    /// <summary>A new record filled from the columns of its properties.</summary>
    public TRecord As<TRecord>()
        where TRecord : new() => RecordMap<TRecord>.Read(this);

    private object Cell(string column)
    {
        if (!positions.TryGetValue(column, out var position))
        {
            throw new InvalidDataException($"The row has no column \"{column}\".");
        }

        return values[position] is DBNull ? throw new InvalidDataException($"The column \"{column}\" is NULL.") : values[position];
    }
}
