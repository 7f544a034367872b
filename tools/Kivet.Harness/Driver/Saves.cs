namespace Kivet.Harness;

/// <summary>Statements that bring a new save to the point where a test or a picture begins.</summary>
public static class Saves
{
    public const string Rich = "UPDATE User SET user_gold = 5000000;";
    public const string AllPlotsBuilt = "UPDATE user_produtionunit SET level = max(level, 1);";

    /// <summary>Leaves the schedule its breakdowns only, so that a day ends straight in its summary.</summary>
    public const string NoStories =
        "UPDATE base_event_category SET review_id = '', review_event_time = '', emergency_id = '', emergency_event_time = '';";

    private const int SeasideLevel = 8;

    /// <summary>Nothing has been earned while away, so no box covers the hub.</summary>
    public static string JustLeft => $"UPDATE user_exit_onhook SET exit_time = '{StoredTime.Of(GameDriver.FirstMorning.DateTime)}';";

    /// <summary>A company at the start of a level, with the communities that this level has opened, whose player has just left.</summary>
    public static string CompanyAt(int level) => $"""
        UPDATE User SET user_level = {level}, user_exp = (SELECT level_exp FROM base_company WHERE level = {level}),
            unlock_new_community_num = {(level >= SeasideLevel ? CommunityId.Seaside : CommunityId.Village)};
        {JustLeft}
        """;

    public static string ShopAt(int level) => $"UPDATE user_produtionunit SET level = {level} WHERE id = 2;";

    public static string OnQuest(int id) => $"UPDATE main_quest_total SET is_claimed = 1 WHERE id < {id};";

    /// <summary>A save that was left at a time of day, with that day's work record open.</summary>
    public static string LeftAt(int day, int hour, int minute = 0) => $"""
        UPDATE User SET user_seconds = {(day - 1) * TimeManageController.OneDay_in_sec + SecondsSinceMorning(hour, minute)};
        INSERT INTO user_fix_records (game_day) VALUES ({day});
        """;

    /// <summary>Replaces what the schedule holds for one day.</summary>
    public static string Scheduled(int community, int day, string assignments) =>
        $"UPDATE base_event_category SET {assignments} WHERE community_id = {community} AND day_time = {day};";

    public static int SecondsSinceMorning(int hour, int minute) => ((hour - 6) * 60 + minute) * 60;
}
