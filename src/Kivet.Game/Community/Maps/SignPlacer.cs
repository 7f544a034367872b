namespace Kivet.Game.Community;

/// <summary>
/// Finds each sign of its map a place where it is whole and clear, or leaves it at its own. The buildings' signs are placed
/// again together, plates first, only when something they keep clear of has moved: the camera, a control of the hub, a sign
/// that comes, goes or grows, a coin. A worker's ring is placed again when its worker has moved too. Between those nothing is
/// measured beyond what tells whether they moved. While it goes on moving from frame to frame, a drag of the map or a bar that
/// slides, they are placed again a few times a second, and once more as soon as it lies still.
/// </summary>
public sealed partial class SignPlacer : Component
{
    /// <summary>The room a sign keeps from the edge of the screen and from what it keeps off, in screen units.</summary>
    private const float Margin = 8;

    /// <summary>How far from its building's outline, in world units, a sign still stands against it.</summary>
    private const float Against = 0.6f;

    /// <summary>How much nearer its own building than any other a moved sign's middle must be, in world units.</summary>
    private const float Nearer = 0.3f;

    /// <summary>How long the signs keep their places while what they keep clear of goes on moving, in seconds.</summary>
    private const double WhileMoving = 0.1;

    /// <summary>How far a worker walks before its ring looks again, in world units: a step or two, too little to see it lag.</summary>
    private const float RingStep = 0.12f;

    /// <summary>A worker's figure around the feet, in world units: the box that takes taps on the worker.</summary>
    private static readonly Area s_figure = new(new Vector2(-0.45f, -0.05f), new Vector2(0.9f, 1.95f));

    private readonly List<double> _seen = [];
    private readonly List<double> _now = [];
    private readonly List<Area> _placed = [];
    private readonly List<(MapSign Name, ProductionUnitClickHandler? Building)> _painted = [];
    private readonly List<MapSign> _fixedSigns = [];
    private readonly List<MapSign> _signs = [];
    private readonly List<ClearOfHubTiles> _buildingSigns = [];
    private readonly List<ClearOfHubTiles> _rings = [];
    private long _gathered = -1;
    private bool _due;
    private double _placedAt = double.MinValue;

    // Where the coins waiting at the buildings lie on the screen: they are drawn over the signs, which keep off them.
    private readonly List<Area> _coins = [];
    private (SceneObject Coin, Vector2 Place)[][]? _coinsOfBuildings;

    // Each building's coins, as they lie among those measured, and the box that holds them: a sign far from the box need
    // not ask of each coin.
    private readonly List<(Area Bounds, int From, int To)> _heaps = [];
    private readonly Dictionary<ClearOfHubTiles, Vector2> _ringHomes = [];
    private readonly Dictionary<RoomKey, Room> _rooms = [];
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
        var moving = Remember();
        _due |= moving;
        var placing = _due && (!moving || Time.UnscaledNow - _placedAt >= WhileMoving);
        if (placing)
        {
            PlaceBuildingSigns();
            (_due, _placedAt) = (false, Time.UnscaledNow);
        }

        foreach (var ring in _rings)
        {
            var home = ring.Home;
            if (placing || !_ringHomes.TryGetValue(ring, out var placedFor) || Vector2.DistanceSquared(placedFor, home) > RingStep * RingStep)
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
        _coinsOfBuildings ??= [.. Owner.Children.Where(child => child.TryGet<ProductionUnitClickHandler>() is not null)
            .Select(building => building.Child("coinGroup").Children.Select(coin => (coin, coin.LocalPosition)).ToArray())];
        if (_gathered == MapSign.Changes)
        {
            return;
        }

        _gathered = MapSign.Changes;
        _signs.Clear();
        _buildingSigns.Clear();
        _rings.Clear();
        _fixedSigns.Clear();
        _painted.Clear();
        _signs.AddRange(MapSign.ShownOn(Owner));
        foreach (var sign in _signs)
        {
            if (sign.Owner.TryGet<ClearOfHubTiles>() is null)
            {
                _fixedSigns.Add(sign);
            }

            if (sign.Owner.Name == LookTemplates.PaintedName)
            {
                _painted.Add((sign, sign.Owner.FindInParents<ProductionUnitClickHandler>()));
            }
        }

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

        foreach (var gone in _lastPlaces.Keys.Where(mover => !_buildingSigns.Contains(mover)).ToList())
        {
            _lastPlaces.Remove(gone);
        }
    }

    // A coin pops out of its building and flies to its place in the heap: the signs keep off the place, where it stays.
    private void MeasureCoins()
    {
        _coins.Clear();
        _heaps.Clear();
        foreach (var heap in _coinsOfBuildings!)
        {
            var (from, bounds) = (_coins.Count, (Area?)null);
            foreach (var (coin, place) in heap)
            {
                if (coin.IsActive)
                {
                    var drawn = coin.Children[0].ScreenArea;
                    var still = Camera.Main.WorldToScreen(coin.Parent!.ToWorld(place)) - Camera.Main.WorldToScreen(coin.Position);
                    var lies = drawn with { Min = drawn.Min + still };
                    _coins.Add(lies);
                    bounds = bounds is { } before ? Union(before, lies) : lies;
                }
            }

            if (bounds is { } all)
            {
                _heaps.Add((all, from, _coins.Count));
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
        _now.Add(CoinHeaps.Changes);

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
}
