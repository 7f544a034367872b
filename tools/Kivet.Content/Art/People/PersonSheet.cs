namespace Kivet.Content.Art.People;

/// <summary>One entry of art/people.yaml.</summary>
public sealed class PersonSheet
{
    /// <summary>The width of the body; 1 is average.</summary>
    public float Build { get; init; } = 1;

    /// <summary>The length of the legs; 1 is average.</summary>
    public float Height { get; init; } = 1;

    /// <summary>The thickness of the eyebrows.</summary>
    public float Brows { get; init; } = 4.5f;

    /// <summary>Whether the person appears in stories, and so needs busts.</summary>
    public bool Story { get; init; }

    public string[] Parts { get; init; } = [];

    public Dictionary<string, string> Paints { get; init; } = [];
}
