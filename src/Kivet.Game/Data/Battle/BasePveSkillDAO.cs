/*
 * Holds one star of one battle skill. Most properties name their column through an attribute
 * because the two spellings differ, so renaming a property leaves the mapping intact as long as
 * the attribute stays.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>One star of a battle skill.</summary>
public sealed class BasePveSkillDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("skill_type")]
    public int SkillType { get; set; }

    [Column("skill_id")]
    public int SkillId { get; set; }

    /// <summary>
    /// Holds the star: BasePEVSkillDataTool.FindSkillById matches its star argument against this
    /// column.
    /// </summary>
    [Column("skill_start")]
    public int SkillStart { get; set; }

    [Column("skill_trigger")]
    public int SkillTrigger { get; set; }

    [Column("skill_target")]
    public int SkillTarget { get; set; }

    [Column("target_chance")]
    public float TargetChance { get; set; }

    [Column("effect_amount")]
    public float EffectAmount { get; set; }

    [Column("des")]
    public string Des { get; set; } = "";

    [Column("skill_name")]
    public string SkillName { get; set; } = "";

    [Column("icon")]
    public string Icon { get; set; } = "";

    /// <summary>
    /// Has no Column attribute, so its own name has to match the column.
    /// </summary>
    public float effect_time { get; set; }
}
