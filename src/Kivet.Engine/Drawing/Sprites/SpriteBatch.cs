/*
 * Turns pieces of sprites into textured triangles and sends them to the canvas in the order given,
 * so later pieces cover earlier ones. Draw walks the pieces, Add writes four corners for each into
 * the shared arrays, and Flush draws what has gathered. A change of page or finish, or full
 * arrays, forces a flush before the two fields change, because Flush reads them for the corners
 * already stored. Sprites drawn here need a tile with a page.
 */
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Gathers sprites as triangles, and draws all that follow each other on one atlas page with one finish in a single call.</summary>
internal sealed class SpriteBatch : IDisposable
{
    /// <summary>
    /// Corner indices are ushort, so this times four must not exceed 65536; 1024 sprites use
    /// indices 0 to 4095.
    /// </summary>
    private const int MostSprites = 1024;
    private const int CornersPerSprite = 4;
    private const int IndicesPerSprite = 6;

    // Without a graphics card, Skia drops a triangle whose source has no area, so a stretched row or column is given a sliver.
    private const float Sliver = 1f / 128;

    // Every sprite is the same two triangles of its own four corners, so their indices never change.
    private static readonly ushort[] s_triangles = [.. Enumerable.Range(0, MostSprites * IndicesPerSprite)
        .Select(index => (ushort)(index / IndicesPerSprite * CornersPerSprite + (index % IndicesPerSprite) switch { 0 => 0, 1 or 4 => 1, 2 or 3 => 2, _ => 3 }))];

    private readonly SKPoint[] _corners = new SKPoint[MostSprites * CornersPerSprite];
    private readonly SKPoint[] _sources = new SKPoint[MostSprites * CornersPerSprite];
    private readonly SKColor[] _colours = new SKColor[MostSprites * CornersPerSprite];
    private readonly SKPaint _paint = new();
    private int _count;
    private AtlasPage? _page;
    private Finish _finish;

    public void Draw(SKCanvas canvas, ReadOnlySpan<Sprite> sprites, List<DamageGrid.Piece> pieces)
    {
        foreach (var (index, area) in pieces)
        {
            ref readonly var sprite = ref sprites[index];
            if (sprite.Tile.Page != _page || sprite.Finish != _finish || _count == MostSprites)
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
        // Only the part inside the area is drawn, with its source cut in proportion. If a sprite
        // at x 10 is 100 wide and shows source 0 to 50, an area from 30 to 60 takes source 10 to
        // 25.
        if (sprite.IsDivisible)
        {
            from = new Vector2(sprite.SourceX(area.Left), sprite.SourceY(area.Top));
            to = new Vector2(sprite.SourceX(area.Right), sprite.SourceY(area.Bottom));
            (corner, across, down) = (new Vector2(area.Left, area.Top), new Vector2(area.Width, 0), new Vector2(0, area.Height));
        }

        from += sprite.Tile.Origin;
        to += sprite.Tile.Origin + new Vector2(source.Width == 0 ? Sliver : 0, source.Height == 0 ? Sliver : 0);

        // The third sprite starts at corner 8. The order of upper left, upper right, lower left,
        // lower right must match the index pattern 0, 1, 2, 2, 1, 3.
        var first = _count++ * CornersPerSprite;
        _corners[first] = corner;
        _corners[first + 1] = corner + across;
        _corners[first + 2] = corner + down;
        _corners[first + 3] = corner + across + down;
        _sources[first] = from;
        _sources[first + 1] = new SKPoint(to.X, from.Y);
        _sources[first + 2] = new SKPoint(from.X, to.Y);
        _sources[first + 3] = to;
        _colours.AsSpan(first, CornersPerSprite).Fill(sprite.Colour);
    }

    private void Flush(SKCanvas canvas)
    {
        // The first piece usually arrives here with nothing gathered and perhaps no page yet.
        if (_count == 0)
        {
            return;
        }

        // Saving and restoring keeps this batch's clips from narrowing the next one.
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
        var corners = _count * CornersPerSprite;
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            _corners[..corners],
            _sources[..corners],
            _colours[..corners],
            s_triangles[..(_count * IndicesPerSprite)]);
        // Modulate multiplies the page's pixels by the corner colours, which tints each sprite
        // without splitting the batch.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
        canvas.Restore();
        _count = 0;
    }
}
