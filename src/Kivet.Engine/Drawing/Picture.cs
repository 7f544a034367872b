using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A vector drawing of a given size in screen units. It is turned into pixels once for each scale that it is shown at.</summary>
/// <param name="draw">May run on several threads at once while the scene waits, so it must change nothing and load nothing.</param>
public sealed class Picture(SKSize size, Action<SKCanvas> draw)
{
    public SKSize Size => size;

    /// <summary>The resource path, for a picture from the package.</summary>
    public string? Path { get; init; }

    public void DrawVectors(SKCanvas canvas) => draw(canvas);

    /// <summary>Renders the whole picture at a pixel size, for use outside the scene.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.Width, height / size.Height);
        draw(canvas);
        return bitmap;
    }
}
