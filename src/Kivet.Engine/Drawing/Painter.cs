using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with: screen units, the origin at its object's pivot, y pointing down.
/// It touches no pixels. It lists <see cref="Sprite"/>s, which take on the colour, material and opacity in force.
/// </summary>
public sealed partial class Painter
{
    // A picture may be stretched this much before it is rendered again at double the size, so that a pulse or a pop needs no second copy.
    private const float TolerableStretch = 1.2f;
    private const float SmallestDetail = 0.25f;
    private const float GreatestDetail = 16;

    private static readonly Picture s_white = new(new SKSize(1, 1), canvas => canvas.Clear(SKColors.White));

    private readonly RasterCache _rasters;
    private readonly List<Sprite> _sprites = [];

    internal Painter(RasterCache rasters) => _rasters = rasters;

    internal Shading Shading { get; set; } = Shading.None;

    /// <summary>Pixels to a screen unit for an object that nothing scales.</summary>
    internal float RestingScale { get; set; }

    /// <summary>What has been drawn in this frame, from the back to the front.</summary>
    internal ReadOnlySpan<Sprite> Sprites => CollectionsMarshal.AsSpan(_sprites);

    /// <summary>Pixels to a screen unit to render at: the resting scale, halved or doubled to suit the current one.</summary>
    private float Detail
    {
        get
        {
            var scale = MathF.Sqrt(Math.Max(ToPixels.X.LengthSquared(), ToPixels.Y.LengthSquared())) / RestingScale;
            var detail = SmallestDetail;
            while (detail * TolerableStretch < scale && detail < GreatestDetail)
            {
                detail *= 2;
            }

            return RestingScale * detail;
        }
    }

    /// <summary>Draws a picture stretched over a rectangle.</summary>
    public void Draw(Picture picture, SKRect place, float opacity = 1)
    {
        const int Side = Tile.LongestSide;
        if (opacity <= 0 || !Shows(place))
        {
            return;
        }

        var pixels = InPixels(place.Size);
        var (unitX, unitY) = (place.Width / pixels.Width, place.Height / pixels.Height);
        var shading = Shading with { Opacity = Shading.Opacity * opacity };
        var isPixelForPixel = pixels is { Width: > Side, Height: > Side } && FallsOnPixels(place, pixels);
        for (var top = 0; top < pixels.Height; top += Side)
        {
            for (var left = 0; left < pixels.Width; left += Side)
            {
                var part = new SKRectI(left, top, Math.Min(left + Side, pixels.Width), Math.Min(top + Side, pixels.Height));
                var target = new SKRect(
                    place.Left + part.Left * unitX, place.Top + part.Top * unitY, place.Left + part.Right * unitX, place.Top + part.Bottom * unitY);
                if (part.Size == pixels || Shows(target))
                {
                    Add(_rasters.Get(new TileKey(picture, pixels, part)), SKRect.Create(part.Size), target, shading, isPixelForPixel);
                }
            }
        }
    }

    /// <summary>Draws a picture at its own size, moved to the nearest whole pixel so that fine detail such as text stays crisp.</summary>
    public void DrawCrisp(Picture picture, SKPoint topLeft)
    {
        if (ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var exact = Vector2.Transform(topLeft, ToPixels);
            topLeft += (SKPoint)((Vector2.Round(exact) - exact) / new Vector2(ToPixels.M11, ToPixels.M22));
        }

        var (pixels, detail) = (InPixels(picture.Size), Detail);
        Draw(picture, SKRect.Create(topLeft, new SKSize(pixels.Width / detail, pixels.Height / detail)));
    }

    /// <summary>Draws a picture over a rectangle with its corners at their own size and only its middle row and column stretched.</summary>
    public void DrawSliced(Picture picture, SKRect place)
    {
        if (!Shows(place))
        {
            return;
        }

        var pixels = InPixels(picture.Size);
        pixels = new SKSizeI(Math.Min(pixels.Width, AtlasPage.LongestTile), Math.Min(pixels.Height, AtlasPage.LongestTile));
        var tile = _rasters.Get(new TileKey(picture, pixels, SKRectI.Create(pixels)));
        var columns = Slice.Three(place.Left, place.Right, picture.Size.Width, pixels.Width);
        var rows = Slice.Three(place.Top, place.Bottom, picture.Size.Height, pixels.Height);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                var source = new SKRect(column.SourceFrom, row.SourceFrom, column.SourceTo, row.SourceTo);
                Add(tile, source, new SKRect(column.From, row.From, column.To, row.To), Shading);
            }
        }
    }

    /// <summary>Fills a rectangle with a colour, which of all the shading in force takes on the opacity only.</summary>
    public void Fill(SKRect place, SKColor colour)
    {
        var white = _rasters.Get(new TileKey(s_white, new SKSizeI(1, 1), SKRectI.Create(1, 1)));
        var shading = Shading.None with { Opacity = Shading.Opacity * colour.Alpha / 255, Tint = colour.WithAlpha(255) };
        Add(white, SKRect.Create(0.5f, 0.5f, 0, 0), place, shading);
    }

    internal void BeginFrame(SKSizeI size)
    {
        _sprites.Clear();
        _masks.ForEach(mask => mask.Dispose());
        _masks.Clear();
        (ToPixels, _clip, _mask, Shading) = (Matrix3x2.Identity, SKRectI.Create(size), null, Shading.None);
    }

    private void Add(Tile tile, SKRect source, SKRect target, in Shading shading, bool isPixelForPixel = false)
    {
        var bounds = PixelsUnder(target);
        var shown = bounds.Within(_clip);
        if (shown.HasArea())
        {
            _sprites.Add(new Sprite
            {
                Tile = tile,
                Source = source,
                Corner = Vector2.Transform(target.Location, ToPixels),
                Across = ToPixels.X * target.Width,
                Down = ToPixels.Y * target.Height,
                Bounds = shown,
                Colour = shading.Multiplier,
                Finish = new Finish(shading.Filtered, _mask, (IsUpright && _mask is null) || shown == bounds ? null : _clip, isPixelForPixel),
            });
        }
    }

    private SKSizeI InPixels(SKSize size)
    {
        var detail = Detail;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(size.Width * detail)), Math.Max(1, (int)MathF.Round(size.Height * detail)));
    }
}
