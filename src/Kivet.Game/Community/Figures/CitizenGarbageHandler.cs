namespace Kivet.Game.Community;

/// <summary>Notes the arrival of a figure, wherever its <see cref="PathFollower"/> has been sent.</summary>
public sealed class CitizenGarbageHandler : Component
{
    protected override void WhenStarted() => StartRoutine(AwaitArrival(Owner.Get<PathFollower>()));

    private static IEnumerator<Wait> AwaitArrival(PathFollower follower)
    {
        yield return Wait.Until(() => follower.ReachedDestination);
        Log.Info("ai is arravie");
    }
}
