/*
 * Holds a story's name, briefing and opening animation, together with its community. Lookups go by
 * event_id, not by the row's own id.
 */
namespace Kivet.Game.Data;

/// <summary>A review's name and briefing.</summary>
public sealed class BasePlotCategoryDAO
{
    public int id { get; set; }

    public int event_id { get; set; }

    public string event_name { get; set; } = "";

    public string event_context { get; set; } = "";

    public string opening_anim { get; set; } = "";

    public int is_stop_time { get; set; }

    public int comm_id { get; set; }

    public string need_fightready { get; set; } = "";
}
