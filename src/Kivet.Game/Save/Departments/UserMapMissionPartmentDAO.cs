/*
 * Holds one department's row of user_mapmission_partment, with Column attributes mapping the C#
 * names to the table's columns.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>An opened department.</summary>
public sealed class UserMapMissionPartmentDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("partment_id")]
    public int PartmentId { get; set; }

    [Column("unlock_num")]
    public int UnlockNum { get; set; }

    [Column("limit_num")]
    public int LimitNum { get; set; }
}
