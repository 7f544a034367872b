/*
 * Scales an object along an arch for 0.25 seconds after Play; before that, minus infinity counts
 * as long finished.
 */
namespace Kivet.Game.Theme;

internal sealed class Bounce : Component, IPoser
{
    private const float Seconds = 0.25f;
    private const float Swell = 0.16f;

    private double _began = double.NegativeInfinity;

    public void Play() => _began = Time.UnscaledNow;

    public void Adjust(ref Pose pose) => pose.Scale *= 1 + Swell * Ease.Arch((float)Math.Min(1, (Time.UnscaledNow - _began) / Seconds));
}
