namespace Kivet.Game.Story;

/// <summary>
/// A story figure: its bust (none for an empty stage), the marks drawn over it, its clue points in order, and the resident it
/// shows (0 for staff and for an empty stage).
/// </summary>
public sealed record RoleArt(string? Bust, IReadOnlyList<MarkArt> Marks, IReadOnlyList<ClueArea> Points, LessonHand Hand, int Resident);
