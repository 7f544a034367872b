namespace Kivet.Engine;

/// <summary>An animation of an <see cref="Animator"/>: <paramref name="Apply"/> sets things as they are at a share of its time.</summary>
public sealed record AnimationClip(string Trigger, float Seconds, Action<float> Apply)
{
    public bool Loops { get; init; }

    public Action? WhenDone { get; init; }
}
