namespace Kivet.Engine;

/// <summary>Destroys its object some scaled seconds after it was created.</summary>
public sealed class Lifetime(float seconds) : Component
{
    protected internal override void WhenCreated() => After(seconds, Owner.Destroy);
}
