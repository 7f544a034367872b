/*
 * Holds a business skill at one star, with its income and the fix type or department it applies
 * to.
 */
namespace Kivet.Game.Data;

/// <summary>One star of a business skill.</summary>
public sealed class BaseBusinessSkillDAO
{
    public int id { get; set; }

    public int e_skill_type { get; set; }

    public float e_skill_income { get; set; }

    public int e_skill_start { get; set; }

    public int e_skill_fixtype_id { get; set; }

    /// <summary>
    /// Shared by the rows of one skill, which e_skill_start tells apart by star.
    /// </summary>
    public int e_skill_id { get; set; }

    public int e_skill_t1_effect_departmenet { get; set; }

    public string e_skill_name { get; set; } = "";

    public string e_skill_des { get; set; } = "";
}
