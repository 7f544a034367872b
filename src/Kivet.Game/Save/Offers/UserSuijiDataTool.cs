namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_suiji</c>.</summary>
public sealed class UserSuijiDataTool : TableTool<UserSuijiDataTool, UserSuijiDAO>
{
    public UserSuijiDAO? FindById(int id) => First($"SELECT * FROM user_suiji WHERE id = {id}");

    public UserSuijiDAO? FindByDayTime(DateTime day) => First($"SELECT * FROM user_suiji WHERE day_time = {DateOnly.FromDateTime(day)}");

    /// <summary>The row of the latest day on which the button paid, or null.</summary>
    public UserSuijiDAO? FindLatest() => First($"SELECT * FROM user_suiji ORDER BY day_time DESC LIMIT 1");

    /// <summary>Always adds a row; a day that has one is changed with <see cref="UpdateAdCountByDayTime"/>.</summary>
    public void InsertOrUpdateUserSuiji(DateTime day, int adCount) =>
        Run($"INSERT INTO user_suiji (day_time, ad_count) VALUES ({DateOnly.FromDateTime(day)}, {adCount})");

    public void UpdateAdCountByDayTime(DateTime day, int adCount) =>
        Run($"UPDATE user_suiji SET ad_count = {adCount} WHERE day_time = {DateOnly.FromDateTime(day)}");

    public void CreateAndInitializeUserSuijiTable() => CreateIfMissing("user_suiji");
}
