namespace Kivet.Game.Framework;

/// <summary>Centres a window on its canvas, at the width that it was designed for.</summary>
public sealed class AdaptiveWnds : Component
{
    public void Fit()
    {
        Owner.SizeDelta = Owner.SizeDelta with { X = Defines.ManualWidth };
        Owner.LocalPosition = Vector2.Zero;
        Owner.LocalScale = Vector2.One;
    }

    protected override void WhenStarted() => Fit();
}
