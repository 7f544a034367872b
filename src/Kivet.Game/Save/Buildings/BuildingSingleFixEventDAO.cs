namespace Kivet.Game.Save;

/// <summary>A building's scheduled breakdown or running job. Only its two times are saved.</summary>
public sealed class BuildingSingleFixEventDAO
{
    public int community_id { get; set; }

    public int build_id { get; set; }

    /// <summary>Seconds that the job takes.</summary>
    public float fix_time { get; set; }

    /// <summary>The minute of the day at which the building breaks, or the seconds of a special upgrade; 0 for neither.</summary>
    public float triger_time { get; set; }

    public string bonus_type { get; set; } = "";

    public string alert_string { get; set; } = "";
}
