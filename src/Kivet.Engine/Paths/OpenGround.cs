namespace Kivet.Engine;

/// <summary>
/// The walkable cells of a <see cref="PathGrid"/>, surveyed once: a grid of tens of thousands of cells is asked about every cell
/// of every way it finds, so they lie in a plain array rather than a set.
/// </summary>
internal sealed class OpenGround
{
    private readonly bool[] _open;

    public OpenGround(int columns, int rows, Func<(int X, int Y), bool> isOpen)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(columns);
        if (columns > 0)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(rows);
        }

        (Columns, Rows, _open) = (columns, rows, new bool[columns * rows]);
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                if (isOpen((x, y)))
                {
                    _open[IndexOf((x, y))] = true;
                    Cells.Add((x, y));
                }
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The open cells, column by column and from the bottom up in each.</summary>
    public List<(int X, int Y)> Cells { get; } = [];

    public int Count => _open.Length;

    public bool IsOpen((int X, int Y) cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Columns && cell.Y < Rows && _open[IndexOf(cell)];

    public int IndexOf((int X, int Y) cell) => cell.X * Rows + cell.Y;

    public (int X, int Y) CellOf(int index) => (index / Rows, index % Rows);
}
