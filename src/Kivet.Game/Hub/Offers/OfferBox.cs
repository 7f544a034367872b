namespace Kivet.Game.Hub;

/// <summary>A popup that only shows an offer: each button closes it and leaves the rest to the caller.</summary>
public abstract class OfferBox : Component
{
    protected SceneObject Bind(string button, MessageClick? callback) => Owner.Child(button).OnClick(() =>
    {
        // Marked first, so that a fault in the callback cannot leave the box blocking the screen.
        Owner.Destroy();
        callback?.Invoke();
    });

    protected override void WhenCreated() => AudioController.Instance.SoundPlay(Sounds.Open);
}
