namespace Kivet.Content.Sound;

/// <summary>What one instrument plays in a score.</summary>
public sealed class Track
{
    public string Instrument { get; init; } = "";

    public string Notes { get; init; } = "";

    public float Volume { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Octaves above the written pitch.</summary>
    public int Octave { get; init; }
}
