using System.Runtime.InteropServices;

namespace Kivet.Game.Community;

/// <summary>Where each sign stands: its own place where that is clear, else the nearest clear place in its room.</summary>
/// <remarks>
/// A sign is measured only against what lies within its reach on the screen, and keeps the place it found while all of that is
/// as it was: a button that is pressed or a coin that lands across the map moves none of the signs it is not near.
/// </remarks>
public sealed partial class SignPlacer
{
    // What lies within reach of the sign being placed: what it keeps off outright (the hub's controls, the own places of the
    // signs still to come), the signs already standing, and the coins, which it keeps off only where it can.
    private readonly List<Area> _nearFixed = [];
    private readonly List<Area> _nearPlaced = [];
    private readonly List<Area> _nearCoins = [];
    private readonly List<Area> _ownNames = [];
    private readonly List<Area> _homes = [];
    private readonly List<int> _homesFrom = [];
    private readonly List<Area> _context = [];
    private readonly Dictionary<ClearOfHubTiles, LastPlace> _lastPlaces = [];
    private readonly Dictionary<ProductionUnitClickHandler, bool> _inView = [];

    // A ring may go anywhere within its reach, which it shares with every ring of its step.
    private readonly Dictionary<Vector2[], Room> _ringRooms = new(ReferenceEqualityComparer.Instance);

    // Plates go first, then the other signs; each keeps off what stands already and off the own places of those still to come,
    // so that one that finds no place and stays at its own is not lain on.
    private void PlaceBuildingSigns()
    {
        MeasureBuildings();
        MeasureCoins();
        _placed.Clear();
        foreach (var sign in _fixedSigns)
        {
            _placed.Add(sign.Outline);
        }

        _homes.Clear();
        _homesFrom.Clear();
        foreach (var mover in _buildingSigns)
        {
            _homesFrom.Add(_homes.Count);
            AddPieces(_homes, mover.Sign.BodyAndPartAt(mover.Home));
        }

        _homesFrom.Add(_homes.Count);
        _inView.Clear();
        for (var index = 0; index < _buildingSigns.Count; index++)
        {
            var (mover, building) = (_buildingSigns[index], _buildingSigns[index].Building!);
            var later = CollectionsMarshal.AsSpan(_homes)[_homesFrom[index + 1]..];
            var inView = _inView.TryGetValue(building, out var seen) ? seen : _inView[building] = IsInView(building);
            mover.StandAt(inView ? PlaceOf(mover, RoomOf(mover), later) : default);
            AddPieces(_placed, mover.Sign.BodyAndPartAt(mover.Owner.Position));
        }
    }

    // The place found last time still holds while the sign, its room and all within its reach are as they were then.
    private Vector2 PlaceOf(ClearOfHubTiles mover, Room room, ReadOnlySpan<Area> later)
    {
        var home = mover.Home;
        GatherNear(mover, room, home, later);
        _context.Clear();
        AddPieces(_context, mover.Sign.BodyAndPartAt(home));
        _context.Add(new Area(new Vector2(_nearFixed.Count, _nearPlaced.Count), new Vector2(_nearCoins.Count, Camera.Main.HalfHeight)));
        _context.Add(new Area(Vector2.Zero, Screen.Size));
        _context.AddRange(_nearFixed);
        _context.AddRange(_nearPlaced);
        _context.AddRange(_nearCoins);
        if (_lastPlaces.TryGetValue(mover, out var last) && last.Room == room
            && CollectionsMarshal.AsSpan(last.Context).SequenceEqual(CollectionsMarshal.AsSpan(_context)))
        {
            return last.Offset;
        }

        var offset = FindPlace(mover, room.Offsets, home);
        last ??= _lastPlaces[mover] = new LastPlace();
        (last.Room, last.Offset) = (room, offset);
        last.Context.Clear();
        last.Context.AddRange(_context);
        return offset;
    }

    /// <summary>Notes what lies within reach of a sign's room on the screen; nothing beyond it can stand in its way.</summary>
    private void GatherNear(ClearOfHubTiles mover, Room room, Vector2 home, ReadOnlySpan<Area> alsoOff)
    {
        var reach = Around(Union(Union(mover.Sign.BodyAndPartAt(home + room.Least)), Union(mover.Sign.BodyAndPartAt(home + room.Most))));
        _nearFixed.Clear();
        _nearPlaced.Clear();
        _nearCoins.Clear();
        var covers = MapCover.Areas;
        for (var index = 0; index < covers.Count; index++)
        {
            Near(_nearFixed, covers[index], reach);
        }

        foreach (var area in alsoOff)
        {
            Near(_nearFixed, area, reach);
        }

        foreach (var area in _placed)
        {
            Near(_nearPlaced, area, reach);
        }

        foreach (var (bounds, from, to) in _heaps)
        {
            for (var index = from; index < to && bounds.Overlaps(reach); index++)
            {
                Near(_nearCoins, _coins[index], reach);
            }
        }
    }

    private static void Near(List<Area> near, Area area, Area reach)
    {
        if (area.Overlaps(reach))
        {
            near.Add(area);
        }
    }

    // Coins lie over the signs and come and go. A sign's own place is laid out clear of its building's heaps, and a new one keeps
    // off them where it can; where it cannot, it may lie beneath them.
    // A worker's room goes with the workers, so whether a place lies in it is asked only of the places that are clear.
    private Vector2 FindPlace(ClearOfHubTiles mover, Vector2[] room, Vector2 home, Func<Vector2, bool>? isInRoom = null)
    {
        var atHome = mover.Sign.BodyAndPartAt(home);
        if (IsClearAtHome(mover, atHome))
        {
            return default;
        }

        // The camera only moves and scales the world, so a sign moved in the world moves as far on the screen at every place.
        var scale = Camera.Main.ScreenUnitsPerWorldUnit;

        // The nearest clear place off the coins, else the nearest beneath them; a ring is drawn under the coins anyway.
        Vector2? underCoins = null;
        foreach (var offset in room)
        {
            var pieces = Moved(atHome, offset * scale);
            if (!IsClear(pieces) || isInRoom?.Invoke(offset) == false)
            {
                continue;
            }

            if (isInRoom is not null || !Meets(pieces, _nearCoins))
            {
                return offset;
            }

            underCoins ??= offset;
        }

        return underCoins ?? default;
    }

    // A ring keeps off what the buildings' signs keep off and off where they stand. One off the screen is not looked for.
    private void PlaceRing(ClearOfHubTiles ring, Vector2 home)
    {
        var own = ring.Worker is { } worker ? FigureOf(worker.Owner) : null;
        if (!_ringRooms.TryGetValue(ring.Offsets, out var within))
        {
            within = _ringRooms[ring.Offsets] = new Room(ring.Offsets);
        }

        GatherNear(ring, within, home, []);
        if (own is null || IsClear(ring.Sign.BodyAndPartAt(home)) || !IsInView(own))
        {
            ring.StandAt(default);
            return;
        }

        var others = Map.bornpoint.Children.Where(other => other != ring.Worker!.Owner && other.IsActive).Select(worker => WithBounds(FigureOf(worker))).ToList();
        ring.StandAt(FindPlace(ring, ring.Offsets, home, offset => IsInRoom(ring.Sign.WorldOutlineAt(home + offset), home + offset, own, others)));
    }

    // A building's look is drawn with its names where its signs stand, so at its own place a sign does not make way for them.
    private bool IsClearAtHome(ClearOfHubTiles mover, (Area Body, Area? Part) atHome)
    {
        if (IsClear(atHome))
        {
            return true;
        }

        _ownNames.Clear();
        foreach (var (name, building) in _painted)
        {
            if (building is not null && building == mover.Building)
            {
                _ownNames.Add(name.Outline);
            }
        }

        return _ownNames.Count > 0 && Meets(atHome, _ownNames) && IsClear(atHome, except: _ownNames);
    }

    private bool IsClear((Area Body, Area? Part) pieces, List<Area>? except = null) =>
        IsClear(pieces.Body, except) && (pieces.Part is not { } part || IsClear(part, except));

    private bool IsClear(Area piece, List<Area>? except)
    {
        var around = Around(piece);
        if (!new Area(Vector2.Zero, Screen.Size).Holds(around) || Meets(around, _nearFixed))
        {
            return false;
        }

        foreach (var area in _nearPlaced)
        {
            if (area.Overlaps(around) && except?.Contains(area) != true)
            {
                return false;
            }
        }

        return true;
    }

    private static (Area Body, Area? Part) Moved((Area Body, Area? Part) pieces, Vector2 by) =>
        (pieces.Body with { Min = pieces.Body.Min + by }, pieces.Part is { } part ? part with { Min = part.Min + by } : null);

    private static void AddPieces(List<Area> areas, (Area Body, Area? Part) pieces)
    {
        areas.Add(pieces.Body);
        if (pieces.Part is { } part)
        {
            areas.Add(part);
        }
    }

    private static Area Union((Area Body, Area? Part) pieces) => pieces.Part is { } part ? Union(pieces.Body, part) : pieces.Body;

    private static Area Union(Area one, Area other)
    {
        var (min, max) = (Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
        return new Area(min, max - min);
    }

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

    private static bool Meets((Area Body, Area? Part) pieces, List<Area> areas) =>
        Meets(Around(pieces.Body), areas) || (pieces.Part is { } part && Meets(Around(part), areas));

    private static bool Meets(Area outline, List<Area> areas)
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

    /// <summary>Where a sign was last placed, and all that it was placed against.</summary>
    private sealed class LastPlace
    {
        public List<Area> Context { get; } = [];

        public Room? Room { get; set; }

        public Vector2 Offset { get; set; }
    }
}
