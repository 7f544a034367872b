/*
 * Finds a story's ending row by its own id or by the story's id, and can create the table and
 * write rows.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_emergency_ending</c>.</summary>
public sealed class BaseEmergencyEndingDataTool : TableTool<BaseEmergencyEndingDataTool, BaseEmergencyEndingDAO>
{
    public BaseEmergencyEndingDAO? FindById(int id) => First($"SELECT * FROM base_emergency_ending WHERE id = {id}");

    public BaseEmergencyEndingDAO? FindByEventId(int storyId) =>
        First($"SELECT * FROM base_emergency_ending WHERE event_start_id = {storyId}");

    public void CreateAndInitializeBaseEmergencyEndingTable() => CreateIfMissing("base_emergency_ending");

    /// <summary>
    /// On a clash with a unique key the old row is removed first, so all four columns are supplied.
    /// </summary>
    public void InsertOrUpdateBaseEmergencyEnding(int id, int eventStartId, int totalFavorNum, int rewardGold) => Run($"""
        INSERT OR REPLACE INTO base_emergency_ending (id, event_start_id, total_favor_num, reward_gold)
        VALUES ({id}, {eventStartId}, {totalFavorNum}, {rewardGold})
        """);
}
