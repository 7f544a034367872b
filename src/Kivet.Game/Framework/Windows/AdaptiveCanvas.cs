namespace Kivet.Game.Framework;

/// <summary>Gives a canvas the design size. The screen is letterboxed, so that size suits a window of any shape.</summary>
public sealed class AdaptiveCanvas : Component
{
    protected override void WhenCreated() => Owner.Size = new Vector2(Defines.ManualWidth, Defines.ManualHeight);
}
