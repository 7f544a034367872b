namespace Kivet.Content.Database.Stories;

/// <summary>The clue search of a step. The first clue opens the paper, when there is one.</summary>
public sealed class Search
{
    public List<Clue> Clues { get; } = [];

    public Paper? Paper { get; set; }

    /// <summary>A lesson shows the pointing hand, and the game knows its step by number.</summary>
    public int LessonId { get; set; }

    /// <summary>The role template's name, where the game looks the role up by it.</summary>
    public string? RoleName { get; set; }

    public IEnumerable<Jump> Targets =>
        Clues.Select(clue => clue.Target).Concat(Paper?.Lines.Select(line => line.Target) ?? []).OfType<Jump>();
}
