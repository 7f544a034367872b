namespace Kivet.Game.Clock;

/// <summary>The clock has started or stopped. At a day's end, <paramref name="day"/> is the day that ended.</summary>
public delegate void TimeChangeEvent(GameTimeState gameTimeState, double hour, double minute, int day);
