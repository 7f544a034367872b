namespace Kivet.Game.Save;

/// <summary>
/// The red-dot badges that the clock's reminders switch on and off. They belong to the hub and the map, which list them here.
/// </summary>
public sealed class RedDotDAO
{
    /// <summary>One per cell of the residents list.</summary>
    public List<SceneObject> CitizenRDObjList { get; set; } = [];

    /// <summary>The cells of the facilities list, by building number.</summary>
    public Dictionary<int, SceneObject> ProductionRDObjList { get; set; } = [];

    /// <summary>One per cell of the staff list.</summary>
    public List<SceneObject> EmployerRDObjList { get; set; } = [];

    /// <summary>The buildings on the map, each at its number minus 1.</summary>
    public List<SceneObject> MapbuildingList { get; set; } = [];

    /// <summary>On the residents tab.</summary>
    public SceneObject? JuminBtn { get; set; }

    /// <summary>On the facilities tab.</summary>
    public SceneObject? SheshiBtn { get; set; }

    /// <summary>On the staff tab.</summary>
    public SceneObject? YuangongBtn { get; set; }
}
