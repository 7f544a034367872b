namespace Kivet.Game.Framework;

/// <summary>Spins a loading panel's image, and removes the panel if its owner has not done so in time.</summary>
public sealed class LoadingRotate(SceneObject loading) : Component
{
    private const float requestTime = 10;

    protected override void WhenCreated()
    {
        loading.RotateTo(360, 1).Eased(Ease.Linear).Repeated();
        After(requestTime, Owner.Destroy);
    }
}
