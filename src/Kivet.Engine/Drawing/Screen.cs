using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The game's screen: a fixed rectangle, measured from its lower left corner and letterboxed in any window.</summary>
public static class Screen
{
    public const float Width = 1200;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>Where a window of this size shows the screen now, below the notice bar if one is up or on its way.</summary>
    public static ScreenLayout Layout(int windowWidth, int windowHeight) => Layout(windowWidth, windowHeight, NoticeBar.ShownHeight);

    /// <summary>
    /// Where a window shows the screen with a strip of this height, in screen units, above it: the two are letterboxed together,
    /// so the screen shrinks to make room for the strip rather than lose any of itself beneath it.
    /// </summary>
    public static ScreenLayout Layout(int windowWidth, int windowHeight, float stripHeight)
    {
        var scale = Math.Min(windowWidth / Width, windowHeight / (Height + stripHeight));
        var (width, height) = (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        var strip = (int)MathF.Round(stripHeight * scale);
        var (left, top) = ((windowWidth - width) / 2, (windowHeight - height - strip) / 2);
        return new ScreenLayout(SKRectI.Create(left, top + strip, width, height), SKRectI.Create(left, top, width, strip));
    }

    /// <summary>
    /// The screen point under a point of the window, which is measured from the window's upper left corner. A point on the
    /// notice bar lies above the screen, where nothing is pressed.
    /// </summary>
    public static Vector2 FromWindow(Vector2 point, int windowWidth, int windowHeight)
    {
        var picture = Layout(windowWidth, windowHeight).Picture;
        return new Vector2((point.X - picture.Left) / picture.Width, (picture.Bottom - point.Y) / picture.Height) * Size;
    }
}
