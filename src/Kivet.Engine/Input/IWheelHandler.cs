namespace Kivet.Engine;

public interface IWheelHandler
{
    /// <param name="notches">Positive for a turn away from the player.</param>
    void WheelTurned(float notches);
}
