namespace Kivet.Game.Data;

/// <summary>One condition of a special upgrade.</summary>
public sealed class ProUnit
{
    public const int BuildingLevelCondition = 1;
    public const int CompanyLevelCondition = 2;

    /// <summary>Stands in <see cref="comm_id"/> for all buildings of the community.</summary>
    public const int AllBuildings = 100;

    /// <summary><see cref="BuildingLevelCondition"/> or <see cref="CompanyLevelCondition"/>.</summary>
    public int type { get; set; }

    /// <summary>The building whose level counts, or the company level required.</summary>
    public int comm_id { get; set; }

    /// <summary>The building level required.</summary>
    public int level { get; set; }
}
