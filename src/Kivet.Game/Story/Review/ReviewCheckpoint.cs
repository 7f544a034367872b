namespace Kivet.Game.Story;

/// <summary>Remembers that the game was left among an ended day's reviews, so that the hub offers them again at the next start.</summary>
public static class ReviewCheckpoint
{
    public const string InReviewKey = "quitOnDailyCheckReview";
    public const string AtNoteKey = "quitOnCheckUI";

    /// <summary>The day before the clock's, whose reviews are being caught up on.</summary>
    public static int EndedDay => (TimeManageController.Current?.GetCurrentGtDay() ?? 1) - 1;

    public static bool IsSet => Settings.GetInt(InReviewKey) != 0 || Settings.GetInt(AtNoteKey) != 0;

    /// <summary>A daytime review leaves no mark: the clock hands it over again, and a mark would repeat yesterday's summary.</summary>
    public static void MarkReview(int enterType)
    {
        if (StoryEntry.IsAfterHours(enterType))
        {
            Log.Info($"on daily check:{EndedDay}");
            Settings.SetInt(InReviewKey, EndedDay);
        }
    }

    public static void MarkNote()
    {
        Log.Info($"on quitOnCheckUI:{EndedDay + 1}");
        Settings.SetInt(AtNoteKey, EndedDay);
    }

    public static void Clear()
    {
        Settings.SetInt(InReviewKey, 0);
        Settings.SetInt(AtNoteKey, 0);
    }
}
