using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Keeps the tiles of pictures in an atlas, and forgets those that have not been shown for longest.</summary>
internal sealed class RasterCache(GRRecordingContext? gpu, SKSizeI frameSize) : IDisposable
{
    private const int ScreensKept = 7;
    private const int TallestPage = 4096;
    private const int SweepInterval = 120;
    private const int FramesKeptUnused = 1800;

    private readonly Dictionary<TileKey, Tile> _tiles = [];
    private readonly List<Tile> _unrendered = [];
    private readonly List<AtlasPage> _pages = [];
    private long _frame;

    /// <summary>The graphics card's context, or null when drawing in ordinary memory.</summary>
    public GRRecordingContext? Gpu => gpu;

    public SKSizeI FrameSize => frameSize;

    /// <summary>How tall the atlas may grow, all pages together, unless one frame needs more.</summary>
    private int Budget => Math.Max(AtlasPage.Width, ScreensKept * frameSize.Width * frameSize.Height / AtlasPage.Width);

    private int PageHeight => Math.Min(Budget, TallestPage);

    /// <summary>A tile for use in this frame. A new one has no pixels until <see cref="Complete"/>.</summary>
    public Tile Get(in TileKey key)
    {
        ref var tile = ref CollectionsMarshal.GetValueRefOrAddDefault(_tiles, key, out _);
        if (tile is null)
        {
            _unrendered.Add(tile = new Tile(key));
        }

        tile.LastUsed = _frame;
        return tile;
    }

    /// <summary>Renders the tiles that this frame was the first to ask for, and ends the frame.</summary>
    public void Complete()
    {
        if (_unrendered.Count > 0)
        {
            RenderNewTiles();
        }

        if (++_frame % SweepInterval == 0)
        {
            Forget(_tiles.Values.Where(tile => _frame - tile.LastUsed > FramesKeptUnused));
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private void RenderNewTiles()
    {
        Tile[] tiles = [.. _unrendered];
        _unrendered.Clear();
        var rendered = new SKImage?[tiles.Length];
        if (tiles.Length == 1)
        {
            // Most frames that render at all render one label that has changed, and waiting for other threads costs more than that.
            rendered[0] = tiles[0].Render();
        }
        else
        {
            Parallel.For(0, tiles.Length, index => rendered[index] = tiles[index].Render());
        }
        for (var index = 0; index < tiles.Length; index++)
        {
            using var pixels = rendered[index];
            if (pixels is not null)
            {
                Store(tiles[index], pixels);
            }
        }
    }

    private void Store(Tile tile, SKImage pixels)
    {
        while (!_pages.Any(page => page.TryAdd(tile, pixels)))
        {
            if (_pages.Count * PageHeight < Budget || !TryForgetOldest())
            {
                _pages.Add(new AtlasPage(gpu, PageHeight));
            }
        }
    }

    // A good share goes at once, since a large tile needs free cells that lie side by side.
    private bool TryForgetOldest()
    {
        var idle = _tiles.Values.Where(tile => tile.LastUsed < _frame).OrderBy(tile => tile.LastUsed).ToList();
        Forget(idle.Take(idle.Count / 4 + 1));
        return idle.Count > 0;
    }

    private void Forget(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.Page?.Remove(tile);
            _tiles.Remove(tile.Key);
        }
    }
}
