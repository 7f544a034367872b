/*
 * Holds a story step as raw column text, which BaseReviewPlotDataTool parses into a
 * BaseReviewPlotDAO. The meaning of the high_point columns depends on conversion_type.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A story step as it is stored, its cells still packed.</summary>
public sealed class BaseReviewPlot
{
    public int id { get; set; }

    public int event_id { get; set; }

    public string function_visible_btn { get; set; } = "";

    /// <summary>
    /// An empty cell becomes "0" when the row is read.
    /// </summary>
    public string btn_limit_time { get; set; } = "";

    /// <summary>
    /// Semicolons separate groups and colons the names within one; role_pos must follow the same
    /// grouping.
    /// </summary>
    public string role_prefab_id { get; set; } = "";

    public string role_pos { get; set; } = "";

    public string anim_script { get; set; } = "";

    public string view_content_prefab { get; set; } = "";

    public string conversion { get; set; } = "";

    /// <summary>
    /// Cast to StepType; End switches the high_point cells from clue points to ending data.
    /// </summary>
    public int conversion_type { get; set; }

    public string selection_btn_num { get; set; } = "";

    public string btn_parameter { get; set; } = "";

    public string btn_result { get; set; } = "";

    /// <summary>
    /// Rewards separated by semicolons, each with three parts separated by colons.
    /// </summary>
    public string btn_reward { get; set; } = "";

    /// <summary>
    /// A packed clue point in an ordinary step, but plain text in an ending.
    /// </summary>
    public string high_point_1 { get; set; } = "";

    public string high_point_2 { get; set; } = "";

    public string high_point_3 { get; set; } = "";

    public string high_point_4 { get; set; } = "";

    public string high_point_5 { get; set; } = "";

    public string high_point_6 { get; set; } = "";

    public string high_point_window_1 { get; set; } = "";

    public string high_point_window_2 { get; set; } = "";

    public string high_point_window_3 { get; set; } = "";

    public string high_point_window_4 { get; set; } = "";

    public string high_point_window_5 { get; set; } = "";

    public string high_point_window_6 { get; set; } = "";

    /// <summary>1 marks a key step. Stored as text, where a blank means 0.</summary>
    [NotMapped]
    public int keypoint_record { get; set; }
}
