namespace Kivet.Game.Story;

/// <summary>The document in a clue window, with its clue points in order.</summary>
public sealed record PaperArt(string Picture, IReadOnlyList<ClueArea> Points);
