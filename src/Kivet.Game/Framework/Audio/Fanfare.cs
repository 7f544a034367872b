namespace Kivet.Game.Framework;

/// <summary>Plays a sound whenever its object appears.</summary>
internal sealed class Fanfare(string sound) : Component
{
    protected override void WhenEnabled() => AudioController.Instance.SoundPlay(sound);
}
