using System.Globalization;

namespace Kivet.Game.Clock;

/// <summary>
/// Keeps a reference time, such as a server's, running from the moment it is handed in, and adds up the player's seconds online.
/// It is idle until <see cref="setTime"/> is called.
/// </summary>
public sealed class TimeOnline : Component
{
    private const float TickSeconds = 0.5f;

    private static readonly PerRun<TimeOnline?> s_latest = new();

    private DateTime systemTime;
    private DateTime myStartTime;

    /// <summary>The whole seconds since the reference time was handed in; null before that.</summary>
    private int? nowtime;

    public static TimeOnline? ins => s_latest.Value;

    private static string SecondsKey => $"{Defines.id}_Time";

    private static string DateKey => $"{Defines.id}_Day";

    /// <summary>Minutes and seconds behind "00:"; whole hours are left out.</summary>
    public static string GetShowTime(int second) => GetShowTimeHMS(second % 3600);

    public static string GetShowTimeHM(int min) => $"{min / 60}:{min % 60:00}";

    public static string GetShowTimeHMS(int second) => $"{second / 3600:00}:{second / 60 % 60:00}:{second % 60:00}";

    /// <summary>Whether the player has been online for more than so many minutes.</summary>
    public static bool IsGetAward(int minutes) => minutes * 60 < Settings.GetInt(SecondsKey);

    /// <summary>What is left of so many minutes online.</summary>
    public static string timeString(int minutes) => GetShowTimeHMS(Math.Max(0, minutes * 60 - Settings.GetInt(SecondsKey)));

    public static string getNowTimeYYMMDDHHMMSS(string time) => time.Length < 2 ? "" : StoredTime.Of(Parse(time));

    public void setTime(string time) => (systemTime, myStartTime, nowtime) = (Parse(time), DeviceClock.Now, 0);

    public DateTime GetNowTime() => systemTime.AddSeconds(nowtime ?? 0);

    public string getNowTimeHHMMSS() => Format(GetNowTime(), "HH:mm:ss");

    public string GetNowTimeYYMMDD() => StoredTime.DateOf(GetNowTime());

    public string GetYearMouth() => Format(GetNowTime(), "yyyy-MM");

    public string getNowTimeYYMMDDHHMMSS() => StoredTime.Of(GetNowTime());

    public string getAfterSecondsYYMMDDHHMMSS(double seconds) => StoredTime.Of(GetNowTime().AddSeconds(seconds));

    public string AddHour(int hour) => StoredTime.Of(GetNowTime().AddHours(hour));

    /// <summary>Unix time in milliseconds.</summary>
    public long getNowTime() =>
        new DateTimeOffset(GetNowTime().Ticks, DeviceClock.Source.LocalTimeZone.GetUtcOffset(GetNowTime())).ToUnixTimeMilliseconds();

    /// <summary>Unix time in tens of seconds.</summary>
    public int GetNOWTime() => (int)(getNowTime() / 10_000);

    /// <summary>The date as a number, such as 20240131.</summary>
    public int GetIntTime() => int.Parse(Format(GetNowTime(), "yyyyMMdd"), CultureInfo.InvariantCulture);

    /// <summary>Whole seconds since a time.</summary>
    public int GetTimeDifference(string startTime) => (int)(GetNowTime() - Parse(startTime)).TotalSeconds;

    /// <summary>Whole hours since a time.</summary>
    public int GetTimeHours(string startTime) => (int)(GetNowTime() - Parse(startTime)).TotalHours;

    /// <summary>The day of the week, 0 for Sunday.</summary>
    public int GetWeek() => (int)GetNowTime().DayOfWeek;

    protected override void WhenCreated()
    {
        s_latest.Value = this;
        StartRoutine(updateTime());
    }

    private static DateTime Parse(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    private static string Format(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);

    private IEnumerator<Wait> updateTime()
    {
        while (true)
        {
            if (nowtime is { } before)
            {
                var now = Math.Max(before, (int)(DeviceClock.Now - myStartTime).TotalSeconds);
                nowtime = now;
                Settings.SetInt(SecondsKey, Settings.GetInt(SecondsKey) + now - before);
                Settings.SetString(DateKey, GetNowTimeYYMMDD());
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }
}
