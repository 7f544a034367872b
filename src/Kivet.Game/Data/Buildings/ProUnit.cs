namespace Kivet.Game.Data;

/// <summary>One condition of a special upgrade.</summary>
public sealed class ProUnit
{
    /// <summary>Stands in <see cref="comm_id"/> for all buildings of the community.</summary>
    public const int AllBuildings = 100;

    /// <summary>1 a building's level, 2 the company's level.</summary>
    public int type { get; set; }

    /// <summary>The building whose level counts, or the company level required.</summary>
    public int comm_id { get; set; }

    /// <summary>The building level required.</summary>
    public int level { get; set; }
}
