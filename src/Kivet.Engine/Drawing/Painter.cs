using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with: screen units, the origin at its object's pivot, y pointing down.
/// Everything goes through cached pixels and takes on the colour, material and opacity in force.
/// </summary>
public sealed class Painter
{
    // A picture may be stretched this much before it is rendered again at double the size, so that a pulse or a pop needs no second copy.
    private const float TolerableStretch = 1.2f;
    private const float SmallestDetail = 0.25f;

    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters = new();
    private readonly SKPaint _paint = new();
    private Shading _filtered = Shading.None;

    /// <summary>For moving, turning and clipping between draws; restore whatever is changed.</summary>
    public SKCanvas Canvas { get; internal set; } = null!;

    internal Shading Shading { get; set; } = Shading.None;

    /// <summary>Pixels to a screen unit for an object that nothing scales.</summary>
    internal float RestingScale { get; set; }

    /// <summary>Draws a picture stretched over a rectangle.</summary>
    public void Draw(Picture picture, SKRect place, float opacity = 1)
    {
        if (place.Width <= 0 || place.Height <= 0 || opacity <= 0 || Canvas.QuickReject(place))
        {
            return;
        }

        var pixels = ToPixels(place.Size);
        var (unitX, unitY) = (place.Width / pixels.Width, place.Height / pixels.Height);
        var whole = pixels is { Width: <= RasterCache.TileSize, Height: <= RasterCache.TileSize };
        var paint = Paint(opacity);
        for (var top = 0; top < pixels.Height; top += RasterCache.TileSize)
        {
            for (var left = 0; left < pixels.Width; left += RasterCache.TileSize)
            {
                var part = new SKRectI(left, top, Math.Min(left + RasterCache.TileSize, pixels.Width), Math.Min(top + RasterCache.TileSize, pixels.Height));
                var target = new SKRect(
                    place.Left + part.Left * unitX, place.Top + part.Top * unitY, place.Left + part.Right * unitX, place.Top + part.Bottom * unitY);
                if ((whole || !Canvas.QuickReject(target)) && _rasters.Get(picture, pixels, part) is { } tile)
                {
                    Canvas.DrawImage(tile, SKRect.Create(RasterCache.Bleed, RasterCache.Bleed, part.Width, part.Height), target, s_smooth, paint);
                }
            }
        }
    }

    /// <summary>Draws a picture at its own size, moved to the nearest whole pixel so that fine detail such as text stays crisp.</summary>
    public void DrawCrisp(Picture picture, SKPoint topLeft)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            var onDevice = matrix.MapPoint(topLeft);
            topLeft += new SKPoint((MathF.Round(onDevice.X) - onDevice.X) / matrix.ScaleX, (MathF.Round(onDevice.Y) - onDevice.Y) / matrix.ScaleY);
        }

        var pixels = ToPixels(picture.Size);
        Draw(picture, SKRect.Create(topLeft, new SKSize(pixels.Width / Detail, pixels.Height / Detail)));
    }

    /// <summary>Draws a picture over a rectangle with its corners at their own size and only its middle row and column stretched.</summary>
    public void DrawSliced(Picture picture, SKRect place)
    {
        if (place.Width <= 0 || place.Height <= 0 || Canvas.QuickReject(place))
        {
            return;
        }

        var pixels = ToPixels(picture.Size);
        if (_rasters.Get(picture, pixels, SKRectI.Create(pixels)) is not { } image)
        {
            return;
        }

        var (unitX, unitY) = (picture.Size.Width / pixels.Width, picture.Size.Height / pixels.Height);
        Canvas.Save();
        Canvas.Scale(unitX, unitY);
        var target = new SKRect(place.Left / unitX, place.Top / unitY, place.Right / unitX, place.Bottom / unitY);
        target.Inflate(RasterCache.Bleed, RasterCache.Bleed);
        Canvas.DrawImageNinePatch(image, SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1), target, SKFilterMode.Linear, Paint(1));
        Canvas.Restore();
    }

    /// <summary>Fills a rectangle with the colour in force.</summary>
    public void Fill(SKRect place) => Canvas.DrawRect(place, Paint(1));

    internal void EndFrame() => _rasters.EndFrame();

    /// <summary>Pixels to a screen unit to render at: the resting scale, halved or doubled to suit the current one.</summary>
    private float Detail
    {
        get
        {
            var matrix = Canvas.TotalMatrix;
            var scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY)) / RestingScale;
            return RestingScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale / TolerableStretch, SmallestDetail))));
        }
    }

    private SKSizeI ToPixels(SKSize size)
    {
        var detail = Detail;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(size.Width * detail)), Math.Max(1, (int)MathF.Round(size.Height * detail)));
    }

    private SKPaint Paint(float opacity)
    {
        var colours = Shading with { Opacity = 1 };
        if (colours != _filtered)
        {
            using var filter = colours.CreateFilter();
            (_paint.ColorFilter, _filtered) = (filter, colours);
        }

        _paint.ColorF = new SKColorF(1, 1, 1, Math.Clamp(Shading.Opacity * opacity, 0, 1));
        return _paint;
    }
}
