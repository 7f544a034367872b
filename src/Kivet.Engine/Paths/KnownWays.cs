using System.Runtime.InteropServices;

namespace Kivet.Engine;

/// <summary>
/// The ways a <see cref="PathGrid"/> has found, kept while its ground lies where it lay: walkers go the same rounds all day,
/// from one stop exactly to the next.
/// </summary>
internal sealed class KnownWays
{
    private const int MostKept = 256;

    // By the bits of the two ends, since a way ends on its very target, which may be a negative zero.
    private readonly Dictionary<(int, int, int, int), List<Vector2>?> _ways = [];
    private Matrix3x2 _placement;

    /// <summary>Looks for a way found before; a grid that has moved since, or has kept too many, forgets them all.</summary>
    public bool TryFind(Vector2 from, Vector2 to, Matrix3x2 placement, out List<Vector2>? way)
    {
        if (!SameBits(placement, _placement) || _ways.Count >= MostKept)
        {
            (_placement, way) = (placement, null);
            _ways.Clear();
            return false;
        }

        return _ways.TryGetValue(Key(from, to), out way);
    }

    public void Keep(Vector2 from, Vector2 to, List<Vector2>? way) => _ways[Key(from, to)] = way;

    private static (int, int, int, int) Key(Vector2 from, Vector2 to) =>
        (BitConverter.SingleToInt32Bits(from.X), BitConverter.SingleToInt32Bits(from.Y), BitConverter.SingleToInt32Bits(to.X), BitConverter.SingleToInt32Bits(to.Y));

    private static bool SameBits(Matrix3x2 one, Matrix3x2 other) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in one)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in other)));
}
