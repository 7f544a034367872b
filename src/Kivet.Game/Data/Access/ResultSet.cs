using System.Collections;

namespace Kivet.Game.Data;

/// <summary>All rows of a query, held in memory so that reading them keeps no lock on the file.</summary>
public sealed class ResultSet(IReadOnlyList<string> columns, IReadOnlyList<ResultRow> rows) : IReadOnlyList<ResultRow>
{
    public IReadOnlyList<string> Columns => columns;

    public int Count => rows.Count;

    public ResultRow this[int index] => rows[index];

    public IEnumerator<ResultRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
