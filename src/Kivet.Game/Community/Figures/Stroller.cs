/*
 * Alternates between walking to a stop and resting there, one branch of EveryFrame at a time.
 * Arrival clears the target and starts the rest; once that is over, the next stop becomes the
 * target.
 */
namespace Kivet.Game.Community;

/// <summary>A passer-by, who makes the same round of stops all day so that the roads are never empty.</summary>
internal sealed class Stroller(IReadOnlyList<SceneObject> stops) : Component
{
    private const float Pace = 0.8f;
    private const float RestSeconds = 2.5f;

    private int _next;
    /// <summary>
    /// Starts at zero, so the first walk waits for no rest.
    /// </summary>
    private double _restsUntil;

    private PathFollower Follower => field ??= Owner.Get<PathFollower>();

    private Figure Body => field ??= Owner.FirstInBranch<Figure>()!;

    protected override void EveryFrame()
    {
        if (Follower.ReachedDestination)
        {
            (Follower.Target, _restsUntil) = (null, Time.Now + RestSeconds);
            Body.Play(FigureClips.Bored);
        }
        else if (Follower.Velocity != Vector2.Zero)
        {
            Body.Stride(Follower.Velocity, Gait.Walk);
        }
        else if (Follower.Target is null && Time.Now >= _restsUntil)
        {
            (Follower.Target, Follower.MaxSpeed) = (stops[_next++ % stops.Count], Pace);
        }
    }
}
