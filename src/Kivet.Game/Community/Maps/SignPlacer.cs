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

    /// <summary>How far a worker walks before its ring looks again, in world units: a step or two, too little to see it lag.</summary>
    private const float RingStep = 0.12f;

    /// <summary>A worker's figure around the feet, in world units: the box that takes taps on the worker.</summary>
    private static readonly Area s_figure = new(new Vector2(-0.45f, -0.05f), new Vector2(0.9f, 1.95f));

    private readonly List<float> _seen = [];
    private readonly List<float> _now = [];
    private readonly List<Area> _placed = [];
    private readonly List<MapSign> _painted = [];
    private readonly List<MapSign> _signs = [];
    private readonly List<ClearOfHubTiles> _buildingSigns = [];
    private readonly List<ClearOfHubTiles> _rings = [];
    private long _gathered = -1;

    // Where the coins waiting at the buildings lie on the screen: they are drawn over the signs, which keep off them.
    private readonly List<Area> _coins = [];
    private (SceneObject Coin, Vector2 Place)[]? _allCoins;
    private readonly Dictionary<ClearOfHubTiles, Vector2> _ringHomes = [];
    private Dictionary<ProductionUnitClickHandler, Vector2[]>? _outlines;
    private ProductionUnitClickHandler[]? _buildings;
    private string? _looks;

    private CommunityController Map => field ??= Owner.Get<CommunityController>();

    protected override void EveryFrame()
    {
        // Under a window the map is out of sight; they look again as soon as it is back.
        if (!Map.IsShown || UIManager.Instance.IsAnyOverHub)
        {
            _seen.Clear();
            return;
        }

        Gather();
        var changed = Remember();
        if (changed)
        {
            PlaceBuildingSigns();
        }

        foreach (var ring in _rings)
        {
            var home = ring.Home;
            if (changed || !_ringHomes.TryGetValue(ring, out var placedFor) || Vector2.DistanceSquared(placedFor, home) > RingStep * RingStep)
            {
                _ringHomes[ring] = home;
                PlaceRing(ring, home);
            }
        }

        if (_ringHomes.Count > _rings.Count)
        {
            foreach (var gone in _ringHomes.Keys.Where(ring => !_rings.Contains(ring)).ToList())
            {
                _ringHomes.Remove(gone);
            }
        }
    }

    /// <summary>Sorts the signs shown on the map by what they do, plates before the other signs of the buildings, when they change.</summary>
    private void Gather()
    {
        _allCoins ??= [.. Owner.Children.Where(child => child.TryGet<ProductionUnitClickHandler>() is not null).SelectMany(building => building.Child("coinGroup").Children)
            .Select(coin => (coin, coin.LocalPosition))];
        if (_gathered == MapSign.Changes)
        {
            return;
        }

        _gathered = MapSign.Changes;
        _signs.Clear();
        _buildingSigns.Clear();
        _rings.Clear();
        _signs.AddRange(MapSign.ShownOn(Owner));
        foreach (var rank in (ReadOnlySpan<int>)[ClearOfHubTiles.Plate, ClearOfHubTiles.Status, ClearOfHubTiles.Ring])
        {
            foreach (var sign in _signs)
            {
                if (sign.Owner.TryGet<ClearOfHubTiles>() is { } mover && mover.Rank == rank)
                {
                    (rank == ClearOfHubTiles.Ring ? _rings : _buildingSigns).Add(mover);
                }
            }
        }
    }

    // A coin pops out of its building and flies to its place in the heap: the signs keep off the place, where it stays.
    private void MeasureCoins()
    {
        _coins.Clear();
        foreach (var (coin, place) in _allCoins!)
        {
            if (coin.IsActive)
            {
                var drawn = coin.Children[0].ScreenArea;
                var still = Camera.Main.WorldToScreen(coin.Parent!.ToWorld(place)) - Camera.Main.WorldToScreen(coin.Position);
                _coins.Add(drawn with { Min = drawn.Min + still });
            }
        }
    }

    /// <summary>Notes what the buildings' signs keep clear of, and tells whether it differs from what it was.</summary>
    private bool Remember()
    {
        _now.Clear();
        var camera = Camera.Main;
        _now.Add(camera.Owner.Position.X);
        _now.Add(camera.Owner.Position.Y);
        _now.Add(camera.HalfHeight);
        foreach (var cover in MapCover.Areas)
        {
            Add(cover);
        }

        // The buildings and the names painted on them stand still, and a sign that comes or goes is counted: what remains to note
        // is a part that sticks out of a sign.
        _now.Add(_gathered);
        foreach (var sign in _signs)
        {
            _now.Add(sign.HasPartShown ? 1 : 0);
        }

        // With the camera, which coins are shown tells where they lie.
        foreach (var (coin, _) in _allCoins!)
        {
            _now.Add(coin.IsActive ? 1 : 0);
        }

        var changed = !_now.SequenceEqual(_seen);
        if (changed)
        {
            _seen.Clear();
            _seen.AddRange(_now);
        }

        return changed;

        void Add(Area area)
        {
            _now.Add(area.Min.X);
            _now.Add(area.Min.Y);
            _now.Add(area.Size.X);
            _now.Add(area.Size.Y);
        }
    }

    // Plates go first, then the other signs; each keeps off what stands already and off the own places of those still to come,
    // so that one that finds no place and stays at its own is not lain on.
    private void PlaceBuildingSigns()
    {
        MeasureCoins();
        _placed.Clear();
        _placed.AddRange(_signs.Where(sign => sign.Owner.TryGet<ClearOfHubTiles>() is null).Select(sign => sign.Outline));
        _painted.Clear();
        _painted.AddRange(_signs.Where(sign => sign.Owner.Name == LookTemplates.PaintedName));
        var homes = _buildingSigns.ConvertAll(mover => mover.Sign.PiecesAt(mover.Home));
        for (var index = 0; index < _buildingSigns.Count; index++)
        {
            var mover = _buildingSigns[index];
            var home = mover.Home;
            var later = homes.Skip(index + 1).SelectMany(pieces => pieces).ToList();
            mover.StandAt(IsInView(mover.Building!) ? FindPlace(mover, RoomOf(mover), home, later) : default);
            _placed.AddRange(mover.Sign.Pieces);
        }
    }

    // Coins lie over the signs and come and go. A sign's own place is laid out clear of its building's heaps, and a new one keeps
    // off them where it can; where it cannot, it may lie beneath them.
    // A worker's room goes with the workers, so whether a place lies in it is asked only of the places that are clear.
    private Vector2 FindPlace(ClearOfHubTiles mover, Vector2[] room, Vector2 home, List<Area> alsoOff, Func<Vector2, bool>? isInRoom = null)
    {
        if (IsClearAtHome(mover, home, alsoOff))
        {
            return default;
        }

        foreach (var offCoins in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var offset in room)
            {
                if (IsClear(mover, home + offset, alsoOff) && !(offCoins && Meets(mover.Sign.PiecesAt(home + offset), _coins))
                    && isInRoom?.Invoke(offset) != false)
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
        var own = ring.Worker is { } worker ? FigureOf(worker.Owner) : null;
        if (own is null || IsClear(ring, home, []) || !IsInView(own))
        {
            ring.StandAt(default);
            return;
        }

        var others = Map.bornpoint.Children.Where(other => other != ring.Worker!.Owner && other.IsActive).Select(FigureOf).ToList();
        ring.StandAt(FindPlace(ring, ring.Offsets, home, [], offset => IsInRoom(ring.Sign.WorldOutlineAt(home + offset), home + offset, own, others)));
    }

    // A building's look is drawn with its names where its signs stand, so at its own place a sign does not make way for them.
    private bool IsClearAtHome(ClearOfHubTiles mover, Vector2 home, List<Area> alsoOff)
    {
        if (IsClear(mover, home, alsoOff))
        {
            return true;
        }

        var ownNames = _painted.Where(name => mover.Building is { } building && name.Owner.FindInParents<ProductionUnitClickHandler>() == building)
            .Select(name => name.Outline).ToList();
        return Meets(mover.Sign.PiecesAt(home), ownNames) && IsClear(mover, home, alsoOff, except: ownNames);
    }

    private bool IsClear(ClearOfHubTiles mover, Vector2 place, List<Area> alsoOff, List<Area>? except = null)
    {
        var screen = new Area(Vector2.Zero, Screen.Size);
        foreach (var piece in mover.Sign.PiecesAt(place))
        {
            var around = Around(piece);
            if (!screen.Holds(around) || Meets(around, MapCover.Areas) || Meets(around, alsoOff)
                || _placed.Exists(area => area.Overlaps(around) && except?.Contains(area) != true))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether some of a building is seen: on the screen, and out from under the hub's controls.</summary>
    private bool IsInView(ProductionUnitClickHandler building) => IsInView(OutlineOf(building));

    private static bool IsInView(Vector2[] outline) =>
        outline.Append(Shapes.Centre(outline)).Any(corner => EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(corner)));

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
        return mover.Room = [.. mover.Offsets.Where(offset => offset == Vector2.Zero || IsInRoom(mover.Sign.WorldOutlineAt(mover.Home + offset), mover.Home + offset, own, others))];
    }

    // Its middle and the point that its tail or its bar hangs from are both plainly nearer its own than any other.
    private static bool IsInRoom(Area box, Vector2 point, Vector2[] own, List<Vector2[]> others)
    {
        var grown = new Area(box.Min - new Vector2(Against), box.Size + new Vector2(2 * Against));
        var (middle, fromMiddle, fromPoint) = (box.Centre, Shapes.DistanceTo(box.Centre, own), Shapes.DistanceTo(point, own));
        return Shapes.Meet(grown, own) && others.TrueForAll(other => !Shapes.Meet(box, other)
            && Shapes.DistanceTo(middle, other) > fromMiddle + Nearer && Shapes.DistanceTo(point, other) > fromPoint + Nearer);
    }

    private static Vector2[] FigureOf(SceneObject worker)
    {
        var (min, max) = (worker.Position + s_figure.Min, worker.Position + s_figure.Max);
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    /// <summary>
    /// The outline of each building of the map in the world as it is drawn now: the shape that takes taps on it whatever its look,
    /// and on a locked plot no higher than the plot's fence and heaps, so that its sign hangs by the plot and not in the air where
    /// a building will stand.
    /// </summary>
    private Dictionary<ProductionUnitClickHandler, Vector2[]> Outlines()
    {
        _buildings ??= [.. Owner.Children.Select(child => child.TryGet<ProductionUnitClickHandler>()).OfType<ProductionUnitClickHandler>()];
        var looks = string.Join(',', _buildings.Select(building => building.buildPrefab?.Name));
        if (_outlines is null || looks != _looks)
        {
            (_looks, _outlines) = (looks, _buildings.ToDictionary(building => building, AsDrawn));
            foreach (var mover in _buildingSigns)
            {
                mover.Room = null;
            }
        }

        return _outlines;
    }

    private Vector2[] AsDrawn(ProductionUnitClickHandler building)
    {
        var corners = building.Owner.Child("build_hitbox_ToUIPage").Get<PolygonCollider>().WorldCorners;
        var look = MapParts.LayoutOf(Map.CommunityNumber).Buildings[building.commmunit_build_num - 1].Looks
            .FirstOrDefault(look => look.Name.EndsWith("_0") && building.buildPrefab?.Name == look.Name + "(Clone)");
        var top = look is null ? float.MaxValue : building.Owner.ToWorld(new Vector2(0, look.Height)).Y;
        return [.. corners.Select(corner => corner with { Y = Math.Min(corner.Y, top) })];
    }

    private Vector2[] OutlineOf(ProductionUnitClickHandler building) => Outlines()[building];

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

    private static bool Meets(Area[] pieces, List<Area> areas) => Array.Exists(pieces, piece => Meets(Around(piece), areas));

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
