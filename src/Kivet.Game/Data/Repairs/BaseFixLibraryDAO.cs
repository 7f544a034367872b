/*
 * Carries a repair job's place, duration, bonus type, alert text and staff limit; its texts start
 * empty, not null.
 */
namespace Kivet.Game.Data;

/// <summary>A repair job.</summary>
public sealed class BaseFixLibraryDAO
{
    public int id { get; set; }

    public int community_id { get; set; }

    public int build_id { get; set; }

    public int fix_time { get; set; }

    public string bonus_type { get; set; } = "";

    public string alert_string { get; set; } = "";

    public int limit_employe_num { get; set; }
}
