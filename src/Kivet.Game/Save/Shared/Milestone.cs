namespace Kivet.Game.Save;

/// <summary>Something that happens once in a game and is kept in the settings.</summary>
public sealed class Milestone(string key)
{
    /// <summary>The quest that opens recruiting has been claimed.</summary>
    public static Milestone RecruitingUnlocked { get; } = new("cundamenQuest");

    /// <summary>The recruiting window has made its first offer.</summary>
    public static Milestone RecruitingVisited { get; } = new("IsFirstTimeGame");

    /// <summary>The activity centre, which houses the departments, has been bought.</summary>
    public static Milestone DepartmentsUnlocked { get; } = new("department_rookie");

    /// <summary>The player has tapped the clue that the first story points at.</summary>
    public static Milestone ClueLessonDone { get; } = new("guide500");

    public bool IsReached => Settings.GetInt(key) == 1;

    public void Reach() => Settings.SetInt(key, 1);
}
