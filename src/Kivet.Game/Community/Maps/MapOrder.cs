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

    /// <summary>What hangs over the people: their calls and the rings of their jobs.</summary>
    Bubbles,
    Coins,
    Signs,
    Effects,

    /// <summary>
    /// The buildings' names, which read over everything else: the coins, the smoke and the hands that point at workers come and go
    /// about them, and the signs keep off them.
    /// </summary>
    Plates,

    /// <summary>What a building's name wears on its shoulder, such as the boost's tag.</summary>
    Tags,
}
