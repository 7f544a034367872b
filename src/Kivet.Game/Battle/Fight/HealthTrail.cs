namespace Kivet.Game.Battle;

/// <summary>A pale stretch that lingers behind a health bar, to show how much a blow took.</summary>
internal sealed class HealthTrail(Slider health, Slider trail) : Component
{
    private const float SharePerSecond = 0.45f;

    protected override void EveryFrame() => trail.Value = Math.Max(health.Value, trail.Value - SharePerSecond * Time.Delta);
}
