namespace Kivet.Engine;

/// <summary>The date and time of the player's machine.</summary>
public static class DeviceClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
}
