namespace Kivet.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is all that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
