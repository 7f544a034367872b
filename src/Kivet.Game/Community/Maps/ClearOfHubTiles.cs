namespace Kivet.Game.Community;

/// <summary>
/// Keeps a <see cref="MapSign"/> whole and readable wherever the camera stands. Where the hub's controls or the edge of the screen
/// cut it at its own place, or a worker's ring lies there on a building's sign, it takes the nearest place around that is clear:
/// a slide out from under a tile, a lift over the bars, the other side of its building or below it. A new place keeps off the
/// coins too, which are drawn over every sign, and off the signs that will not make way for it. It never goes further than its
/// reach, so it stays plainly by what it belongs to; where nothing within reach is clear, it waits unseen until something is.
/// It goes back as soon as its own place is clear.
/// </summary>
/// <param name="reach">How far it may go each way, in world units.</param>
/// <param name="rank">
/// Which signs it gives way to: those of a lower rank and those that cannot move, such as the names painted on the buildings.
/// </param>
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

    /// <summary>The room it keeps from the edge of the screen and from what it keeps off, in screen units.</summary>
    private const float Margin = 8;

    private Vector2[]? _places;
    private Vector2? _rest;
    private Vector2[]? _companionRests;

    public int Rank => rank;

    /// <summary>Whether it stands away from its own place now.</summary>
    public bool IsMoved { get; private set; }

    private MapSign Sign => field ??= Owner.Get<MapSign>();

    private SceneObject? Map => field ??= Owner.FindInParents<CommunityController>()?.Owner;

    private SceneObject[] Companions => field ??= [.. companions.Select(Owner.Parent!.Child)];

    /// <summary>Every offset within reach, nearest first, so that the first clear one is the smallest move.</summary>
    private Vector2[] Places => _places ??= [.. OffsetsWithin(reach).OrderBy(offset => offset.LengthSquared())];

    // The offset is found in the world, where the screen is measured, so a figure that turns round does not turn it too.
    protected override void EveryFrame()
    {
        var rest = _rest ??= Owner.LocalPosition;
        var home = Owner.Parent!.ToWorld(rest);
        var offset = ClearOffset(home);
        Owner.Position = home + (offset ?? Vector2.Zero);
        Owner.Opacity = offset is null ? 0 : 1;
        Sign.IsWaiting = offset is null;
        IsMoved = offset != Vector2.Zero;
        var partnerRests = _companionRests ??= [.. Companions.Select(partner => partner.LocalPosition)];
        foreach (var (partner, partnerRest) in Companions.Zip(partnerRests))
        {
            partner.Position = partner.Parent!.ToWorld(partnerRest) + (offset ?? Vector2.Zero);
            partner.Opacity = Owner.Opacity;
        }
    }

    /// <summary>How far from its own place the sign must go to be whole and clear, or none if it cannot be within reach.</summary>
    private Vector2? ClearOffset(Vector2 home)
    {
        var screen = new Area(Vector2.Zero, Screen.Size);

        // Far off the screen it is not seen at all, and nothing need be looked for.
        if (!Sign.OutlineAt(home).Overlaps(screen))
        {
            return Vector2.Zero;
        }

        var (atHome, perUnit) = (Around(Sign.OutlineAt(home)), Sign.OutlineAt(home + Vector2.One).Min - Sign.OutlineAt(home).Min);
        var covers = MapCover.Areas;
        var before = SignsBefore();

        // The buildings' signs are laid out to stand together at their own places; a worker's ring walks onto them.
        if (screen.Holds(atHome) && !Meets(atHome, covers) && (rank < Ring || !Meets(atHome, before)))
        {
            return Vector2.Zero;
        }

        // Coins are drawn over every sign, and its own place keeps clear of its building's heaps; a new one must too. So must it
        // keep off the signs of the buildings that stand at their own places, which will not make way for it.
        var coins = CoinsShown();
        before.AddRange(SignsThatStay());
        foreach (var offset in Places)
        {
            var outline = atHome with { Min = atHome.Min + (offset * perUnit) };
            if (screen.Holds(outline) && !Meets(outline, covers) && !Meets(outline, before) && !Meets(outline, coins))
            {
                return offset;
            }
        }

        return null;
    }

    /// <summary>Where the coins waiting at the buildings of its map lie on the screen.</summary>
    private List<Area> CoinsShown() => Map is { } map
        ? [.. map.Children.Where(building => building.TryGet<ProductionUnitClickHandler>() is not null)
            .SelectMany(building => building.Child("coinGroup").Children.Where(coin => coin.IsActive))
            .Select(coin => coin.Children[0].ScreenArea)]
        : [];

    /// <summary>
    /// The outlines of the buildings' other signs on the same map that will not make way for it: those that stand at their own
    /// places, and those of its own kind that sought a place before it.
    /// </summary>
    private IEnumerable<Area> SignsThatStay() => Map is { } map
        ? MapSign.ShownOn(map).Where(other => other != Sign && other.Owner.TryGet<ClearOfHubTiles>() is { Rank: >= Plate and < Ring } placer
            && placer.Rank >= rank && (!placer.IsMoved || (placer.Rank == rank && other.Turn < Sign.Turn))).Select(other => other.Outline)
        : [];

    /// <summary>The outlines of the signs on the same map that this one gives way to.</summary>
    private List<Area> SignsBefore()
    {
        var map = Map;
        return map is null
            ? []
            : [.. MapSign.ShownOn(map).Where(other => other != Sign && (other.Owner.TryGet<ClearOfHubTiles>()?.Rank ?? 0) < rank)
                .Select(other => other.Outline)];
    }

    private static bool Meets(Area outline, IReadOnlyList<Area> areas)
    {
        foreach (var area in areas)
        {
            if (outline.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

    private static IEnumerable<Vector2> OffsetsWithin(Vector2 reach)
    {
        var (columns, rows) = ((int)(reach.X / Step), (int)(reach.Y / Step));
        for (var column = -columns; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
            {
                yield return new Vector2(column, row) * Step;
            }
        }
    }
}
