namespace Kivet.Game.Framework;

/// <summary>Ties a sounding voice to a scene object: it falls silent when the object is destroyed.</summary>
public sealed class AudioSource(Voice voice) : Component
{
    public Voice Voice => voice;

    protected override void WhenDestroyed() => voice.Stop();
}
