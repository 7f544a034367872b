using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A rectangle of a tile, laid on the frame as a parallelogram. All measures are in pixels.</summary>
internal readonly struct Sprite
{
    public required Tile Tile { get; init; }

    /// <summary>The part of the tile. With no width or height, it is one column or row stretched.</summary>
    public required SKRect Source { get; init; }

    /// <summary>Where the upper left corner of the source goes.</summary>
    public required Vector2 Corner { get; init; }

    public required Vector2 Across { get; init; }

    public required Vector2 Down { get; init; }

    /// <summary>The pixels that it may change.</summary>
    public required SKRectI Bounds { get; init; }

    /// <summary>Multiplies the tile's colours.</summary>
    public required SKColor Colour { get; init; }

    public required Finish Finish { get; init; }

    /// <summary>True if it fills its bounds, so that any rectangle of it can be drawn without the rest.</summary>
    public bool IsDivisible => Across.Y == 0 && Down.X == 0 && Finish.Mask is null;

    /// <summary>Stays the same from frame to frame for as long as a divisible sprite looks the same.</summary>
    public int Fingerprint => HashCode.Combine(Tile, Source.Left, Source.Top, Corner, Across.X, Down.Y, Bounds, (uint)Colour ^ Finish.Filter.GetHashCode());

    /// <summary>Where in its tile a divisible sprite is at a distance from the frame's left edge.</summary>
    public float SourceX(float x) => Source.Left + (x - Corner.X) / Across.X * Source.Width;

    public float SourceY(float y) => Source.Top + (y - Corner.Y) / Down.Y * Source.Height;
}
