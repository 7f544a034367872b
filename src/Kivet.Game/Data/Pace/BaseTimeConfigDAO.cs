namespace Kivet.Game.Data;

/// <summary>The length of a game day, the speed-up and the pace of coins.</summary>
public sealed class BaseTimeConfigDAO
{
    public int id { get; set; }

    public int basic_time { get; set; }

    public float time_speedup { get; set; }

    public float gold_product_scale { get; set; }
}
