namespace Kivet.Engine;

/// <summary>The game's log. An error line means a defect: the harness fails any run that writes one.</summary>
public static class Log
{
    private const string ReportedMark = "Kivet.Reported";

    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Trace(string text) => Sink?.Invoke(LogLevel.Trace, text);

    public static void Info(string text) => Sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Invoke(LogLevel.Error, text);

    /// <summary>
    /// Marks a fault that its finder has logged and shown to the player already, such as a full disk, so that a guard
    /// ends the call without logging it again on every attempt.
    /// </summary>
    public static TException AlreadyReported<TException>(TException error)
        where TException : Exception
    {
        error.Data[ReportedMark] = true;
        return error;
    }

    public static bool WasReported(Exception error) => error.Data.Contains(ReportedMark);

    /// <summary>Calls into game code, so that a fault there ends only that call.</summary>
    internal static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            if (!WasReported(error))
            {
                Error(error.ToString());
            }
        }
    }

    internal static void Guard(Action call) => Guard(call, static call => call());
}
