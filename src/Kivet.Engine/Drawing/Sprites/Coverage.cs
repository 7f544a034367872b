namespace Kivet.Engine;

/// <summary>Which square blocks of a tile have any ink, and which are solid throughout. A row of blocks is the bits of one number.</summary>
internal sealed class Coverage
{
    private const uint Opaque = 0xff000000;
    private const int SmallestShift = 2;

    private readonly (ulong Inked, ulong Solid)[] _rows;
    private readonly int _shift;
    private readonly int _width;
    private readonly int _height;

    /// <param name="pixels">Premultiplied, with the alpha in the top byte.</param>
    public Coverage(ReadOnlySpan<uint> pixels, int width)
    {
        (_width, _height) = (width, pixels.Length / width);
        _shift = Math.Max(SmallestShift, BitOperations.Log2((uint)(width - 1) / Bits.Count * 2));
        _rows = new (ulong, ulong)[((_height - 1) >> _shift) + 1];
        Array.Fill(_rows, (0UL, ulong.MaxValue));
        for (var y = 0; y < _height; y++)
        {
            var (inked, seeThrough) = (0UL, 0UL);
            for (var x = 0; x < width; x++)
            {
                var pixel = pixels[y * width + x];
                inked |= (pixel != 0 ? 1UL : 0) << (x >> _shift);
                seeThrough |= (pixel < Opaque ? 1UL : 0) << (x >> _shift);
            }

            _rows[y >> _shift].Inked |= inked;
            _rows[y >> _shift].Solid &= ~seeThrough;
        }
    }

    /// <summary>The blocks that have ink anywhere, and those that are solid everywhere, as far as samples between two heights reach.</summary>
    public (ulong Inked, ulong Solid) Band(float oneY, float otherY)
    {
        var (inked, solid) = (0UL, ulong.MaxValue);
        var (first, end) = Reach(oneY, otherY, _height);
        foreach (var row in _rows.AsSpan(first..end))
        {
            (inked, solid) = (inked | row.Inked, solid & row.Solid);
        }

        return (inked, solid);
    }

    /// <summary>The blocks of a row that samples between two points reach.</summary>
    public ulong Columns(float oneX, float otherX)
    {
        var (first, end) = Reach(oneX, otherX, _width);
        return Bits.Between(first, end);
    }

    // A sample blends the two pixels whose centres are on either side of it.
    private (int First, int End) Reach(float one, float other, int length) => (
        Math.Clamp((int)(float.MinNative(one, other) + Tile.Bleed - 0.5f), 0, length - 1) >> _shift,
        (Math.Clamp((int)(float.MaxNative(one, other) + Tile.Bleed + 0.5f), 0, length - 1) >> _shift) + 1);
}
