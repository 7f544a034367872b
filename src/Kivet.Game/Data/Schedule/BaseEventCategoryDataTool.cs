/*
 * Picks a schedule by day and community together, and passes the query through Logged before
 * running it.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_event_category</c>.</summary>
public sealed class BaseEventCategoryDataTool : TableTool<BaseEventCategoryDataTool, BaseEventCategoryDAO>
{
    public BaseEventCategoryDAO? FindByGameDay(int day, int community) =>
        Last(Logged($"SELECT * FROM base_event_category WHERE day_time = {day} AND community_id = {community}"));
}
