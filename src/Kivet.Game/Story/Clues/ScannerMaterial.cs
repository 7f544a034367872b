using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>Dims the whole screen but for one round spot.</summary>
public sealed class ScannerMaterial : Graphic
{
    /// <summary>The spot's offset from the object, as a share of the screen's size.</summary>
    public Vector2 ScannerPosition { get; set; }

    /// <summary>The spot's radius, as a share of the screen's width.</summary>
    public float ScannerRadius { get; set; }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // One ring, wide enough to reach every corner from anywhere.
        var width = Screen.Size.Length();
        var centre = ScannerPosition * Screen.Size;
        using var paint = new SKPaint { Color = Color, IsStroke = true, StrokeWidth = width };
        painter.Canvas.DrawCircle(centre.X, -centre.Y, ScannerRadius * Screen.Width + width / 2, paint);
    }
}
