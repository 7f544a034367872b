using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>Dims the whole screen but for one round spot.</summary>
public sealed class ScannerMaterial : Graphic
{
    /// <summary>The spot's offset from the object, as a share of the screen's size.</summary>
    public Vector2 ScannerPosition { get; set; }

    /// <summary>The spot's radius, as a share of the screen's width.</summary>
    public float ScannerRadius { get; set; }

    protected override bool IsTinted => false;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var (centre, view) = (ScannerPosition * Screen.Size, painter.View);
        using var dimmed = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        dimmed.AddRect(view);
        dimmed.AddCircle(centre.X, -centre.Y, ScannerRadius * Screen.Width);
        using var saved = painter.Save();
        painter.Clip(dimmed);
        painter.Fill(view, Color.WithAlpha(255));
    }
}
