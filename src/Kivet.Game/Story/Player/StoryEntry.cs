namespace Kivet.Game.Story;

/// <summary>The enter types: how the player came to a story, which decides what its close records.</summary>
public static class StoryEntry
{
    /// <summary>From the hub's story button during the day, or from the demo map.</summary>
    public const int Daytime = 1;

    /// <summary>From the note at the day's end.</summary>
    public const int DayEnd = 2;

    public const int MapFigure = 3;

    /// <summary>From the note, for a review that was left open when the game was last closed.</summary>
    public const int Resumed = 4;

    /// <summary>The story that follows the first day's summary.</summary>
    public const int FirstEvening = 5;

    /// <summary>Whether the story belongs to the day that has just ended.</summary>
    public static bool IsAfterHours(int enterType) => enterType is DayEnd or Resumed;
}
