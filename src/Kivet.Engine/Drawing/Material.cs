using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Effects on one graphic.</summary>
public sealed class Material
{
    /// <summary>How far the graphic is blended towards <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float Flash { get; set; }

    public SKColor FlashColor { get; set; } = SKColors.White;

    /// <summary>Multiplies the colours; 1 leaves them as they are.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>How much of the colour is drained, from 0 to 1.</summary>
    public float Grey { get; set; }
}
