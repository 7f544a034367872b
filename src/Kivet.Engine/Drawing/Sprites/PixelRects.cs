using SkiaSharp;

namespace Kivet.Engine;

internal static class PixelRects
{
    /// <summary>What two rectangles share. Where they do not meet, the result has no area.</summary>
    public static SKRectI Within(this SKRectI area, SKRectI limit) => new(
        Math.Max(area.Left, limit.Left), Math.Max(area.Top, limit.Top), Math.Min(area.Right, limit.Right), Math.Min(area.Bottom, limit.Bottom));

    public static bool HasArea(this SKRectI area) => area.Left < area.Right && area.Top < area.Bottom;
}
