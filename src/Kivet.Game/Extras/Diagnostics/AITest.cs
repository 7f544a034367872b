namespace Kivet.Game.Extras;

/// <summary>Logs when the path follower on its object arrives.</summary>
public sealed class AITest : Component
{
    protected override void WhenStarted() => StartRoutine(ReportArrival(Owner.Get<PathFollower>()));

    private static IEnumerator<Wait> ReportArrival(PathFollower ai)
    {
        yield return Wait.Until(() => ai.ReachedDestination);
        Log.Info("ai is arravie");
    }
}
