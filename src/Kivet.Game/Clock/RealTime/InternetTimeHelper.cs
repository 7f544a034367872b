using System.Globalization;

namespace Kivet.Game.Clock;

/// <summary>The real date and time. Despite the name it only ever asks the device.</summary>
public sealed class InternetTimeHelper : Component
{
    private const double LongEnoughMinutes = 10;

    /// <summary>The last time text that was produced.</summary>
    public string TimeOnInternet { get; private set; } = "";

    public float SpeedUpTime { get; set; }

    public float SpeepUpDissMisTime { get; set; }

    /// <summary>The milliseconds from the start of 1970 to the local time now.</summary>
    public string GetTimeStamp() => $"{(long)Math.Round((DeviceClock.Now - DateTime.UnixEpoch).TotalMilliseconds)}";

    public string GetTimeOnInternet()
    {
        PutToPublic(StoredTime.Of(DeviceClock.Now));
        return TimeOnInternet;
    }

    public void PutToPublic(string time) => TimeOnInternet = time;

    public DateTime GetNetDateTime() => DeviceClock.Now;

    public DateTime GetRealTimeOnLocal() => DeviceClock.Now;

    public DateTime GetDataTimeStructOnInternet() => DeviceClock.Now;

    public double RealTimeDiff(DateTime since) => DeviceClock.Since(since).TotalSeconds;

    /// <summary>Whether ten minutes have passed since a stored time.</summary>
    public bool CheckTimeDifference(string? storedTime) => GetDiffTime(storedTime) >= LongEnoughMinutes;

    /// <summary>The minutes since a stored time; 0 when there is none.</summary>
    public double GetDiffTime(string? storedTime)
    {
        if (DateTime.TryParse(storedTime, CultureInfo.InvariantCulture, out var since))
        {
            return DeviceClock.Since(since).TotalMinutes;
        }

        if (!string.IsNullOrEmpty(storedTime))
        {
            Log.Error("Failed to parse stored time string.");
        }

        return 0;
    }

    public void PerformLogic() { }
}
