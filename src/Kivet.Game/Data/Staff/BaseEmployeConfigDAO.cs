namespace Kivet.Game.Data;

/// <summary>The cost of leaving one employee level.</summary>
public sealed class BaseEmployeConfigDAO
{
    public int id { get; set; }

    public int level { get; set; }

    public int lv_up_gold { get; set; }

    public int lv_up_exp { get; set; }
}
