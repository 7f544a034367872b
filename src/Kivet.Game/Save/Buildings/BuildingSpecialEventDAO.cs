namespace Kivet.Game.Save;

/// <summary>A building's state.</summary>
public sealed class BuildingSpecialEventDAO
{
    /// <summary>The repair job that is scheduled or running; 0 for none.</summary>
    public int eventId { get; set; }

    /// <summary>Seconds of a special upgrade. Not saved.</summary>
    public double EndingTime { get; set; }

    public BuildingState buildingState { get; set; }
}
