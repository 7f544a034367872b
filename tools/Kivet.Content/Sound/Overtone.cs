using Kivet.Engine;

namespace Kivet.Content.Sound;

/// <summary>One ingredient of an instrument's sound.</summary>
public sealed class Overtone
{
    /// <summary>Its frequency as a multiple of the note's.</summary>
    public double Ratio { get; init; } = 1;

    public double Level { get; init; } = 1;

    /// <summary>Seconds in which it falls to half its level; without one it is held.</summary>
    public double HalfLife { get; init; } = double.PositiveInfinity;

    public double DecayPerSample => Math.Pow(0.5, 1 / (HalfLife * WaveFormat.SampleRate));
}
