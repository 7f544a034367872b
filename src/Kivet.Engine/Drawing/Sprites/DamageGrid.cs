using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// Works out the least that must be drawn to turn the last frame into the next. The frame is cut into square cells, and a cell
/// is drawn again only if the sprites that show in it have changed. A row of cells is the bits of one number.
/// </summary>
internal sealed class DamageGrid
{
    // A cell's side is a multiple of this. Smaller cells spare a few pixels, but cost more than that in triangles.
    private const int Grain = 16;

    // A sprite that touches no more than these has too little to spare or to hide to be worth a closer look.
    private const int FewCells = 9;

    private const int Indivisible = -1;

    private readonly SKRectI _frame;
    private readonly int _cell;
    private readonly ulong[] _damaged;
    private readonly ulong[] _uncovered;
    private readonly List<ulong> _shownRows = [];
    private readonly List<Showing> _showings = [];
    private readonly List<Piece> _pieces = [];
    private int[] _fingerprints;
    private int[] _lastFingerprints;

    public DamageGrid(SKSizeI size)
    {
        _frame = SKRectI.Create(size);
        _cell = ((size.Width - 1) / (Bits.Count * Grain) + 1) * Grain;
        var rows = (size.Height + _cell - 1) / _cell;
        (_damaged, _uncovered) = (new ulong[rows], new ulong[rows]);
        (_fingerprints, _lastFingerprints) = (new int[rows * Bits.Count], new int[rows * Bits.Count]);
    }

    /// <summary>Makes the next frame a whole one.</summary>
    public void Forget() => Array.Fill(_damaged, ulong.MaxValue);

    /// <summary>The pieces to draw over the last frame, from the back to the front. The first sprite must cover the whole frame.</summary>
    public List<Piece> PiecesToDraw(ReadOnlySpan<Sprite> sprites)
    {
        (_fingerprints, _lastFingerprints) = (_lastFingerprints, _fingerprints);
        Array.Clear(_fingerprints);
        Array.Fill(_uncovered, ulong.MaxValue);
        _shownRows.Clear();
        _showings.Clear();
        _pieces.Clear();

        for (var index = sprites.Length - 1; index >= 0; index--)
        {
            Survey(sprites[index], index);
        }

        for (var cell = 0; cell < _fingerprints.Length; cell++)
        {
            _damaged[cell / Bits.Count] |= (_fingerprints[cell] == _lastFingerprints[cell] ? 0UL : 1UL) << (cell % Bits.Count);
        }

        for (var index = _showings.Count - 1; index >= 0; index--)
        {
            Cut(_showings[index], sprites[_showings[index].Sprite]);
        }

        Array.Clear(_damaged);
        return _pieces;
    }

    /// <summary>Notes the cells in which a sprite shows, given all that is in front of it.</summary>
    private void Survey(in Sprite sprite, int index)
    {
        var bounds = sprite.Bounds;
        var cells = new SKRectI(bounds.Left / _cell, bounds.Top / _cell, (bounds.Right - 1) / _cell + 1, (bounds.Bottom - 1) / _cell + 1);
        var columns = Bits.Between(cells.Left, cells.Right);
        if (sprite.Tile.Coverage is not { } coverage || IsCovered(cells, columns))
        {
            return;
        }

        _showings.Add(new Showing(index, cells.Top, cells.Height, _shownRows.Count));
        if (!sprite.IsDivisible)
        {
            // It can only be drawn whole, and so needs all that is behind and before it drawn again, in every frame.
            for (var row = cells.Top; row < cells.Bottom; row++)
            {
                _damaged[row] |= columns;
                Mark(row, columns & _uncovered[row], Indivisible);
            }

            return;
        }

        if (cells.Width * cells.Height > FewCells)
        {
            SurveyCloser(sprite, coverage, cells);
            return;
        }

        var fingerprint = sprite.Fingerprint;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            _shownRows.Add(columns & _uncovered[row]);
            Mark(row, columns & _uncovered[row], fingerprint);
        }
    }

    /// <summary>Leaves out the cells in which the sprite is clear, and covers those in which it is solid.</summary>
    private void SurveyCloser(in Sprite sprite, Coverage coverage, SKRectI cells)
    {
        var bounds = sprite.Bounds;
        Span<ulong> blocks = stackalloc ulong[cells.Width];
        var spanned = 0UL;
        for (var column = cells.Left; column < cells.Right; column++)
        {
            var (left, right) = (Math.Max(column * _cell, bounds.Left), Math.Min((column + 1) * _cell, bounds.Right));
            blocks[column - cells.Left] = coverage.Columns(sprite.SourceX(left + 0.5f), sprite.SourceX(right - 0.5f));
            spanned |= left == column * _cell && right == Math.Min(left + _cell, _frame.Right) ? 1UL << column : 0;
        }

        var fingerprint = sprite.Fingerprint;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            var (top, bottom) = (Math.Max(row * _cell, bounds.Top), Math.Min((row + 1) * _cell, bounds.Bottom));
            var band = coverage.Band(sprite.SourceY(top + 0.5f), sprite.SourceY(bottom - 0.5f));
            var (inked, solid) = (0UL, 0UL);
            for (var column = 0; column < blocks.Length; column++)
            {
                inked |= ((band.Inked & blocks[column]) != 0 ? 1UL : 0) << column;
                solid |= ((~band.Solid & blocks[column]) == 0 ? 1UL : 0) << column;
            }

            var shown = (inked << cells.Left) & _uncovered[row];
            _shownRows.Add(shown);
            Mark(row, shown, fingerprint);
            if (sprite.Colour.Alpha == byte.MaxValue && top == row * _cell && bottom == Math.Min(top + _cell, _frame.Bottom))
            {
                _uncovered[row] &= ~((solid << cells.Left) & spanned);
            }
        }
    }

    private bool IsCovered(SKRectI cells, ulong columns)
    {
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            if ((_uncovered[row] & columns) != 0)
            {
                return false;
            }
        }

        return true;
    }

    private void Mark(int row, ulong columns, int fingerprint)
    {
        const int Mixer = 31;
        for (; columns != 0; columns &= columns - 1)
        {
            ref var cell = ref _fingerprints[row * Bits.Count + BitOperations.TrailingZeroCount(columns)];
            cell = cell * Mixer + fingerprint;
        }
    }

    /// <summary>Covers the damaged cells in which a sprite shows with rectangles: each run in a row, for as far down as it repeats.</summary>
    private void Cut(Showing showing, in Sprite sprite)
    {
        if (!sprite.IsDivisible)
        {
            _pieces.Add(new Piece(showing.Sprite, sprite.Bounds));
            return;
        }

        var rows = CollectionsMarshal.AsSpan(_shownRows).Slice(showing.FirstEntry, showing.Rows);
        for (var row = 0; row < rows.Length; row++)
        {
            rows[row] &= _damaged[showing.Top + row];
        }

        for (var row = 0; row < rows.Length; row++)
        {
            while (rows[row] != 0)
            {
                var left = BitOperations.TrailingZeroCount(rows[row]);
                var right = left + BitOperations.TrailingZeroCount(~(rows[row] >> left));
                var (run, end) = (Bits.Between(left, right), row);
                for (; end < rows.Length && (rows[end] & run) == run; end++)
                {
                    rows[end] &= ~run;
                }

                var area = new SKRectI(left * _cell, (showing.Top + row) * _cell, right * _cell, (showing.Top + end) * _cell);
                _pieces.Add(new Piece(showing.Sprite, area.Within(sprite.Bounds)));
            }
        }
    }

    /// <summary>A rectangle of the frame in which to draw the sprite of an index.</summary>
    public readonly record struct Piece(int Sprite, SKRectI Area);

    /// <summary>A sprite that is not hidden, the rows of cells it touches, and where in the list of shown rows those begin.</summary>
    private readonly record struct Showing(int Sprite, int Top, int Rows, int FirstEntry);
}
