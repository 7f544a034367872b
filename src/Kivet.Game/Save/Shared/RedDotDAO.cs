namespace Kivet.Game.Save;

/// <summary>
/// The red-dot badges that the clock's reminders switch on and off. They belong to the hub and the map, which list them here.
/// </summary>
public sealed class RedDotDAO
{
    /// <summary>The cells of the residents list, by resident id.</summary>
    public Dictionary<int, SceneObject> CitizenRDObjList { get; set; } = [];

    /// <summary>The cells of the facilities list, by building number.</summary>
    public Dictionary<int, SceneObject> ProductionRDObjList { get; set; } = [];

    /// <summary>One per cell of the staff list.</summary>
    public List<SceneObject> EmployerRDObjList { get; set; } = [];

    /// <summary>The buildings of every map that has been shown.</summary>
    public Dictionary<(int Community, int Building), SceneObject> MapbuildingList { get; set; } = [];

    /// <summary>On the residents tab.</summary>
    public SceneObject? JuminBtn { get; set; }

    /// <summary>On the facilities tab.</summary>
    public SceneObject? SheshiBtn { get; set; }

    /// <summary>On the staff tab.</summary>
    public SceneObject? YuangongBtn { get; set; }
}
