/*
 * Keeps the sign-in progress in one row, id 1. Each setter writes a single column, so a step that
 * alters several needs several calls. Every write is an UPDATE, which stores nothing if the row is
 * absent.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_seven_day_sign</c>.</summary>
public sealed class UserSevenDaySignDataTool : TableTool<UserSevenDaySignDataTool, UserSevenDaySignDAO>
{
    public UserSevenDaySignDAO? GetSevenDaySign() => Last($"SELECT * FROM user_seven_day_sign WHERE id = 1");

    public void UpWeek(int week) => Run($"UPDATE user_seven_day_sign SET week = {week} WHERE id = 1");

    public void UpHaveSignDay(int day) => Run($"UPDATE user_seven_day_sign SET have_sign_day = {day} WHERE id = 1");

    public void UpIsGetToday(int value) => Run($"UPDATE user_seven_day_sign SET is_get_today = {value} WHERE id = 1");

    /// <param name="dayNumber">The date of the roll-over, as days since 1 January of the year 1.</param>
    public void UpLastSignDate(int dayNumber) => Run($"UPDATE user_seven_day_sign SET last_sign_date = {dayNumber} WHERE id = 1");

    /// <summary>
    /// Zeroes the row rather than deleting it, so later updates still find it.
    /// </summary>
    public void ResetUerSevenDaySign() =>
        Run($"UPDATE user_seven_day_sign SET week = 0, have_sign_day = 0, is_get_today = 0, last_sign_date = 0 WHERE id = 1");
}
