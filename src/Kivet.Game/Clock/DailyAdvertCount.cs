namespace Kivet.Game.Clock;

/// <summary>
/// How often a limited advert reward was taken today. All counts share one stored date, so a later date zeroes them all;
/// an earlier one, after the clock is set back, keeps them.
/// </summary>
public sealed class DailyAdvertCount
{
    private const string DateKey = "LastAdWatchDate";

    private readonly string _key;

    private DailyAdvertCount(string key) => _key = key;

    public static DailyAdvertCount SpeedUp { get; } = new("AdWatchCountToday");

    public static DailyAdvertCount Boost { get; } = new("AdBuildDoubleWatchCountToday");

    public int Today => IsOfToday ? Settings.GetInt(_key) : 0;

    private static bool IsOfToday => !DeviceClock.IsNewDay(StoredTime.ParseDate(Settings.GetString(DateKey)));

    public void Add() => Save(Today + 1);

    public void Save(int count)
    {
        if (!IsOfToday)
        {
            Settings.SetInt(SpeedUp._key, 0);
            Settings.SetInt(Boost._key, 0);
            Settings.SetString(DateKey, StoredTime.DateOf(DeviceClock.Now));
        }

        Settings.SetInt(_key, count);
        Settings.Save();
    }
}
