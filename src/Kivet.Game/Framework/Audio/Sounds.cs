namespace Kivet.Game.Framework;

/// <summary>
/// The effects in "Audio/" beyond those of <see cref="AudioPlayerName"/>. A clip that is missing is silently not played,
/// so every name is listed here, where a test looks it up in the package.
/// </summary>
public static class Sounds
{
    public const string Breakdown = "breakdown";
    public const string Build = "build";
    public const string Click = "click";
    public const string Clue = "clue";
    public const string Coins = "coins";
    public const string Critical = "critical";
    public const string Defeat = "defeat";
    public const string Dodge = "dodge";
    public const string Error = "error";
    public const string FavourDown = "favour_down";
    public const string FavourUp = "favour_up";
    public const string Hire = "hire";
    public const string Hit = "hit";
    public const string LevelUp = "level_up";
    public const string Lose = "lose";
    public const string Open = "open";
    public const string Page = "page";
    public const string RepairDone = "repair_done";
    public const string Reward = "reward";
    public const string Skill = "skill";
    public const string StoryEnding = "story_ending";
    public const string Sunrise = "sunrise";
    public const string Victory = "victory";
    public const string Whoosh = "whoosh";
}
