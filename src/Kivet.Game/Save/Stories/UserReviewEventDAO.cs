/*
 * Carries reviews and emergencies alike, told apart by review_or_emergency.
 */
namespace Kivet.Game.Save;

/// <summary>A scheduled review or emergency.</summary>
public sealed class UserReviewEventDAO
{
    public int id { get; set; }

    /// <summary>
    /// 1 for a review, 2 for an emergency.
    /// </summary>
    public int review_or_emergency { get; set; }

    public int review_event_id { get; set; }

    public float review_event_time { get; set; }

    public string event_name { get; set; } = "";

    public string event_context { get; set; } = "";

    public int is_stop_time { get; set; }

    public int comm_id { get; set; }

    /// <summary>
    /// 0 while open, 1 once done; AddUserReview ignores it.
    /// </summary>
    public int is_complete { get; set; }

    public string need_fightready { get; set; } = "";

    /// <summary>
    /// Filters reviews only; emergencies are fetched across days.
    /// </summary>
    public int active_day { get; set; }
}
