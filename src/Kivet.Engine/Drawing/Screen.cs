using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The game's screen: a fixed rectangle, measured from its lower left corner and letterboxed in any window.</summary>
public static class Screen
{
    public const float Width = 1200;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>The whole pixels of a window that show the screen.</summary>
    public static SKRectI Viewport(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Width, windowHeight / Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        return SKRectI.Create((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point under a point of the window, which is measured from the window's upper left corner.</summary>
    public static Vector2 FromWindow(Vector2 point, int windowWidth, int windowHeight)
    {
        var viewport = Viewport(windowWidth, windowHeight);
        return new Vector2((point.X - viewport.Left) / viewport.Width, (viewport.Bottom - point.Y) / viewport.Height) * Size;
    }
}
