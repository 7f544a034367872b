namespace Kivet.Game.Story;

/// <summary>Plays a clip whenever its object comes into view: once, or as the music from then on.</summary>
public sealed class StorySound(string clip, bool isMusic = false) : Component
{
    private const float MusicVolume = 0.6f;

    // Music waits for the start, because whoever opens a story may still stop the hub's.
    protected override void WhenStarted()
    {
        if (isMusic)
        {
            AudioController.Instance.BGMPlay(clip, MusicVolume);
        }
    }

    protected override void WhenEnabled()
    {
        if (!isMusic)
        {
            AudioController.Instance.SoundPlay(clip);
        }
    }
}
