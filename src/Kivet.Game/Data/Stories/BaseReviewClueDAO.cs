/*
 * Holds one clue with its text and its employee and gold conditions. Clues of the same story share
 * startEid.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A line of a review's clue board.</summary>
public sealed class BaseReviewClueDAO
{
    public int id { get; set; }

    [Column("condition_str")]
    public string conditionStr { get; set; } = "";

    [Column("condition_eid")]
    public int conditionEid { get; set; }

    [Column("condition_gold")]
    public int conditionGold { get; set; }

    [Column("start_eid")]
    public int startEid { get; set; }
}
