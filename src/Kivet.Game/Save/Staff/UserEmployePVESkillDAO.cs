/*
 * Ties three skills to one employee through eid, each with an id, an unlock flag and a star level.
 * Properties without a Column attribute bear their column's exact name, so renaming one would
 * break the mapping.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>An employee's business, passive and active skill.</summary>
public sealed class UserEmployePVESkillDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("eid")]
    public int Eid { get; set; }

    [Column("bps_bussiness_skill_id")]
    public int BpsBussinessSkillId { get; set; }

    [Column("bps_passive_skill_id")]
    public int BpsPassiveSkillId { get; set; }

    [Column("bps_active_skill_id")]
    public int BpsActiveSkillId { get; set; }

    /// <summary>
    /// Becomes 1 through UnlockBussinessSkill.
    /// </summary>
    public int bussiness_is_unlock { get; set; }

    public int passive_is_unlock { get; set; }

    public int active_is_unlock { get; set; }

    public int bussiness_star { get; set; }

    public int passive_star { get; set; }

    public int active_star { get; set; }
}
