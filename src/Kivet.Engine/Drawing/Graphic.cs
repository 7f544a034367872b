using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// A component that draws. It is shown when a <see cref="Canvas"/> or a <see cref="Sorting"/> stands on or above its object.
/// </summary>
public abstract class Graphic : Component
{
    private Material? _material;

    /// <summary>Multiplies the colours of whatever is drawn; for a label it is the colour of the text.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(Math.Clamp(value, 0, 1) * 255));
    }

    public Material Material => _material ??= new Material();

    /// <summary>False for a graphic that paints with <see cref="Color"/> itself.</summary>
    protected virtual bool IsTinted => true;

    /// <param name="bounds">The object's rectangle in the painter's coordinates.</param>
    protected abstract void Draw(Painter painter, SKRect bounds);

    internal void Paint(Painter painter, SKRect bounds)
    {
        var inherited = painter.Shading;
        var own = inherited with { Opacity = inherited.Opacity * Alpha, Tint = IsTinted ? Color.WithAlpha(255) : SKColors.White };
        if (own.Opacity <= 0)
        {
            return;
        }

        if (_material is { } material)
        {
            own = own with
            {
                Brightness = own.Brightness * material.Brightness,
                Grey = Math.Max(own.Grey, material.Grey),
                Flash = material.Flash,
                FlashColor = material.FlashColor,
            };
        }

        painter.Shading = own;
        Draw(painter, bounds);
        painter.Shading = inherited;
    }
}
