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

    /// <summary>True if nothing shows through anywhere in its bounds.</summary>
    public bool IsOpaque =>
        Colour.Alpha == 255 && IsDivisible && (Source is { Width: 0, Height: 0 } ? Tile.IsOpaqueInTheMiddle : Tile.IsOpaque);

    /// <summary>Stays the same from frame to frame for as long as the sprite looks the same.</summary>
    public int Fingerprint => HashCode.Combine(Tile, Source.Left, Source.Top, Corner, Across, Down, Bounds, (Colour, Finish.Filter, IsDivisible));

    /// <summary>The point of the tile that a divisible sprite shows at a point of the frame.</summary>
    public Vector2 SourceAt(int x, int y) =>
        (Vector2)Source.Location + (new Vector2(x, y) - Corner) / new Vector2(Across.X, Down.Y) * new Vector2(Source.Width, Source.Height);
}
