namespace Kivet.Engine;

/// <summary>A named movement of a puppet.</summary>
public sealed class FigureClip
{
    /// <summary>In seconds.</summary>
    public float Length { get; init; } = 1;

    public FigureLooks Look { get; init; } = FigureLooks.Calm;

    /// <summary>The clip that loops after this one has played once. Without one, the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>By bone name. A bone without a track only follows its parent.</summary>
    public Dictionary<string, BoneTrack> Bones { get; init; } = [];
}
