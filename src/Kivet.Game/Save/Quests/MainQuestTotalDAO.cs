using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>A main quest and its progress.</summary>
public sealed class MainQuestTotalDAO
{
    public int id { get; set; }

    public string name { get; set; } = "";

    public int mq_type { get; set; }

    public int condition_1 { get; set; }

    public int condition_2 { get; set; }

    public int condition_3 { get; set; }

    public string reward { get; set; } = "";

    public int process { get; set; }

    public int is_complete { get; set; }

    public int is_claimed { get; set; }

    /// <summary>1 gold, 2 meat. It is taken off the stored reward, which leaves the amount in <see cref="reward"/>.</summary>
    [NotMapped]
    public int reward_type { get; set; }
}
