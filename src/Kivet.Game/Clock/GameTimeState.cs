namespace Kivet.Game.Clock;

/// <summary>What the clock last announced.</summary>
public enum GameTimeState
{
    GameTimeRunning = 0,

    /// <summary>Stopped by a window, a tutorial or a popup.</summary>
    GameTimePeause = 1,

    /// <summary>Stopped because the day has just ended.</summary>
    OnDayEnd = 2,
}
