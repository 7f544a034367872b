namespace Kivet.Game.Save;

/// <summary>An emergency while the day is being scheduled.</summary>
public record struct SingleEmergencyDAO
{
    public string? emergency_role_id { get; set; }

    public string? emergency_role_spawn { get; set; }

    public string? emergency_id { get; set; }

    /// <summary>Minutes from 06:00 to the start of the hour.</summary>
    public int hour { get; set; }

    public int min { get; set; }

    /// <summary>The minute of the day at which it is due.</summary>
    public float triger_time { get; set; }
}
