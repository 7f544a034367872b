using Kivet.Game.Tests.Hub;

namespace Kivet.Game.Tests.Clock;

/// <summary>Saves to start from, and moves that the clock's tests share.</summary>
internal static class ClockPlay
{
    /// <summary>Leaves the schedule its breakdowns only, so that a day ends straight in its summary.</summary>
    public const string NoStories =
        "UPDATE base_event_category SET review_id = '', review_event_time = '', emergency_id = '', emergency_event_time = ''";

    /// <summary>A save that was left at a time of day, with that day's work record open.</summary>
    public static string LeftAt(int day, int hour, int minute = 0) => $"""
        UPDATE User SET user_seconds = {(day - 1) * TimeManageController.OneDay_in_sec + SecondsSinceMorning(hour, minute)};
        INSERT INTO user_fix_records (game_day) VALUES ({day})
        """;

    /// <summary>A company at the start of a level, with the communities that this level has opened.</summary>
    public static string AtLevel(int level) =>
        $"{HubSaves.CompanyAt(level)}; UPDATE User SET unlock_new_community_num = {(level >= 8 ? 2 : 1)}";

    /// <summary>Replaces what the schedule holds for one day.</summary>
    public static string Scheduled(int community, int day, string assignments) =>
        $"UPDATE base_event_category SET {assignments} WHERE community_id = {community} AND day_time = {day}";

    /// <summary>Moves the hands, then plays until a five-minute check has seen the new time.</summary>
    public static GameDriver SkipTo(this GameDriver game, int hour, int minute = 0)
    {
        game.Clock.Global_TimeSec = SecondsSinceMorning(hour, minute);
        return game.Run(6 * 60 / game.Clock.TimeScale);
    }

    public static GameDriver EndDay(this GameDriver game) => game.SkipTo(17, 58);

    public static GameDriver CloseSummary(this GameDriver game) => game.Tap("GenericBtn_Normal").Step();

    public static GameDriver KillAndReturn(this GameDriver game) => game.Kill().Start().Enter().Step();

    public static BuildingState StateOf(this GameDriver game, int community, int building) =>
        game.Clock.Building(community, building).buildingSpecialEventDAO.buildingState;

    public static int Count(this GameDriver game, string rows) => game.Query<int>("SELECT COUNT(*) FROM " + rows);

    private static int SecondsSinceMorning(int hour, int minute) => ((hour - 6) * 60 + minute) * 60;
}
