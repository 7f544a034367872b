/*
 * Holds one event of the advert board, with separate texts and rewards for the free and the advert
 * choice.
 */
namespace Kivet.Game.Data;

/// <summary>An event of the advert board.</summary>
public sealed class BaseEventAdDAO
{
    public int id { get; set; }

    public int event_type { get; set; }

    /// <summary>
    /// Follows RewardKind, 1 for gold and 2 for meat, not the reversed BattleRewards.
    /// </summary>
    public int reward_type { get; set; }

    public string event_prefab_path { get; set; } = "";

    public string event_des { get; set; } = "";

    public string free_des { get; set; } = "";

    public string ad_des { get; set; } = "";

    public int free_reward { get; set; }

    public int ad_reward { get; set; }
}
