using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Where a window shows the screen, and the strip just above it that a <see cref="NoticeBar"/> takes, in whole pixels.</summary>
/// <param name="Picture">The pixels that show the screen.</param>
/// <param name="Strip">The pixels above them that show the notice bar; none while no bar is up.</param>
public readonly record struct ScreenLayout(SKRectI Picture, SKRectI Strip)
{
    /// <summary>The picture and the strip together.</summary>
    public SKRectI Page => new(Picture.Left, Strip.Top, Picture.Right, Picture.Bottom);
}
