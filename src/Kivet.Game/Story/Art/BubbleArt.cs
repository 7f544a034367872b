namespace Kivet.Game.Story;

/// <summary>A speech bubble. The narrator's has no name on its tag.</summary>
public sealed record BubbleArt(string Speaker, bool IsPlayer);
