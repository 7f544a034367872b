using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// Works out the least that must be drawn to turn the last frame into the next. The frame is cut into square cells, and a cell
/// is drawn again only if the sprites that show in it have changed. A row of cells is the bits of one number.
/// </summary>
internal sealed class DamageGrid
{
    private const int Columns = 64;

    private readonly SKSizeI _size;
    private readonly int _cellShift;
    private readonly ulong[] _damaged;
    private readonly ulong[] _uncovered;
    private readonly List<int> _shown = [];
    private readonly List<Piece> _pieces = [];
    private int[] _fingerprints;
    private int[] _lastFingerprints;

    public DamageGrid(SKSizeI size)
    {
        _size = size;
        _cellShift = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)(size.Width + Columns - 1) / Columns));
        var rows = CellOf(size.Height - 1) + 1;
        (_damaged, _uncovered) = (new ulong[rows], new ulong[rows]);
        (_fingerprints, _lastFingerprints) = (new int[rows * Columns], new int[rows * Columns]);
    }

    /// <summary>The pieces to draw over the last frame, from the back to the front. The first sprite must cover the whole frame.</summary>
    public List<Piece> PiecesToDraw(ReadOnlySpan<Sprite> sprites)
    {
        TakeFingerprints(sprites);
        FindDamage();
        CutPieces(sprites);
        return _pieces;
    }

    private void TakeFingerprints(ReadOnlySpan<Sprite> sprites)
    {
        (_fingerprints, _lastFingerprints) = (_lastFingerprints, _fingerprints);
        Array.Clear(_fingerprints);
        Array.Clear(_damaged);
        _shown.Clear();
        Array.Fill(_uncovered, ulong.MaxValue);
        for (var index = sprites.Length - 1; index >= 0; index--)
        {
            ref readonly var sprite = ref sprites[index];
            if (sprite.Tile.Page is null)
            {
                continue;
            }

            var (top, bottom, columns) = CellsTouching(sprite.Bounds);
            var isHidden = true;
            for (var row = top; row < bottom && isHidden; row++)
            {
                isHidden = (columns & _uncovered[row]) == 0;
            }

            if (isHidden)
            {
                continue;
            }

            _shown.Add(index);
            var fingerprint = sprite.Fingerprint;
            for (var row = top; row < bottom; row++)
            {
                // A sprite that can only be drawn whole needs all that is beneath and above it drawn again, in every frame.
                _damaged[row] |= sprite.IsDivisible ? 0 : columns;
                for (var cells = columns & _uncovered[row]; cells != 0; cells &= cells - 1)
                {
                    ref var cell = ref _fingerprints[row * Columns + BitOperations.TrailingZeroCount(cells)];
                    cell = cell * 31 + fingerprint;
                }
            }

            HideWhatIsBehind(sprite, _uncovered);
        }
    }

    private void FindDamage()
    {
        for (var cell = 0; cell < _fingerprints.Length; cell++)
        {
            _damaged[cell / Columns] |= (_fingerprints[cell] == _lastFingerprints[cell] ? 0UL : 1UL) << (cell % Columns);
        }
    }

    private void CutPieces(ReadOnlySpan<Sprite> sprites)
    {
        _pieces.Clear();
        foreach (var index in _shown)
        {
            ref readonly var sprite = ref sprites[index];
            if (sprite.IsDivisible)
            {
                Cut(sprite, index);
                HideWhatIsBehind(sprite, _damaged);
            }
            else
            {
                _pieces.Add(new Piece(index, sprite.Bounds));
            }
        }

        _pieces.Reverse();
    }

    /// <summary>Covers the damaged cells of a sprite with rectangles: each run of cells in a row, for as far down as it repeats.</summary>
    private void Cut(in Sprite sprite, int index)
    {
        var (top, bottom, columns) = CellsTouching(sprite.Bounds);
        Span<ulong> rest = stackalloc ulong[bottom - top];
        for (var row = 0; row < rest.Length; row++)
        {
            rest[row] = _damaged[top + row] & columns;
        }

        for (var row = 0; row < rest.Length; row++)
        {
            while (rest[row] != 0)
            {
                var first = BitOperations.TrailingZeroCount(rest[row]);
                var last = first + BitOperations.TrailingZeroCount(~(rest[row] >> first));
                var (run, end) = (Bits(first, last), row);
                for (; end < rest.Length && (rest[end] & run) == run; end++)
                {
                    rest[end] &= ~run;
                }

                var cells = new SKRectI(first << _cellShift, (top + row) << _cellShift, last << _cellShift, (top + end) << _cellShift);
                _pieces.Add(new Piece(index, cells.Within(sprite.Bounds)));
            }
        }
    }

    private void HideWhatIsBehind(in Sprite sprite, ulong[] rows)
    {
        if (!sprite.IsOpaque)
        {
            return;
        }

        // The last row and column of cells may jut out of the frame; covering what is inside it is enough.
        var (area, margin) = (sprite.Bounds, (1 << _cellShift) - 1);
        var columns = Bits(CellOf(area.Left + margin), CellOf(area.Right + (area.Right == _size.Width ? margin : 0)));
        for (var row = CellOf(area.Top + margin); row < CellOf(area.Bottom + (area.Bottom == _size.Height ? margin : 0)); row++)
        {
            rows[row] &= ~columns;
        }
    }

    private (int Top, int Bottom, ulong Columns) CellsTouching(SKRectI area) =>
        (CellOf(area.Top), CellOf(area.Bottom - 1) + 1, Bits(CellOf(area.Left), CellOf(area.Right - 1) + 1));

    private int CellOf(int pixel) => pixel >> _cellShift;

    private static ulong Bits(int from, int to) => from < to ? ulong.MaxValue >> (Columns - (to - from)) << from : 0;

    /// <summary>A rectangle of the frame in which to draw the sprite of an index.</summary>
    public readonly record struct Piece(int Sprite, SKRectI Area);
}
