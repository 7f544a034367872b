using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Keeps pictures as pixels, in tiles, so that of a large one only what is seen is ever rendered.</summary>
internal sealed class RasterCache
{
    public const int TileSize = 512;

    /// <summary>Pixels of its neighbours that a tile carries around it, so that filtering leaves no seam.</summary>
    public const int Bleed = 1;

    private const long BudgetBytes = 48 << 20;
    private const int SweepInterval = 120;
    private const int FramesKeptUnused = 1800;

    private readonly Dictionary<Key, Tile> _tiles = [];
    private long _frame;
    private long _bytes;

    /// <summary>One tile of a picture rendered at <paramref name="pixels"/>, or null when it is fully transparent.</summary>
    public SKImage? Get(Picture picture, SKSizeI pixels, SKRectI part)
    {
        ref var tile = ref CollectionsMarshal.GetValueRefOrAddDefault(_tiles, new Key(picture, pixels, part), out var known);
        if (!known)
        {
            tile.Image = Render(picture, pixels, part);
            _bytes += tile.Bytes;
        }

        tile.LastUsed = _frame;
        return tile.Image;
    }

    /// <summary>Frees tiles that have not been shown for a long time, and more, oldest first, while over budget.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0 && _bytes <= BudgetBytes)
        {
            return;
        }

        foreach (var (key, tile) in _tiles.Where(entry => entry.Value.LastUsed < _frame - 1).OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4 && _frame - tile.LastUsed < FramesKeptUnused)
            {
                break;
            }

            _bytes -= tile.Bytes;
            _tiles.Remove(key);
            tile.Image?.Dispose();
        }
    }

    private static SKImage? Render(Picture picture, SKSizeI pixels, SKRectI part)
    {
        using var bitmap = new SKBitmap(part.Width + 2 * Bleed, part.Height + 2 * Bleed, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Bleed - part.Left, Bleed - part.Top);
            canvas.Scale(pixels.Width / picture.Size.Width, pixels.Height / picture.Size.Height);
            picture.DrawVectors(canvas);
        }

        bitmap.SetImmutable();
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0) ? SKImage.FromBitmap(bitmap) : null;
    }

    private readonly record struct Key(Picture Picture, SKSizeI Pixels, SKRectI Part);

    private struct Tile
    {
        public SKImage? Image;
        public long LastUsed;

        public readonly long Bytes => Image is null ? 0 : 4L * Image.Width * Image.Height;
    }
}
