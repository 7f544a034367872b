using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>A company level that opens a department or gives it another cubicle.</summary>
public sealed class BaseMapmissionCompanyCubicleDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("partment_id")]
    public int PartmentId { get; set; }

    [Column("partment_name")]
    public string PartmentName { get; set; } = "";

    [Column("unlock_lv")]
    public int UnlockLv { get; set; }

    [Column("cubicle_num")]
    public int CubicleNum { get; set; }
}
