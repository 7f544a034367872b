using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>The gold of the advert money button at one company level.</summary>
public sealed class BaseZhijiekanDAO
{
    public int id { get; set; }

    [Column("user_level")]
    public int userLevel { get; set; }

    [Column("currency_reward")]
    public int currencyReward { get; set; }
}
