namespace Kivet.Game.Clock;

/// <summary>A moment of game time, as the schedule gives it.</summary>
public record struct GameTimeStruct
{
    public int GameDay { get; set; }

    public int GameHours { get; set; }

    public int GameMinutes { get; set; }
}
