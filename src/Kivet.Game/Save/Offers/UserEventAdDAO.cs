using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>The state of the advert board. Times are Unix seconds.</summary>
public sealed class UserEventAdDAO
{
    public int id { get; set; }

    public long last_event_ad_time { get; set; }

    public int event_ad_count { get; set; }

    public int event_ad_id { get; set; }

    public long last_event_ad_free_time { get; set; }

    public int event_ad_free_count { get; set; }

    public int event_ad_watch_count { get; set; }

    public int event_ad_unlock_employe_id { get; set; }

    /// <summary>The skill on offer, if any.</summary>
    [NotMapped]
    public EmployeSkillInfo? event_ad_skill_info { get; set; }
}
