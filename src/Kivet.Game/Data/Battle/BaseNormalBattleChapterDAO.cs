/*
 * Holds one level of the chapter map both as stored and as parsed. BaseNormalBattleChapterDataTool
 * reads the packed text of c_rewards, c_enemy and special_reward and fills the three unmapped
 * lists from it.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A level of the chapter map.</summary>
public sealed class BaseNormalBattleChapterDAO
{
    public int id { get; set; }

    public int chapter_num { get; set; }

    public int chapter_level { get; set; }

    public string c_rewards { get; set; } = "";

    /// <summary>
    /// Parts that are not whole numbers are dropped, so "3:x:5" becomes 3 and 5.
    /// </summary>
    public string c_enemy { get; set; } = "";

    public string c_des { get; set; } = "";

    public float enemy_hp_uprate { get; set; }

    public float enemy_atk_uprate { get; set; }

    public string special_reward { get; set; } = "";

    [NotMapped]
    public List<BattleRewards> chapter_rewards { get; set; } = [];

    /// <summary>Enemy ids in fighting order.</summary>
    [NotMapped]
    public List<int> chapter_enemy { get; set; } = [];

    [NotMapped]
    public List<BattleRewards> special_reward_list { get; set; } = [];
}
