/*
 * Holds one community's schedule for one day. Event ids and times are text columns for repairs,
 * emergencies and reviews alike, while only repairs and emergencies also have an integer random
 * column.
 */
namespace Kivet.Game.Data;

/// <summary>The repairs, emergencies and reviews of one day in one community.</summary>
public sealed class BaseEventCategoryDAO
{
    public int id { get; set; }

    public int community_id { get; set; }

    public int day_time { get; set; }

    public string fix_event_id { get; set; } = "";

    public int fix_random { get; set; }

    public string fix_event_time { get; set; } = "";

    public string emergency_id { get; set; } = "";

    public int emergency_random { get; set; }

    public string emergency_event_time { get; set; } = "";

    public string review_id { get; set; } = "";

    public string review_event_time { get; set; } = "";
}
