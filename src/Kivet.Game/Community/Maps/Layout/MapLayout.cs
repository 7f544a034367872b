using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>
/// Where everything on one community's map stands. The content build writes it beside the pictures ("Map/Comm001", "Map/Comm002").
/// Lengths are world units with y up, and positions are relative to <see cref="Origin"/>.
/// </summary>
public sealed record MapLayout
{
    /// <summary>The world position of the map's root.</summary>
    public required Vector2 Origin { get; init; }

    /// <summary>The colour ("#rrggbb") of the ground's rim, to be shown wherever the ground does not reach.</summary>
    public required string BackdropColour { get; init; }

    /// <summary>An opaque picture that repeats seamlessly and may lie beneath the ground in place of the plain colour.</summary>
    public required MapPicture BackdropTile { get; init; }

    public required MapProp Ground { get; init; }

    /// <summary>The road layers from humblest to grandest, each as large as the ground. One at a time lies on it.</summary>
    public required IReadOnlyList<MapProp> RoadLayers { get; init; }

    /// <summary>Scenery that stands. Props, buildings and figures are drawn in order of falling y of their feet.</summary>
    public required IReadOnlyList<MapProp> Props { get; init; }

    /// <summary>The seven buildings, in number order.</summary>
    public required IReadOnlyList<BuildingPlace> Buildings { get; init; }

    /// <summary>The connected roads that figures walk on. Every mission and spawn point lies on one.</summary>
    public required IReadOnlyList<Walkway> Walkways { get; init; }

    /// <summary>Mission points by the number of their mission type.</summary>
    public required IReadOnlyDictionary<int, Vector2[]> MissionPoints { get; init; }

    /// <summary>Where a resident with an emergency waits, by the name that the schedule uses.</summary>
    public required IReadOnlyDictionary<string, Vector2> EmergencyPoints { get; init; }

    /// <summary>The gate, where staff arrive in the morning and leave in the evening.</summary>
    public required Vector2 StaffSpawn { get; init; }

    public required Vector2 VisitorSpawn { get; init; }

    /// <summary>Where the village head stands, on the map that has one.</summary>
    public Vector2? VillageHead { get; init; }
}
