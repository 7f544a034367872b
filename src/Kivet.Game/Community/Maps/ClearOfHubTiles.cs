using System.Collections.Concurrent;

namespace Kivet.Game.Community;

/// <summary>
/// Lets a <see cref="MapSign"/> move to be whole and readable where the hub's controls, the edge of the screen or another sign
/// would cut it at its own place. It moves only within its own room, on or against what it belongs to and nearer to that than to
/// anything else of the kind, so that it never reads as another's; where no place in its room is clear, it stays at its own,
/// where the player drags the map to read it. The map's <see cref="SignPlacer"/> tells it where to stand.
/// </summary>
/// <param name="reach">How far it may go each way, in world units.</param>
/// <param name="rank">Which signs go first: a lower rank finds its place before a higher one, which keeps off it.</param>
/// <param name="companions">Siblings that go where it goes, such as the hit box that takes its taps.</param>
public sealed class ClearOfHubTiles(Vector2 reach, int rank, params string[] companions) : Component
{
    /// <summary>A building's name plate, which gives way only to what cannot move: painted names, and people who wait.</summary>
    public const int Plate = 1;

    /// <summary>A building's sign, countdown or condition, which gives way to its name plate too.</summary>
    public const int Status = 2;

    /// <summary>A worker's ring, which gives way to every sign of the buildings.</summary>
    public const int Ring = 3;

    /// <summary>The distance between the places tried, in world units: less than a tenth of a plate's width.</summary>
    private const float Step = 0.15f;

    private static readonly ConcurrentDictionary<(Vector2 Reach, float Step), Vector2[]> s_offsets = [];

    private Vector2? _rest;
    private Vector2[]? _companionRests;
    private Vector2 _offset;

    public int Rank => rank;

    /// <summary>Whether it stands away from its own place now.</summary>
    public bool IsMoved => _offset != Vector2.Zero;

    public MapSign Sign => field ??= Owner.Get<MapSign>();

    /// <summary>The building that it belongs to, if it is a building's.</summary>
    public ProductionUnitClickHandler? Building => field ??= Owner.FindInParents<ProductionUnitClickHandler>();

    /// <summary>The worker that it hangs over, if it is a worker's ring.</summary>
    public CitizenTinyGameRole? Worker => Owner.FindInParents<CitizenTinyGameRole>();

    /// <summary>Its own place in the world, where the template puts it.</summary>
    public Vector2 Home => Owner.Parent!.ToWorld(_rest ??= Owner.LocalPosition);

    /// <summary>Every offset within reach, nearest first, so that the first clear one is the smallest move.</summary>
    /// <remarks>
    /// A ring is small and looks again whenever its worker walks a step, so it tries places twice as far apart. A countdown comes
    /// again at each repair, so the offsets are kept for every sign of the same reach.
    /// </remarks>
    public Vector2[] Offsets => field ??= s_offsets.GetOrAdd((reach, rank == Ring ? 2 * Step : Step),
        key => [.. OffsetsWithin(key.Reach, key.Step).OrderBy(offset => offset.LengthSquared())]);

    /// <summary>Puts it, and what goes with it, so far from its own place; at its own place exactly where the template has it.</summary>
    internal void StandAt(Vector2 offset)
    {
        var rest = _rest ??= Owner.LocalPosition;
        var partnerRests = _companionRests ??= [.. Companions.Select(partner => partner.LocalPosition)];
        if (offset == _offset && (offset == Vector2.Zero || Owner.Position == Home + offset))
        {
            return;
        }

        _offset = offset;
        Place(Owner, rest, offset);
        foreach (var (partner, partnerRest) in Companions.Zip(partnerRests))
        {
            Place(partner, partnerRest, offset);
        }
    }

    private SceneObject[] Companions => field ??= [.. companions.Select(Owner.Parent!.Child)];

    // The offset is found in the world, where the screen is measured, so a figure that turns round does not turn it too; a turn
    // through the world would round the place that the template gives, so at home it is put back by the local position.
    private static void Place(SceneObject part, Vector2 rest, Vector2 offset)
    {
        if (offset == Vector2.Zero)
        {
            part.LocalPosition = rest;
        }
        else
        {
            part.Position = part.Parent!.ToWorld(rest) + offset;
        }
    }

    private static IEnumerable<Vector2> OffsetsWithin(Vector2 reach, float step)
    {
        var (columns, rows) = ((int)(reach.X / step), (int)(reach.Y / step));
        for (var column = -columns; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
            {
                yield return new Vector2(column, row) * step;
            }
        }
    }
}
