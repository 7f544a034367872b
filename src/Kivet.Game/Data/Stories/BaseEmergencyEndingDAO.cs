/*
 * Links a story to its favour total and gold reward; the attributes map the property names to
 * their columns.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A story's favour bar and pay.</summary>
public sealed class BaseEmergencyEndingDAO
{
    public int id { get; set; }

    [Column("event_start_id")]
    public int eventStartId { get; set; }

    [Column("total_favor_num")]
    public int totalFavorNum { get; set; }

    [Column("reward_gold")]
    public int rewardGold { get; set; }
}
