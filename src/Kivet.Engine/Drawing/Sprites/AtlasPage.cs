using SkiaSharp;

namespace Kivet.Engine;

/// <summary>One texture that holds many tiles, so that they can all be drawn in one call. Room is handed out in square cells.</summary>
internal sealed class AtlasPage(GRRecordingContext? gpu, int height) : IDisposable
{
    public const int Width = Columns * Cell;
    public const int LongestTile = Width / 2;

    private const int Cell = 16;

    // One short of what a row's bits could hold: rows that lie a power of two apart in memory crowd each other out of the caches.
    private const int Columns = 127;

    private static readonly SKPaint s_replace = new() { BlendMode = SKBlendMode.Src };

    private readonly SKSurface _surface = CreateSurface(gpu, new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    // A bit for each cell that is taken, row by row.
    private readonly UInt128[] _taken = new UInt128[height / Cell];

    private SKImage? _image;

    /// <summary>The page as a texture. Dispose of it before the next <see cref="TryAdd"/>, or Skia copies the whole page to preserve it.</summary>
    public SKShader CreateShader(SKFilterMode filter) =>
        (_image ??= _surface.Snapshot()).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));

    /// <summary>Copies a tile's pixels to the first free room, if there is any.</summary>
    public bool TryAdd(Tile tile, SKImage pixels)
    {
        if (FindRoom(Cells(pixels.Width), Cells(pixels.Height)) is not { } corner)
        {
            return false;
        }

        (tile.Page, tile.Slot) = (this, SKRectI.Create(corner, new SKSizeI(pixels.Width, pixels.Height)));
        Toggle(tile.Slot);
        _image?.Dispose();
        _image = null;
        _surface.Canvas.DrawImage(pixels, corner, SKSamplingOptions.Default, s_replace);
        return true;
    }

    public void Remove(Tile tile) => Toggle(tile.Slot);

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    private static SKSurface CreateSurface(GRRecordingContext? gpu, SKImageInfo format) =>
        (gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format))
        ?? throw new InvalidOperationException($"There is no memory for a texture of {format.Width} × {format.Height} pixels.");

    private static int Cells(int pixels) => (pixels + Cell - 1) / Cell;

    private SKPointI? FindRoom(int columns, int rows)
    {
        for (var top = 0; top + rows <= _taken.Length; top++)
        {
            var free = (UInt128.One << Columns) - 1;
            for (var row = top; row < top + rows && free != 0; row++)
            {
                free &= ~_taken[row];
            }

            // Leaves the bits that have enough free neighbours to their right.
            for (var column = 1; column < columns && free != 0; column++)
            {
                free &= free >> 1;
            }

            if (free != 0)
            {
                return new SKPointI((int)UInt128.TrailingZeroCount(free) * Cell, top * Cell);
            }
        }

        return null;
    }

    private void Toggle(SKRectI slot)
    {
        var cells = ((UInt128.One << Cells(slot.Width)) - 1) << (slot.Left / Cell);
        foreach (ref var row in _taken.AsSpan(slot.Top / Cell, Cells(slot.Height)))
        {
            row ^= cells;
        }
    }
}
