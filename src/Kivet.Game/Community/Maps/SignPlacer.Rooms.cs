namespace Kivet.Game.Community;

/// <summary>The room of each sign: the places on or against its own building or worker, and plainly nearer that than any other.</summary>
public sealed partial class SignPlacer
{
    /// <summary>Whether some of a building is seen: on the screen, and out from under the hub's controls.</summary>
    private bool IsInView(ProductionUnitClickHandler building) => IsInView(OutlineOf(building));

    private static bool IsInView(Vector2[] outline)
    {
        foreach (var corner in outline)
        {
            if (EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(corner)))
            {
                return true;
            }
        }

        return EmergencyPointer.IsSeen(Camera.Main.WorldToScreen(Shapes.Centre(outline)));
    }

    /// <summary>
    /// The places a building's sign may take: its own, and those where it stands on or against its building's outline, meets no
    /// other building's and is plainly nearer its own. They are measured in the world, once, for the buildings do not move.
    /// </summary>
    /// <remarks>
    /// A sign that comes again, such as a countdown at each repair, is a new object with the room of the one before, so the
    /// room is kept by what it depends on rather than by the sign.
    /// </remarks>
    private Room RoomOf(ClearOfHubTiles mover)
    {
        var (outlines, home, extent) = (Outlines(), mover.Home, mover.Sign.Extent);
        var key = new RoomKey(mover.Building!, home, extent, mover.Offsets.Length);
        if (_rooms.TryGetValue(key, out var known))
        {
            return known;
        }

        var own = outlines[mover.Building!];
        var others = outlines.Where(other => other.Key != mover.Building).Select(other => WithBounds(other.Value)).ToList();
        var places = new List<Vector2>();
        foreach (var offset in mover.Offsets)
        {
            var at = home + offset;
            if (offset == Vector2.Zero || IsInRoom(extent with { Min = at + extent.Min }, at, own, others))
            {
                places.Add(offset);
            }
        }

        var room = new Room([.. places]);
        _rooms[key] = room;
        return room;
    }

    // Its middle and the point that its tail or its bar hangs from are both plainly nearer its own than any other.
    private static bool IsInRoom(Area box, Vector2 point, Vector2[] own, List<(Vector2[] Shape, Area Bounds)> others)
    {
        var grown = new Area(box.Min - new Vector2(Against), box.Size + new Vector2(2 * Against));
        if (!Shapes.Meet(grown, own))
        {
            return false;
        }

        var (middle, fromMiddle, fromPoint) = (box.Centre, Shapes.DistanceTo(box.Centre, own), Shapes.DistanceTo(point, own));
        foreach (var (other, around) in others)
        {
            // Most buildings lie plainly further off than the box around them tells, which costs less to ask.
            var isFar = !around.Overlaps(box) && DistanceTo(middle, around) > fromMiddle + Nearer && DistanceTo(point, around) > fromPoint + Nearer;
            if (!isFar && (Shapes.Meet(box, other) || Shapes.DistanceTo(middle, other) <= fromMiddle + Nearer
                || Shapes.DistanceTo(point, other) <= fromPoint + Nearer))
            {
                return false;
            }
        }

        return true;
    }

    // A shape with the box that holds it, measured once for all the places of a room.
    private static (Vector2[] Shape, Area Bounds) WithBounds(Vector2[] shape) => (shape, Shapes.Bounds(shape));

    // No point of a shape lies nearer than the box that holds it.
    private static float DistanceTo(Vector2 point, Area box) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));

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
    private Dictionary<ProductionUnitClickHandler, Vector2[]> Outlines() => _outlines ?? MeasureBuildings();

    // A look changes only with a sign that comes or goes, its painted names, so this is asked once a pass.
    private Dictionary<ProductionUnitClickHandler, Vector2[]> MeasureBuildings()
    {
        _buildings ??= [.. Owner.Children.Select(child => child.TryGet<ProductionUnitClickHandler>()).OfType<ProductionUnitClickHandler>()];
        var looks = string.Join(',', _buildings.Select(building => building.buildPrefab?.Name));
        if (_outlines is null || looks != _looks)
        {
            var outlines = _buildings.ToDictionary(building => building, AsDrawn);

            // Most new looks are a level's, on the same ground: only an outline that moved moves the rooms.
            if (_outlines is null || outlines.Any(pair => !pair.Value.AsSpan().SequenceEqual(_outlines[pair.Key])))
            {
                _rooms.Clear();
            }

            (_looks, _outlines) = (looks, outlines);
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

    /// <summary>
    /// The places a sign may take, as offsets from its own, nearest first, and the box that holds them all: nothing that lies
    /// beyond that box on the screen can stand in its way.
    /// </summary>
    private sealed class Room
    {
        public Room(Vector2[] offsets)
        {
            Offsets = offsets;
            foreach (var offset in offsets)
            {
                (Least, Most) = (Vector2.Min(Least, offset), Vector2.Max(Most, offset));
            }
        }

        public Vector2[] Offsets { get; }

        public Vector2 Least { get; }

        public Vector2 Most { get; }
    }

    /// <summary>What a sign's room depends on: its building's outline, where it stands, its size and how far it may go.</summary>
    private readonly record struct RoomKey(ProductionUnitClickHandler Building, Vector2 Home, Area Extent, int Offsets);
}
