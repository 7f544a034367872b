namespace Kivet.Game.Save;

/// <summary>A review while the day is being scheduled.</summary>
public record struct SingleReviewEventDAO
{
    public string? review_event_id { get; set; }

    /// <summary>Minutes from 06:00 to the start of the hour.</summary>
    public int hour { get; set; }

    public int min { get; set; }

    /// <summary>The minute of the day at which it is due.</summary>
    public float triger_time { get; set; }
}
