using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>When the player last left, and the idle seconds gathered by then.</summary>
public sealed class UserExitOnHookDAO
{
    public int id { get; set; }

    [Column("exit_time")]
    public DateTime exitTime { get; set; }

    public int accumulate_time { get; set; }
}
