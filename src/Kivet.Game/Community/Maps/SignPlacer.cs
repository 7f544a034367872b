namespace Kivet.Game.Community;

/// <summary>
/// Finds each sign of its map a place where it is whole and clear, or leaves it at its own. The buildings' signs are placed
/// again together, plates first, only when something they keep clear of has moved: the camera, a control of the hub, a sign
/// that comes, goes or grows, a coin. A worker's ring is placed again when its worker has moved too. Between those nothing is
/// measured beyond what tells whether they moved.
/// </summary>
public sealed class SignPlacer : Component
{
    /// <summary>The room a sign keeps from the edge of the screen and from what it keeps off, in screen units.</summary>
    private const float Margin = 8;

    /// <summary>How far from its building's outline, in world units, a sign still stands against it.</summary>
    private const float Against = 0.6f;

    /// <summary>How much nearer its own building than any other a moved sign's middle must be, in world units.</summary>
    private const float Nearer = 0.3f;

    /// <summary>A worker's figure around the feet, in world units: the box that takes taps on the worker.</summary>
    private static readonly Area s_figure = new(new Vector2(-0.45f, -0.05f), new Vector2(0.9f, 1.95f));

    private readonly List<float> _seen = [];
    private readonly List<float> _now = [];
    private readonly List<Area> _placed = [];
    private readonly List<Area> _coins = [];
    private readonly Dictionary<ClearOfHubTiles, Vector2> _ringHomes = [];
    private Dictionary<ProductionUnitClickHandler, Vector2[]>? _outlines;

    private CommunityController Map => field ??= Owner.Get<CommunityController>();

    protected override void EveryFrame()
    {
        if (!Map.IsShown)
        {
            return;
        }

        var signs = MapSign.ShownOn(Owner).ToList();
        var movers = signs.Select(sign => sign.Owner.TryGet<ClearOfHubTiles>()).OfType<ClearOfHubTiles>()
            .OrderBy(mover => mover.Rank).ToList();
        var buildingSigns = movers.Where(mover => mover.Rank < ClearOfHubTiles.Ring).ToList();
        var coins = CoinsShown();
        var changed = Remember(signs, buildingSigns, coins);
        if (changed)
        {
            PlaceBuildingSigns(signs, buildingSigns, coins);
        }

        foreach (var ring in movers.Where(mover => mover.Rank == ClearOfHubTiles.Ring))
        {
            var home = ring.Home;
            if (changed || !_ringHomes.TryGetValue(ring, out var placedFor) || placedFor != home)
            {
                _ringHomes[ring] = home;
                PlaceRing(ring, home);
            }
        }

        if (_ringHomes.Count > movers.Count)
        {
            foreach (var gone in _ringHomes.Keys.Where(ring => !movers.Contains(ring)).ToList())
            {
                _ringHomes.Remove(gone);
            }
        }
    }

    /// <summary>Notes what the buildings' signs keep clear of, and tells whether it differs from what it was.</summary>
    private bool Remember(List<MapSign> signs, List<ClearOfHubTiles> buildingSigns, List<Area> coins)
    {
        _now.Clear();
        var camera = Camera.Main;
        _now.AddRange([camera.Owner.Position.X, camera.Owner.Position.Y, camera.HalfHeight]);
        foreach (var cover in MapCover.Areas)
        {
            Add(cover);
        }

        foreach (var sign in signs)
        {
            var mover = sign.Owner.TryGet<ClearOfHubTiles>();
            if (mover is not { Rank: ClearOfHubTiles.Ring })
            {
                var at = mover?.Home ?? sign.Owner.Position;
                _now.AddRange([at.X, at.Y]);
                Add(sign.Extent);
            }
        }

        _now.Add(buildingSigns.Count);
        foreach (var coin in coins)
        {
            Add(coin);
        }

        var changed = !_now.SequenceEqual(_seen);
        if (changed)
        {
            _seen.Clear();
            _seen.AddRange(_now);
        }

        return changed;

        void Add(Area area) => _now.AddRange([area.Min.X, area.Min.Y, area.Size.X, area.Size.Y]);
    }

    // Plates go first, then the other signs; each keeps off what stands already and off the own places of those still to come,
    // so that one that finds no place and stays at its own is not lain on.
    private void PlaceBuildingSigns(List<MapSign> signs, List<ClearOfHubTiles> buildingSigns, List<Area> coins)
    {
        _placed.Clear();
        _placed.AddRange(signs.Where(sign => sign.Owner.TryGet<ClearOfHubTiles>() is null).Select(sign => sign.Outline));
        _coins.Clear();
        _coins.AddRange(coins);
        var homes = buildingSigns.ConvertAll(mover => mover.Sign.OutlineAt(mover.Home));
        for (var index = 0; index < buildingSigns.Count; index++)
        {
            var mover = buildingSigns[index];
            var home = mover.Home;
            var later = homes.GetRange(index + 1, homes.Count - index - 1);
            mover.StandAt(IsInView(mover.Building!) ? FindPlace(mover, RoomOf(mover), home, later) : default);
            _placed.Add(mover.Sign.Outline);
        }
    }

    // Coins lie over the signs and come and go. A sign's own place is laid out clear of its building's heaps, and a new one keeps
    // off them where it can; where it cannot, it may lie beneath them.
    private Vector2 FindPlace(ClearOfHubTiles mover, Vector2[] room, Vector2 home, List<Area> alsoOff)
    {
        if (IsClear(mover, home, alsoOff))
        {
            return default;
        }

        foreach (var offCoins in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var offset in room)
            {
                if (IsClear(mover, home + offset, alsoOff) && !(offCoins && Meets(Around(mover.Sign.OutlineAt(home + offset)), _coins)))
                {
                    return offset;
                }
            }
        }

        return default;
    }

    // A ring keeps off what the buildings' signs keep off and off where they stand. One off the screen is not looked for.
    private void PlaceRing(ClearOfHubTiles ring, Vector2 home)
    {
        var atHome = ring.Sign.OutlineAt(home);
        var lost = !atHome.Overlaps(new Area(Vector2.Zero, Screen.Size));
        var offset = lost || IsClear(ring, home, []) || ring.Worker is not { } worker ? default : FindPlace(ring, RingRoom(ring, worker, home), home, []);
        ring.StandAt(offset);
    }

    private bool IsClear(ClearOfHubTiles mover, Vector2 place, List<Area> alsoOff)
    {
        var around = Around(mover.Sign.OutlineAt(place));
        return new Area(Vector2.Zero, Screen.Size).Holds(around) && !Meets(around, MapCover.Areas) && !Meets(around, _placed)
            && !Meets(around, alsoOff);
    }

    /// <summary>Whether some of a building is seen: on the screen, and out from under the hub's controls.</summary>
    private bool IsInView(ProductionUnitClickHandler building)
    {
        var outline = OutlineOf(building);
        return outline.Append(Shapes.Centre(outline)).Any(corner => EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(corner)));
    }

    /// <summary>
    /// The places a building's sign may take: its own, and those where it stands on or against its building's outline, meets no
    /// other building's and is plainly nearer its own. They are measured in the world, once, for the buildings do not move.
    /// </summary>
    private Vector2[] RoomOf(ClearOfHubTiles mover)
    {
        if (mover.Room is { } known)
        {
            return known;
        }

        var outlines = Outlines();
        var own = outlines[mover.Building!];
        var others = outlines.Where(other => other.Key != mover.Building).Select(other => other.Value).ToList();
        return mover.Room = [.. mover.Offsets.Where(offset => offset == Vector2.Zero || IsInRoom(mover.Sign.WorldOutlineAt(mover.Home + offset), own, others))];
    }

    private static bool IsInRoom(Area box, Vector2[] own, List<Vector2[]> others)
    {
        var grown = new Area(box.Min - new Vector2(Against), box.Size + new Vector2(2 * Against));
        var middle = box.Centre;
        var distance = Shapes.DistanceTo(middle, own);
        return Shapes.Meet(grown, own) && others.TrueForAll(other => !Shapes.Meet(box, other) && Shapes.DistanceTo(middle, other) > distance + Nearer);
    }

    /// <summary>The places a ring may take now: over or against its own worker, and plainly nearer to it than to any other.</summary>
    private Vector2[] RingRoom(ClearOfHubTiles ring, CitizenTinyGameRole worker, Vector2 home)
    {
        var own = FigureOf(worker.Owner);
        var others = Map.bornpoint.Children.Where(other => other != worker.Owner && other.IsActive).Select(FigureOf).ToList();
        return [.. ring.Offsets.Where(offset => IsInRoom(ring.Sign.WorldOutlineAt(home + offset), own, others))];
    }

    private static Vector2[] FigureOf(SceneObject worker)
    {
        var (min, max) = (worker.Position + s_figure.Min, worker.Position + s_figure.Max);
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    /// <summary>The outline of each building of the map in the world, the shape that takes taps on it whatever its look.</summary>
    private Dictionary<ProductionUnitClickHandler, Vector2[]> Outlines() => _outlines ??= Owner.Children
        .Select(child => child.TryGet<ProductionUnitClickHandler>()).OfType<ProductionUnitClickHandler>()
        .ToDictionary(building => building, building => building.Owner.Child("build_hitbox_ToUIPage").Get<PolygonCollider>().WorldCorners);

    private Vector2[] OutlineOf(ProductionUnitClickHandler building) => Outlines()[building];

    /// <summary>Where the coins waiting at the buildings lie on the screen; they are drawn over the signs, which keep off them.</summary>
    private List<Area> CoinsShown() =>
        [.. Outlines().Keys.SelectMany(building => building.Owner.Child("coinGroup").Children.Where(coin => coin.IsActive))
            .Select(coin => coin.Children[0].ScreenArea)];

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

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
}
