/*
 * Keeps each day's tallies and money. CreateNewDay opens the day's row with the gold counter's
 * reading, the three counting updates then add to it by game_day, and UpdateRecord rewrites a
 * loaded record by id. The counting updates change nothing until the day has a row.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_fix_records</c>.</summary>
public sealed class UserFixRecordsDataTool : TableTool<UserFixRecordsDataTool, UserFixRecordsDAO>
{
    /// <summary>This quest counts all gold ever earned, so its progress in the morning is where the day's takings start.</summary>
    private const int GoldCounterQuest = 11;

    public UserFixRecordsDAO? FindById(int id) => First($"SELECT * FROM user_fix_records WHERE id = {id}");

    public UserFixRecordsDAO? FindByGameDayOnDayEnd(int day) => First($"SELECT * FROM user_fix_records WHERE game_day = {day}");

    /// <summary>
    /// Goes by the highest game_day, not by the order of insertion.
    /// </summary>
    public UserFixRecordsDAO? FindLastDay() => First($"SELECT * FROM user_fix_records ORDER BY game_day DESC LIMIT 1");

    public void CreateNewDay(int day)
    {
        if (FindByGameDayOnDayEnd(day) is not null)
        {
            // This only logs; the row is still added below.
            Log.Info("数据错乱");
        }

        // Without the quest the day's takings have no starting point, so this throws before a row
        // is written.
        var goldCounter = MainQuestTotalDataTool.Instance.FindById(GoldCounterQuest)
            ?? throw new InvalidDataException($"Main quest {GoldCounterQuest}, which counts the gold earned, is missing.");
        // With the counter at 1200, the row opens with MorningMoney 1200 and its counts at 0.
        CreateRecord(new UserFixRecordsDAO { GameDay = day, MorningMoney = goldCounter.process });
    }

    public void CreateRecord(UserFixRecordsDAO record) => AddRow("user_fix_records", record);

    /// <summary>
    /// The database does the adding, so no record need be loaded first: 2 stored and 3 passed give
    /// 5.
    /// </summary>
    public void UpdateWeiXiuRecord(int day, int repairs) =>
        Run($"UPDATE user_fix_records SET fix_time = fix_time + {repairs} WHERE game_day = {day}");

    public void UpdateShenheRecord(int day, int reviews) =>
        Run($"UPDATE user_fix_records SET review_time = review_time + {reviews} WHERE game_day = {day}");

    public void UpdateTufaRecord(int day, int emergencies) =>
        Run($"UPDATE user_fix_records SET emgercy_time = emgercy_time + {emergencies} WHERE game_day = {day}");

    /// <summary>
    /// Replaces fix_time instead of adding to it, so a record loaded before UpdateWeiXiuRecord ran
    /// would undo that addition. The emergency and review counts are left alone.
    /// </summary>
    public void UpdateRecord(UserFixRecordsDAO record) => Run($"""
        UPDATE user_fix_records SET game_day = {record.GameDay}, fix_time = {record.FixTime},
          morning_money = {record.MorningMoney}, day_end_money = {record.DayEndMoney}
        WHERE id = {record.Id}
        """);

    public void DeleteRecord(int id) => Run($"DELETE FROM user_fix_records WHERE id = {id}");

    public void DeleteAllRecord() => Run($"DELETE FROM user_fix_records");
}
