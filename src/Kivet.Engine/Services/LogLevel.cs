namespace Kivet.Engine;

public enum LogLevel
{
    /// <summary>Routine detail, such as the statements of every save. Tests hear it, but it would drown the player's log.</summary>
    Trace,
    Info,
    Warning,
    Error,
}
