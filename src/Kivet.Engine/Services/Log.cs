namespace Kivet.Engine;

/// <summary>The game's log. An error line means a defect: the harness fails any run that writes one.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Trace(string text) => Sink?.Invoke(LogLevel.Trace, text);

    public static void Info(string text) => Sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Invoke(LogLevel.Error, text);

    /// <summary>Calls into game code, so that a fault there ends only that call.</summary>
    internal static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Error(error.ToString());
        }
    }

    internal static void Guard(Action call) => Guard(call, static call => call());
}
