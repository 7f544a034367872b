using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>Gold per idle second at one company level.</summary>
public sealed class BaseGuajiDAO
{
    public int id { get; set; }

    [Column("user_level")]
    public int userLevel { get; set; }

    [Column("leiji_reward")]
    public int leijiReward { get; set; }
}
