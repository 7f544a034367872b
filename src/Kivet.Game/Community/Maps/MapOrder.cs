namespace Kivet.Game.Community;

/// <summary>The layers of a map, from the bottom up.</summary>
internal enum MapOrder
{
    Backdrop,
    Ground,

    /// <summary>What lies flat on the road.</summary>
    Marks,

    /// <summary>Buildings, scenery and people, which hide one another.</summary>
    Standing,

    /// <summary>What hangs over the people: their calls and the rings of their jobs. A building's name reads over them.</summary>
    Bubbles,
    Plates,
    Coins,
    Signs,
    Effects,
}
