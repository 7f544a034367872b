using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Gathers sprites as triangles, and draws all that follow each other on one atlas page with one finish in a single call.</summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostCorners = 4096;

    // Without a graphics card, Skia drops a triangle whose source has no area, so a stretched row or column is given a sliver.
    private const float Sliver = 1f / 128;

    private readonly List<SKPoint> _corners = [];
    private readonly List<SKPoint> _sources = [];
    private readonly List<SKColor> _colours = [];
    private readonly List<ushort> _triangles = [];
    private readonly SKPaint _paint = new();
    private AtlasPage? _page;
    private Finish _finish;

    public void Draw(SKCanvas canvas, ReadOnlySpan<Sprite> sprites, List<DamageGrid.Piece> pieces)
    {
        foreach (var (index, area) in pieces)
        {
            ref readonly var sprite = ref sprites[index];
            if (sprite.Tile.Page != _page || sprite.Finish != _finish || _corners.Count == MostCorners)
            {
                Flush(canvas);
                (_page, _finish) = (sprite.Tile.Page, sprite.Finish);
            }

            Add(sprite, area);
        }

        Flush(canvas);
    }

    public void Dispose() => _paint.Dispose();

    /// <param name="area">The part of a divisible sprite to draw; any other is drawn whole.</param>
    private void Add(in Sprite sprite, SKRectI area)
    {
        var source = sprite.Source;
        var (from, to) = (new Vector2(source.Left, source.Top), new Vector2(source.Right, source.Bottom));
        var (corner, across, down) = (sprite.Corner, sprite.Across, sprite.Down);
        if (sprite.IsDivisible)
        {
            from = new Vector2(sprite.SourceX(area.Left), sprite.SourceY(area.Top));
            to = new Vector2(sprite.SourceX(area.Right), sprite.SourceY(area.Bottom));
            (corner, across, down) = (new Vector2(area.Left, area.Top), new Vector2(area.Width, 0), new Vector2(0, area.Height));
        }

        from += sprite.Tile.Origin;
        to += sprite.Tile.Origin + new Vector2(source.Width == 0 ? Sliver : 0, source.Height == 0 ? Sliver : 0);

        var first = (ushort)_corners.Count;
        _corners.AddRange([corner, corner + across, corner + down, corner + across + down]);
        _sources.AddRange([from, new SKPoint(to.X, from.Y), new SKPoint(from.X, to.Y), to]);
        _colours.AddRange([sprite.Colour, sprite.Colour, sprite.Colour, sprite.Colour]);
        _triangles.AddRange([first, (ushort)(first + 1), (ushort)(first + 2), (ushort)(first + 2), (ushort)(first + 1), (ushort)(first + 3)]);
    }

    private void Flush(SKCanvas canvas)
    {
        if (_corners.Count == 0)
        {
            return;
        }

        canvas.Save();
        if (_finish.Scissors is { } scissors)
        {
            canvas.ClipRect(scissors);
        }

        if (_finish.Mask is { } mask)
        {
            canvas.ClipPath(mask, antialias: mask.IsOval);
        }

        using var filter = _finish.Filter?.CreateFilter();
        using var texture = _page!.CreateShader(_finish.IsPixelForPixel ? SKFilterMode.Nearest : SKFilterMode.Linear);
        (_paint.Shader, _paint.ColorFilter) = (texture, filter);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. _corners], [.. _sources], [.. _colours], [.. _triangles]);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
        canvas.Restore();

        _corners.Clear();
        _sources.Clear();
        _colours.Clear();
        _triangles.Clear();
    }
}
