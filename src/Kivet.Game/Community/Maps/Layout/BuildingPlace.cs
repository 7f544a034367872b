using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>One building's plot. Every point but <see cref="Position"/> is relative to that position.</summary>
public sealed record BuildingPlace
{
    public required int Number { get; init; }

    /// <summary>The middle of the plot, where the pivot of every look goes.</summary>
    public required Vector2 Position { get; init; }

    /// <summary>The looks from humblest to grandest, beginning with the locked plot if the building has one.</summary>
    public required IReadOnlyList<BuildingLook> Looks { get; init; }

    /// <summary>The polygon that takes taps on the building, whatever its look. It meets no other building's.</summary>
    public required Vector2[] TapArea { get; init; }

    public required Vector2 NamePlate { get; init; }

    /// <summary>Where the breakdown sign and the repair bar hover.</summary>
    public required Vector2 StatusSign { get; init; }

    /// <summary>The middles of the left, right and bottom heaps of coins.</summary>
    public required Vector2[] CoinHeaps { get; init; }

    /// <summary>The size of the box that takes taps around each heap, which stays clear of <see cref="TapArea"/>.</summary>
    public required Vector2 CoinBoxSize { get; init; }
}
