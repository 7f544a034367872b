using System.Runtime.CompilerServices;

namespace Kivet.Engine;

/// <summary>A row or a column of a sliced picture: where it goes, and which of the picture's pixels fill it.</summary>
internal readonly record struct Slice(float From, float To, float SourceFrom, float SourceTo)
{
    // The outer slices reach into the clear pixel around the picture, so that an edge between two pixels fades as it should.
    private const float Fringe = 0.5f;

    /// <summary>
    /// Spreads a picture of some length, rendered in some pixels, between two coordinates.
    /// The ends keep their size unless there is no room for them, and the middle pixel fills the rest.
    /// </summary>
    public static InlineArray3<Slice> Three(float from, float to, float length, int pixels)
    {
        var (unit, middle) = (length / pixels, pixels / 2);
        var (start, end) = (from - Fringe * unit, to + Fringe * unit);
        var step = Math.Min(unit, (end - start) / pixels);
        var (first, last) = (start + (middle + Fringe) * step, end - (pixels - middle - 1 + Fringe) * step);

        InlineArray3<Slice> slices = default;
        slices[0] = new Slice(start, first, -Fringe, middle);
        slices[1] = new Slice(first, Math.Max(first, last), middle + 0.5f, middle + 0.5f);
        slices[2] = new Slice(Math.Max(first, last), end, middle + 1, pixels + Fringe);
        return slices;
    }
}
