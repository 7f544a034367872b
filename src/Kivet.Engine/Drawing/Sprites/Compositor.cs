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
        foreach (var (index, area) in pieces)
        {
            _batch.Add(sprites[index], area);
        }

        _batch.Flush();
        _frame.Draw(target, topLeft, SKSamplingOptions.Default, s_replace);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _frame.Dispose();
        Rasters.Dispose();
    }
}
