namespace Kivet.Content.Sound;

/// <summary>The source of one clip, a tune or an effect. Its texts are written in <see cref="Notation"/>.</summary>
public sealed class Score
{
    /// <summary>Further names under which the same clip is shipped.</summary>
    public List<string> Also { get; init; } = [];

    /// <summary>Beats a minute. At the default a beat is a second, which suits effects.</summary>
    public double Tempo { get; init; } = 60;

    /// <summary>How much of a beat the off-beat eighths come late.</summary>
    public double Swing { get; init; }

    /// <summary>A loop lasts as long as its longest track, and what rings past the end is heard at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>The level of the loudest sample, as a share of full scale.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Each chord's pitches, lowest first.</summary>
    public Dictionary<string, string> Chords { get; init; } = [];

    /// <summary>One chord name to a bar; "F,G" shares a bar between two.</summary>
    public string Changes { get; init; } = "";

    public Dictionary<string, string> Phrases { get; init; } = [];

    public List<Track> Tracks { get; init; } = [];
}
