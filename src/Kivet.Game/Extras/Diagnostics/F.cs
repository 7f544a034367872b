namespace Kivet.Game.Extras;

/// <summary>Keeps its object for the whole run, by moving it under the one object that is never taken down.</summary>
public sealed class F : Component
{
    protected override void WhenStarted() => Owner.SetParent(CoroutineController.Instance.Owner, keepWorld: true);
}
