using System.Globalization;

namespace Kivet.Game.Clock;

/// <summary>The ten real minutes between two refreshes of the résumés. It repeats, and goes on while the game is closed.</summary>
public sealed class CountdownTimer : Component
{
    public const string CountdownKey = "CountdownRemaining";

    private const float updateInterval = 1;

    private static readonly TimeSpan countdownDuration = TimeSpan.FromMinutes(10);

    private DateTime countdownEndTime;
    private float timeSinceLastUpdate;

    public bool isCountingDown { get; private set; }

    /// <summary>The time that was left at the last one-second refresh.</summary>
    public TimeSpan remainingTimeOnUpdate { get; private set; }

    /// <summary>Set when a countdown runs out; whoever acts on it clears it.</summary>
    public bool needRefresh { get; set; }

    public void StartCountdown() => LoadCountdown();

    public void LoadCountdown()
    {
        var stored = Settings.GetString(CountdownKey);
        // The end is stored by the UTC time.
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(stored, StoredTime.Format, CultureInfo.InvariantCulture, Utc, out var end) && DeviceClock.UtcNow < end)
        {
            RunUntil(end);
        }
        else
        {
            ResetCountdown();
        }
    }

    public void ResetCountdown()
    {
        RunUntil(DeviceClock.UtcNow + countdownDuration);
        SaveCountdown();
    }

    public void SaveCountdown()
    {
        Settings.SetString(CountdownKey, StoredTime.Of(countdownEndTime));
        Settings.Save();
    }

    public string GetFormattedRemainingTime() => isCountingDown ? remainingTimeOnUpdate.ToString(@"mm\:ss") : "timeup";

    public long GetJianliCD() => remainingTimeOnUpdate.Ticks;

    protected override void EveryFrame()
    {
        timeSinceLastUpdate += Time.UnscaledDelta;
        if (timeSinceLastUpdate < updateInterval)
        {
            return;
        }

        timeSinceLastUpdate = 0;
        if (isCountingDown && DeviceClock.UtcNow >= countdownEndTime)
        {
            ResetCountdown();
            needRefresh = true;
        }
        else if (isCountingDown)
        {
            RunUntil(countdownEndTime);
        }
    }

    // A run that ends on the title screen has not loaded the stored countdown, and must not wipe it.
    protected override void WhenQuitting()
    {
        if (isCountingDown)
        {
            SaveCountdown();
        }
    }

    // A clock set back would leave the end as far ahead as it went back; the countdown's start counts as now instead. The end so
    // moved is stored at once, or a run that ends without quitting would find the old one and count a full length again.
    private void RunUntil(DateTime end)
    {
        countdownEndTime = DeviceClock.NoLaterThanNow(end - countdownDuration) + countdownDuration;
        (isCountingDown, remainingTimeOnUpdate) = (true, countdownEndTime - DeviceClock.UtcNow);
        if (countdownEndTime != end)
        {
            SaveCountdown();
        }
    }
}
