/*
 * Holds one sign-in reward, placed by its week and day, with its type, id and count.
 */
namespace Kivet.Game.Data;

/// <summary>The reward of one sign-in day.</summary>
public sealed class BaseSevenDaySignDAO
{
    public int id { get; set; }

    public int week { get; set; }

    public int day { get; set; }

    public int reward_type { get; set; }

    public int reward_id { get; set; }

    public int reward_count { get; set; }
}
