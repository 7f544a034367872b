namespace Kivet.Engine;

/// <summary>
/// The date and time of the player's machine, which the player may set back. Whatever waits or counts by it reads what it stored
/// through the rule here: a stored moment later than now counts as now, so that no wait grows by the time the clock went back, and
/// only a date later than the stored one starts a new day, so that no day's reward comes twice.
/// </summary>
public static class DeviceClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateOnly Today => DateOnly.FromDateTime(Now);

    public static DateOnly UtcToday => DateOnly.FromDateTime(UtcNow);

    /// <summary>Seconds since 1970 by the local time, with no regard to its zone.</summary>
    public static double LocalSeconds => (Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary><see cref="LocalSeconds"/> rounded to whole seconds, as waits store their start.</summary>
    public static long LocalStamp => (long)Math.Round(LocalSeconds);

    /// <summary>A stored moment, or now if it lies later. A moment of <see cref="DateTimeKind.Utc"/> is held to the UTC time, any other to the local time.</summary>
    public static DateTime NoLaterThanNow(DateTime stored) => Min(stored, NowBeside(stored));

    /// <summary>The time since a stored moment, read as <see cref="NoLaterThanNow(DateTime)"/> does: none for one that lies later.</summary>
    public static TimeSpan Since(DateTime stored)
    {
        var now = NowBeside(stored);
        return now - Min(stored, now);
    }

    /// <summary>A stored <see cref="LocalStamp"/>, or now's if it lies later.</summary>
    public static long NoLaterThanNow(long storedStamp) => Math.Min(storedStamp, LocalStamp);

    /// <summary>Whether the local date is later than the stored day.</summary>
    public static bool IsNewDay(DateOnly stored) => Today > stored;

    /// <summary>Whether the UTC date is later than the stored day.</summary>
    public static bool IsNewUtcDay(DateOnly stored) => UtcToday > stored;

    /// <summary>The local day whose counts stand now: today if it is a new day, else the stored day, which lasts until the clock has passed it.</summary>
    public static DateOnly CountingDay(DateOnly stored) => IsNewDay(stored) ? Today : stored;

    private static DateTime NowBeside(DateTime stored) => stored.Kind == DateTimeKind.Utc ? UtcNow : Now;

    private static DateTime Min(DateTime stored, DateTime now) => stored > now ? now : stored;
}
