using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>The random visitor's gold at one company level.</summary>
public sealed class BaseSuijiDAO
{
    public int id { get; set; }

    [Column("user_level")]
    public int userLevel { get; set; }

    [Column("suiji_reward")]
    public int suijiReward { get; set; }
}
