namespace Kivet.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is all that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>With the English beneath, for a terminal or a message box that has no Chinese font.</summary>
    public StartupException(string chinese, string english)
        : this($"{chinese}\n{english}")
    {
    }
}
