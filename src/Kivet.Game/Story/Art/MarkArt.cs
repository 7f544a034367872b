namespace Kivet.Game.Story;

/// <summary>A stain, a hair or a held thing, drawn over a bust.</summary>
public sealed record MarkArt(string Picture, ClueArea Area);
