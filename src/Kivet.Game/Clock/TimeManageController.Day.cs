namespace Kivet.Game.Clock;

// The time of day: how it advances, stops and restarts.
public sealed partial class TimeManageController
{
    /// <summary>Game seconds from 06:00 to 18:00.</summary>
    public const int OneDay_in_sec = 43_200;

    /// <summary>The hour at which the day is over, 17:59:24. The hour itself wraps round before it would reach 18.</summary>
    public const double DayEndHour = 17.99;

    private const int FirstHour = 6;
    private const int HoursPerDay = 12;
    private const int SunriseMinute = 6 * 60 + 5;
    private const int SunsetMinute = 17 * 60 + 5;
    private const int HomeTimeMinute = 17 * 60 + 30;
    private const int MinutesBetweenChecks = 5;

    private int lastQueryMin = -1;
    private int lastCheckGameTimeMin;

    public event TimeChangeEvent? onTimeStateChange;

    /// <summary>Game seconds since 06:00 of the current day.</summary>
    public double Global_TimeSec { get; set; }

    /// <summary>How many days are over.</summary>
    public int Global_GameDaysPassed { get; private set; }

    /// <summary>The hour with its fraction. After a day's end it stays at <see cref="DayEndHour"/> until the clock runs again.</summary>
    public double Global_GameHour { get; private set; }

    /// <summary>The minute within the hour, with its fraction.</summary>
    public double Global_TimeMin { get; private set; }

    /// <summary>How much of the day has gone, from 0 to 1.</summary>
    public double Global_GameDay => Global_TimeSec / OneDay_in_sec;

    /// <summary>Game seconds to one scaled second.</summary>
    public float TimeScale { get; private set; }

    /// <summary>True while the clock <b>runs</b>, false while it is stopped.</summary>
    public bool isPeause { get; private set; } = true;

    public GameTimeState curTimeState { get; private set; }

    /// <summary>The game day, counting from 1.</summary>
    public int GetCurrentGtDay() => Global_GameDaysPassed + 1;

    /// <summary>Whole game seconds since 06:00 of day 1.</summary>
    public double GetCurrentSec() => Math.Floor(Global_TimeSec) + (double)OneDay_in_sec * Global_GameDaysPassed;

    public int GetCurrentGtHour() => (int)Global_GameHour;

    public int GetCurrentGtMin() => (int)Global_TimeMin;

    /// <summary>Minutes since midnight, the unit of every scheduled time.</summary>
    public int GetDailyTotalMin() => GetCurrentGtHour() * 60 + GetCurrentGtMin();

    public void GameTimePeause() => Announce(GameTimeState.GameTimePeause, GetCurrentGtDay());

    /// <summary>Runs the clock, unless a day's summary is waiting: a day can end behind another window, which then closes.</summary>
    public void GameTimeReStart()
    {
        if (!IsDayEndPending)
        {
            Announce(GameTimeState.GameTimeRunning, GetCurrentGtDay());
        }
    }

    public void OnDayEnd(int endDay)
    {
        Log.Info($"onDayEnd:{GetCurrentGtDay()}");
        GameOnDayEnd(endDay);
    }

    public void GameOnDayEnd(int endDay) => Announce(GameTimeState.OnDayEnd, endDay);

    private void Announce(GameTimeState state, int day)
    {
        isPeause = state == GameTimeState.GameTimeRunning;
        if (onTimeStateChange is not null)
        {
            curTimeState = state;
            onTimeStateChange(state, Global_GameHour, Global_TimeMin, day);
        }
    }

    private void RestoreTime()
    {
        var realSecondsPerDay = baseTimeConfigDAO.basic_time * 60;
        TimeScale = realSecondsPerDay == 0 ? 0 : OneDay_in_sec / realSecondsPerDay;
        var saved = Math.Max(0, CurrentUserData.user_seconds);
        Global_GameDaysPassed = (int)(saved / OneDay_in_sec);
        Global_TimeSec = saved % OneDay_in_sec;
        SetHands();
    }

    private void SetHands()
    {
        Global_GameHour = Global_TimeSec / 3600 % HoursPerDay + FirstHour;
        Global_TimeMin = Global_TimeSec / 60 % 60;
    }

    private void Advance()
    {
        Global_TimeSec += Time.Delta * TimeScale;
        SetHands();
        if (GetDailyTotalMin() != lastQueryMin)
        {
            lastQueryMin = GetDailyTotalMin();
            OnNewMinute();
        }

        // On a very short day a single step can leap past the last moments, where the hour wraps round.
        if (Global_GameHour >= DayEndHour || Global_TimeSec >= OneDay_in_sec)
        {
            EndDay();
        }
    }

    private void OnNewMinute()
    {
        var minute = GetCurrentGtMin();
        mainuiWnd?.RefreshClock(minute, GetCurrentGtHour());
        switch (GetDailyTotalMin())
        {
            case SunriseMinute when mainuiWnd is not null:
                StartRoutine(mainuiWnd.OnSunRiseTime());
                break;
            case SunsetMinute when mainuiWnd is not null:
                StartRoutine(mainuiWnd.OnSunSetTime());
                break;
            case HomeTimeMinute:
                ReachedMap?.SendStaffHome();
                break;
        }

        if ((minute - lastCheckGameTimeMin + 60) % 60 >= MinutesBetweenChecks)
        {
            lastCheckGameTimeMin = minute;
            StartRoutine(TimeCheckOnMin());
            StartRoutine(CheckCitizenLevel());
            StartRoutine(CheckALLBuildNeedLevelup());
            StartRoutine(CheckEmployeLevelup());
        }
    }
}
