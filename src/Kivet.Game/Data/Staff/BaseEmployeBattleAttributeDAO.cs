namespace Kivet.Game.Data;

/// <summary>An employee's battle figures at one star. Attack and hit points include the growth of a hired employee's level.</summary>
public sealed class BaseEmployeBattleAttributeDAO
{
    public int id { get; set; }

    public int eid { get; set; }

    public float attack { get; set; }

    public float hp { get; set; }

    public int sexy { get; set; }

    public int attributes_type { get; set; }

    public int star { get; set; }

    public string icon_path { get; set; } = "";

    public int passive_battle_abilities { get; set; }

    public int active_combat_skills { get; set; }

    public string battle_prefab { get; set; } = "";

    public float hp_coefficient { get; set; }

    public float attact_coefficient { get; set; }

    public int star_lv_limit { get; set; }

    public int star_chips { get; set; }
}
