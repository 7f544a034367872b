using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>The gold adverts claimed on one calendar day.</summary>
public sealed class UserSuijiDAO
{
    public int id { get; set; }

    [Column("day_time")]
    public DateTime dayTime { get; set; }

    [Column("ad_count")]
    public int adCount { get; set; }
}
