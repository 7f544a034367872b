using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The look of a <see cref="Box"/>.</summary>
public readonly record struct BoxStyle(SKColor Fill, float Radius = 0)
{
    public SKColor Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The height of the darker edge along the bottom, which makes a box look raised.</summary>
    public float Lip { get; init; }

    /// <summary>A band of light along the top.</summary>
    public bool Gloss { get; init; }

    /// <summary>How far a flat shadow shows below the box.</summary>
    public float Shadow { get; init; }
}
