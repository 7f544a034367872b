namespace Kivet.Engine;

/// <summary>The frame loop's clocks, in seconds. Scaled time runs <see cref="Scale"/> times as fast as real time.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled time since the last frame, or the length of the step within a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; internal set; }

    /// <summary>Scaled time since the game started.</summary>
    public static double Now { get; internal set; }

    public static double UnscaledNow { get; internal set; }

    public static long Frame { get; internal set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0);
}
