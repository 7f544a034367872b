using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// Turns sprites into a frame of one size. It keeps the last frame and draws only what has changed and is not hidden,
/// because a game that is left open for hours mostly stands still.
/// </summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKPaint s_replace = new() { BlendMode = SKBlendMode.Src };

    private readonly SKSurface _frame;
    private readonly DamageGrid _damage;
    private readonly SpriteBatch _batch;

    public Compositor(GRRecordingContext? gpu, SKSizeI size)
    {
        (Gpu, Size) = (gpu, size);
        Rasters = new RasterCache(gpu, size);
        _frame = Surfaces.Create(gpu, size);
        _damage = new DamageGrid(size);
        _batch = new SpriteBatch(_frame.Canvas);
    }

    /// <summary>The graphics card's context, or null when drawing in ordinary memory.</summary>
    public GRRecordingContext? Gpu { get; }

    public SKSizeI Size { get; }

    public RasterCache Rasters { get; }

    public void Compose(ReadOnlySpan<Sprite> sprites, SKCanvas target, SKPoint topLeft)
    {
        Rasters.Complete();
        var pieces = _damage.PiecesToDraw(sprites);
        Stats(sprites, pieces); // TEMP
        foreach (var (index, area) in pieces)
        {
            _batch.Add(sprites[index], area);
        }

        _batch.Flush();
        _frame.Draw(target, topLeft, SKSamplingOptions.Default, s_replace);
    }

    int _n; static string? s_dir = Environment.GetEnvironmentVariable("STATS"); // TEMP
    void Stats(ReadOnlySpan<Sprite> s, List<DamageGrid.Piece> p) { if (s_dir is null || ++_n % 300 != 200) return; var a = s.ToArray(); using var bm = new SKBitmap(600, 960); using var c = new SKCanvas(bm); _frame.Draw(c, 0, 0, SKSamplingOptions.Default, null); p.ForEach(x => c.DrawRect(x.Area, new SKPaint { Color = new SKColor(0, 0, 255, 50) })); File.WriteAllBytes($"{s_dir}/d{_n}.png", bm.Encode(SKEncodedImageFormat.Png, 90).ToArray()); Console.Error.WriteLine($"sprites {s.Length} pieces {p.Count} px {p.Sum(x => x.Area.Width * x.Area.Height)} batches {p.Zip(p.Skip(1)).Count(z => a[z.First.Sprite].Finish != a[z.Second.Sprite].Finish || a[z.First.Sprite].Tile.Page != a[z.Second.Sprite].Tile.Page)} " + string.Join(" ", p.GroupBy(x => a[x.Sprite].Tile.Key.Picture.Path?.Split('/')[^1] ?? a[x.Sprite].Tile.Key.Pixels.Width.ToString()).Select(g => (g.Key, g.Sum(x => x.Area.Width * x.Area.Height) / 1000)).OrderByDescending(g => g.Item2).Take(9))); } // TEMP
    public void Dispose()
    {
        _batch.Dispose();
        _frame.Dispose();
        Rasters.Dispose();
    }
}
