namespace Kivet.Game.Clock;

// What the device's clock brings the player: events for the advert board, and a new sign-in each day.
public sealed partial class TimeManageController
{
    private const int MostEventAds = 5;
    private const int ShortestEventAdSeconds = 150;
    private const int LongestEventAdSeconds = 209;

    private Routine? _eventAdAccrual;

    /// <summary>The advert board's live row; null until the board has opened.</summary>
    public UserEventAdDAO? userEventAdDAO { get; private set; }

    /// <summary>The wait for the next event. It is zero at first, so a returning player finds one waiting.</summary>
    public TimeSpan eventAdInterval { get; private set; }

    private UserEventAdDAO Board =>
        userEventAdDAO ??= UserEventAdDataTool.Instance.GetUserEventAd() ?? throw new InvalidDataException("The save has no advert board.");

    /// <summary>Whole seconds since 1970 by the device's local time, with no regard to its zone.</summary>
    public long GetTimeStamp() => DeviceClock.LocalStamp;

    /// <summary>Opens today's sign-in, if the day has changed since the last one.</summary>
    public void StartSevenDaySign()
    {
        var signIns = UserSevenDaySignDataTool.Instance;
        var signIn = signIns.GetSevenDaySign() ?? throw new InvalidDataException("The save has no sign-in row.");
        if (signIn.week == 0)
        {
            signIns.UpWeek(1);
        }

        // The whole date, not the day of the year, which comes round again a year later. A number out of the calendar's range,
        // which only a damaged row holds, reads as its nearest end.
        var lastRollOver = DateOnly.FromDayNumber(Math.Clamp(signIn.last_sign_date, 0, DateOnly.MaxValue.DayNumber));
        if (DeviceClock.IsNewDay(lastRollOver))
        {
            signIns.UpLastSignDate(DeviceClock.Today.DayNumber);
            signIns.UpIsGetToday(0);
        }
    }

    /// <summary>Reloads the board's row and lets events gather until the board is full.</summary>
    public void StartEventAd()
    {
        userEventAdDAO = null;
        StopRoutine(_eventAdAccrual);
        _eventAdAccrual = StartRoutine(CheckEventAdIntervalCoroutine());
    }

    public IEnumerator<Wait> CheckEventAdIntervalCoroutine()
    {
        while (Board.event_ad_count < MostEventAds)
        {
            if (Board.last_event_ad_time == 0)
            {
                ResetEventAdInterval();
                StoreBoard(Board.event_ad_count + 1, GetTimeStamp());
            }
            else
            {
                CalculateEventAdNum();
            }

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Adds the events that have fallen due. Called once a second, which does not count while the clock is stopped.</summary>
    public void CalculateEventAdNum()
    {
        // After a clock set back the next event waits one whole interval from now, not as long as the clock went back.
        if (DeviceClock.NoLaterThanNow(Board.last_event_ad_time) is var countedFrom && countedFrom != Board.last_event_ad_time)
        {
            ResetEventAdInterval();
            UserEventAdDataTool.Instance.UpLastEventAdTime(Board.last_event_ad_time = countedFrom);
        }

        if (!isPeause && Board.event_ad_count < MostEventAds)
        {
            UserEventAdDataTool.Instance.UpLastEventAdTime(++Board.last_event_ad_time);
        }

        while (Board.event_ad_count < MostEventAds && DeviceClock.LocalSeconds - Board.last_event_ad_time > eventAdInterval.TotalSeconds)
        {
            ResetEventAdInterval();
            StoreBoard(Board.event_ad_count + 1, Board.last_event_ad_time + (long)eventAdInterval.TotalSeconds);
        }
    }

    public void ResetEventAdInterval() =>
        eventAdInterval = TimeSpan.FromSeconds(Dice.Range(ShortestEventAdSeconds, LongestEventAdSeconds + 1));

    /// <summary>Uses up one event. A full board had stopped gathering, so its wait begins now.</summary>
    public void CostEventAdNum()
    {
        var wasFull = Board.event_ad_count >= MostEventAds;
        StoreBoard(Math.Max(0, Board.event_ad_count - 1), wasFull ? GetTimeStamp() : Board.last_event_ad_time);
        if (wasFull)
        {
            // A board that was full at start has no interval yet, and would refill at once.
            ResetEventAdInterval();
            StartEventAd();
        }
    }

    private void StoreBoard(int count, long countedUntil) => GameDatabase.InTransaction(() =>
    {
        UserEventAdDataTool.Instance.UpEventAdNum(Board.event_ad_count = count);
        UserEventAdDataTool.Instance.UpLastEventAdTime(Board.last_event_ad_time = countedUntil);
    });
}
