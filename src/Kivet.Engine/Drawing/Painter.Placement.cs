using SkiaSharp;

namespace Kivet.Engine;

// Where drawing lands, and what of it is cut off.
public sealed partial class Painter
{
    private readonly List<SKPath> _masks = [];
    private SKRectI _clip;
    private SKPath? _mask;

    /// <summary>A rectangle around all that can be seen, in the coordinates in force.</summary>
    public SKRect View => Matrix3x2.Invert(ToPixels, out var fromPixels) ? Around(_clip, fromPixels) : SKRect.Empty;

    internal Matrix3x2 ToPixels { get; set; }

    private bool IsUpright => ToPixels is { M12: 0, M21: 0 };

    /// <summary>Remembers the coordinates and the clipping, and brings them back when the result is disposed.</summary>
    public Saved Save() => new(this);

    /// <summary>Moves, turns or scales what is drawn from now on.</summary>
    public void Transform(Matrix3x2 change) => ToPixels = change * ToPixels;

    /// <summary>Whether any of a rectangle can be seen.</summary>
    public bool Shows(SKRect place) => place is { Width: > 0, Height: > 0 } && PixelsUnder(place).Within(_clip).HasArea();

    public void Clip(SKRect area)
    {
        if (IsUpright)
        {
            _clip = PixelsUnder(area).Within(_clip);
            return;
        }

        using var shape = new SKPathBuilder();
        shape.AddRect(area);
        Clip(shape);
    }

    /// <summary>Clips to any shape. What is drawn through it is drawn anew in every frame, so use it sparingly.</summary>
    public void Clip(SKPathBuilder shape)
    {
        var mask = shape.Detach();
        _masks.Add(mask);
        _clip = PixelsUnder(mask.Bounds).Within(_clip);
        mask.Transform(new SKMatrix(ToPixels.M11, ToPixels.M21, ToPixels.M31, ToPixels.M12, ToPixels.M22, ToPixels.M32, 0, 0, 1));
        if (_mask?.Op(mask, SKPathOp.Intersect) is { } both)
        {
            _masks.Add(mask = both);
        }

        _mask = mask;
    }

    private bool FallsOnPixels(SKRect place, SKSizeI pixels)
    {
        const float Unnoticeable = 0.02f;
        var (area, whole) = (Around(place, ToPixels), PixelsUnder(place));
        var offset = new Vector4(area.Left - whole.Left, area.Top - whole.Top, area.Right - whole.Right, area.Bottom - whole.Bottom);
        return IsUpright && whole.Size == pixels && offset.Length() < Unnoticeable;
    }

    /// <summary>The pixels whose centres lie in the upright rectangle around a place.</summary>
    private SKRectI PixelsUnder(SKRect place)
    {
        var area = Around(place, ToPixels);
        return new SKRectI(Nearest(area.Left), Nearest(area.Top), Nearest(area.Right), Nearest(area.Bottom));

        static int Nearest(float edge) => (int)MathF.Floor(edge + 0.5f);
    }

    // Each edge is worked out from its own coordinate alone, so that two places which share one get the very same pixel.
    private static SKRect Around(SKRect area, Matrix3x2 matrix)
    {
        var (left, right, top, bottom) = (matrix.X * area.Left, matrix.X * area.Right, matrix.Y * area.Top, matrix.Y * area.Bottom);
        var min = Vector2.MinNative(left, right) + Vector2.MinNative(top, bottom) + matrix.Translation;
        var max = Vector2.MaxNative(left, right) + Vector2.MaxNative(top, bottom) + matrix.Translation;
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    public readonly ref struct Saved(Painter painter)
    {
        private readonly (Matrix3x2, SKRectI, SKPath?) _state = (painter.ToPixels, painter._clip, painter._mask);

        public void Dispose() => (painter.ToPixels, painter._clip, painter._mask) = _state;
    }
}
