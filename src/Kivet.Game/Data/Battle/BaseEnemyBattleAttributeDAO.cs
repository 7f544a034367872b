/*
 * Holds the battle figures of one enemy as plain values, one property per column of its table.
 */
namespace Kivet.Game.Data;

/// <summary>An enemy's battle figures.</summary>
public sealed class BaseEnemyBattleAttributeDAO
{
    public int id { get; set; }

    public float attack { get; set; }

    public float hp { get; set; }

    public int sexy { get; set; }

    public int attributes_type { get; set; }

    public int lv { get; set; }

    public string icon_path { get; set; } = "";

    public int passive_battle_abilities { get; set; }

    public int active_combat_skills { get; set; }

    public string battle_prefab { get; set; } = "";

    /// <summary>
    /// Uses the codes of StaffRating, from 1 for C up to 4 for S.
    /// </summary>
    public int quality { get; set; }

    public string name { get; set; } = "";
}
