namespace Kivet.Game.Data;

/// <summary>The pay of one kind of map mission at one company level.</summary>
public sealed class BaseEmployeMapMissionDAO
{
    public int id { get; set; }

    public int mission_type { get; set; }

    public int level { get; set; }

    public int limit_employe_num { get; set; }

    public int reward_num { get; set; }
}
