namespace Kivet.Engine;

/// <summary>
/// A change spread over scaled time. It runs from the frame it is made in, unless it is handed to a sequence or a group first,
/// and ends exactly on its target. When its object is destroyed it just stops, without its completion calls.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _whenDone;

    private protected Tween() => Scene.Current.Tweens.Add(this);

    public bool IsFinished { get; private set; }

    internal bool WasStopped { get; private set; }

    internal bool IsAdopted { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>
    /// Calls <paramref name="apply"/> with a share that goes from 0 to 1, for as long as <paramref name="target"/> exists.
    /// </summary>
    public static Glide Over(SceneObject? target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    public static Glide Delay(float seconds) => Over(null, seconds, static _ => { });

    /// <summary>Plays tweens one after the other. Each reads its starting value when its turn comes.</summary>
    public static Tween Sequence(params Tween[] steps) => new TweenGroup(steps, together: false);

    public static Tween Together(params Tween[] parts) => new TweenGroup(parts, together: true);

    public Tween Then(Action action)
    {
        _whenDone += action;
        return this;
    }

    public Tween InRealTime()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion calls.</summary>
    public void Stop() => (WasStopped, IsFinished) = (WasStopped || !IsFinished, true);

    internal void Adopt() => IsAdopted = true;

    /// <summary>Uses up to <paramref name="seconds"/> and returns what it did not need.</summary>
    internal float Advance(float seconds)
    {
        if (IsFinished)
        {
            return seconds;
        }

        if (Play(seconds) is not { } spare || IsFinished)
        {
            return 0;
        }

        IsFinished = true;
        if (_whenDone is not null)
        {
            Log.Guard(_whenDone);
        }

        return spare;
    }

    /// <summary>Plays on, and returns the unused time once the end is reached.</summary>
    private protected abstract float? Play(float seconds);
}
