namespace Kivet.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait but <see cref="EndOfFrame"/> lasts a frame at least.</summary>
public readonly struct Wait
{
    // Frame times are sums of floats; without a little slack a wait of whole frames would sometimes take one more.
    private const double Slack = 1e-4;

    private double Due { get; init; }

    private double UnscaledDue { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    /// <summary>The wait for a template asked for in the background. Templates are code, so it takes just the frame.</summary>
    public static Wait Load => NextFrame;

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver => Time.Now + Slack >= Due && Time.UnscaledNow + Slack >= UnscaledDue && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float scaled) => new() { Due = Time.Now + scaled };

    public static Wait RealSeconds(float unscaled) => new() { UnscaledDue = Time.UnscaledNow + unscaled };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => tween.IsFinished);

    public static Wait For(Routine routine) => Until(() => routine.IsFinished);
}
