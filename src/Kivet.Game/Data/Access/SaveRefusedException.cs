namespace Kivet.Game.Data;

/// <summary>
/// A save refused for a cause that the game found itself, or by a connection that is gone by the time the refusal is told:
/// it carries what that connection's system said.
/// </summary>
internal sealed class SaveRefusedException(string message, SaveTroubleCause? cause = null, Exception? inner = null, int systemError = 0)
    : Exception(message, inner)
{
    /// <summary>The cause, when the game knows it better than the error would tell.</summary>
    public SaveTroubleCause? Cause => cause;

    public int SystemError => systemError;
}
