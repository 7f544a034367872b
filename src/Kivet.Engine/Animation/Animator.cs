namespace Kivet.Engine;

/// <summary>Plays one of its clips at a time, in scaled time. A trigger interrupts whatever is playing.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private AnimationClip? _playing;
    private float _elapsed;

    /// <summary>The clip that plays whenever the object becomes active.</summary>
    public string? Initial { get; init; }

    /// <summary>The trigger of the clip that was started last.</summary>
    public string? Current { get; private set; }

    /// <summary>Starts the clip of that trigger; an unknown trigger changes nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Find(clips, clip => clip.Trigger == trigger) is { } clip)
        {
            (_playing, _elapsed, Current) = (clip, 0, trigger);
            clip.Apply(0);
        }
    }

    protected internal override void WhenEnabled()
    {
        // A trigger set while the object was inactive is still waiting to be played.
        if (_playing is null && Initial is not null)
        {
            SetTrigger(Initial);
        }
    }

    protected internal override void WhenDisabled() => _playing = null;

    protected internal override void EveryFrame()
    {
        if (_playing is not { } clip)
        {
            return;
        }

        _elapsed += Time.Delta;
        if (clip.Loops || _elapsed < clip.Seconds)
        {
            _elapsed %= clip.Seconds;
            clip.Apply(_elapsed / clip.Seconds);
            return;
        }

        _playing = null;
        clip.Apply(1);
        clip.WhenDone?.Invoke();
    }
}
