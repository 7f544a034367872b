using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A part of a picture as pixels, and its place in the atlas.</summary>
internal sealed class Tile(TileKey key)
{
    /// <summary>Pixels of its neighbours that a tile carries around it, so that filtering leaves no seam.</summary>
    public const int Bleed = 1;

    /// <summary>Larger pictures are cut up, so that only what is seen of them is rendered, and by all processors at once.</summary>
    public const int LongestSide = 256 - 2 * Bleed;

    public TileKey Key => key;

    public long LastUsed { get; set; }

    /// <summary>Null for a tile that is not rendered yet, or that turned out fully transparent.</summary>
    public AtlasPage? Page { get; set; }

    /// <summary>Where on the page it lies, bleed included.</summary>
    public SKRectI Slot { get; set; }

    public Vector2 Origin => new(Slot.Left + Bleed, Slot.Top + Bleed);

    /// <summary>Null whenever <see cref="Page"/> is.</summary>
    public Coverage? Coverage { get; private set; }

    /// <summary>The pixels with their bleed, or null if none can be seen. Different tiles may be rendered on different threads.</summary>
    public SKImage? Render()
    {
        var (picture, size, part) = key;
        using var bitmap = new SKBitmap(part.Width + 2 * Bleed, part.Height + 2 * Bleed, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Bleed - part.Left, Bleed - part.Top);
            canvas.Scale(size.Width / picture.Size.Width, size.Height / picture.Size.Height);
            picture.DrawVectors(canvas);
        }

        bitmap.SetImmutable();
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Coverage = pixels.ContainsAnyExcept(0u) ? new Coverage(pixels, bitmap.Width) : null;
        return Coverage is null ? null : SKImage.FromBitmap(bitmap);
    }
}
