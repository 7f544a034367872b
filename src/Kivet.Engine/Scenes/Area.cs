using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A rectangle in the scene's coordinates, where y points up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => At(new Vector2(0.5f));

    /// <summary>The point at a fraction of the width and height, from the lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that lies in both, or an empty rectangle where they part.</summary>
    public Area Within(Area other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return new Area(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>Whether <paramref name="other"/> lies wholly in this one.</summary>
    public bool Holds(Area other) => other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>The same rectangle for drawing, where y points down.</summary>
    internal SKRect Flipped => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
