namespace Kivet.Game.Story;

/// <summary>Makes a clip the music once its window has started: until then, whoever opens a story may still stop the hub's.</summary>
internal sealed class StoryMusic(string clip) : Component
{
    private const float Volume = 0.6f;

    protected override void WhenStarted() => AudioController.Instance.BGMPlay(clip, Volume);
}
