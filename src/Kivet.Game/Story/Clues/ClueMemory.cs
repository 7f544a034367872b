namespace Kivet.Game.Story;

/// <summary>Which clue points have been used, kept in the settings store and listed by story so that they can be forgotten.</summary>
public static class ClueMemory
{
    private const char Separator = ';';

    public static bool IsUsed(string key) => Settings.GetInt(key) == 1;

    public static void Remember(int storyId, string key)
    {
        if (!Defines.reviewKeyPointList.TryGetValue($"{storyId}", out var keys))
        {
            Defines.reviewKeyPointList[$"{storyId}"] = keys = [];
        }

        keys.Add(key);
        Settings.SetInt(key, 1);
        Settings.SetString(ListKey(storyId), string.Join(Separator, keys.Distinct()));
    }

    /// <summary>Makes all of a story's clues fresh, for playing it again.</summary>
    public static void Forget(int storyId)
    {
        DeleteKeys(storyId);
        Defines.reviewKeyPointList.Clear();
    }

    /// <summary>
    /// A story that was cut short by quitting starts from its beginning. Clues that still counted as used
    /// could not be tapped then, and with them the story's goals, or its only way on, would be lost.
    /// </summary>
    public static void ForgetEarlierRun(int storyId)
    {
        if (!Defines.reviewKeyPointList.ContainsKey($"{storyId}"))
        {
            DeleteKeys(storyId);
        }
    }

    private static string ListKey(int storyId) => $"usedClues{storyId}";

    private static void DeleteKeys(int storyId)
    {
        Array.ForEach(Settings.GetString(ListKey(storyId)).Split(Separator, StringSplitOptions.RemoveEmptyEntries), Settings.Delete);
        Settings.Delete(ListKey(storyId));
    }
}
