/*
 * Keeps the counts of reviews, repairs and emergencies by game day: a day's row is inserted first,
 * then found, updated and deleted by its game_day.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_endday_record</c>.</summary>
public sealed class UserEndDayRecordDataTool : TableTool<UserEndDayRecordDataTool, UserEndDayRecordDAO>
{
    public UserEndDayRecordDAO? FindByGameDay(int gameDay) => First($"SELECT * FROM user_endday_record WHERE game_day = {gameDay}");

    public void InsertRecord(UserEndDayRecordDAO record) => AddRow("user_endday_record", record);

    /// <summary>
    /// Overwrites all three counts with the record's values and ignores its id; a day without a row
    /// stays without one.
    /// </summary>
    public void UpdateRecord(UserEndDayRecordDAO record) => Run($"""
        UPDATE user_endday_record
        SET shenhe_count = {record.shenhe_count}, weixiu_count = {record.weixiu_count}, tufa_count = {record.tufa_count}
        WHERE game_day = {record.game_day}
        """);

    public void DeleteRecord(int gameDay) => Run($"DELETE FROM user_endday_record WHERE game_day = {gameDay}");
}
