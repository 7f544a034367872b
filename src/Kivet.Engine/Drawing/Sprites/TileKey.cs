using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A part of a picture that is rendered at a size in pixels.</summary>
internal readonly record struct TileKey(Picture Picture, SKSizeI Pixels, SKRectI Part)
{
    public override int GetHashCode() => HashCode.Combine(Picture, Pixels.Width, Part.Left, Part.Top);
}
