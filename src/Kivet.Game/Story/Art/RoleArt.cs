namespace Kivet.Game.Story;

/// <summary>A story figure: its bust (none for an empty stage), the marks drawn over it and its clue points in order.</summary>
public sealed record RoleArt(string? Bust, IReadOnlyList<MarkArt> Marks, IReadOnlyList<ClueArea> Points, LessonHand Hand);
