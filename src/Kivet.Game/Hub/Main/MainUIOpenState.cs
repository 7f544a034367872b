namespace Kivet.Game.Hub;

/// <summary>The hub's bottom panels.</summary>
public enum MainUIOpenState
{
    /// <summary>Residents.</summary>
    JuMinOpen = 0,

    /// <summary>Staff.</summary>
    YuangongOpen = 1,

    /// <summary>Facilities.</summary>
    SheshiOpen = 2,

    /// <summary>Departments.</summary>
    MapMissionOpen = 3,
}
