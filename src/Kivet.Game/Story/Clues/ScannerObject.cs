namespace Kivet.Game.Story;

/// <summary>Keeps the clear spot of a <see cref="ScannerMaterial"/> on a moving object.</summary>
public sealed class ScannerObject : Component
{
    /// <summary>The spot's radius, as a share of the screen's width.</summary>
    public const float Radius = 0.1f;

    public required ScannerMaterial scannerMaterial { get; init; }

    public required SceneObject scannerRectTransform { get; init; }

    protected override void WhenEnabled()
    {
        scannerMaterial.Enabled = true;
        EveryFrame();
    }

    protected override void WhenDisabled() => scannerMaterial.Enabled = false;

    protected override void EveryFrame()
    {
        scannerMaterial.ScannerPosition = scannerRectTransform.AnchoredPosition / Screen.Size;
        scannerMaterial.ScannerRadius = Radius;
    }
}
