namespace Kivet.Game.Community;

/// <summary>The room of each sign: the places on or against its own building or worker, and plainly nearer that than any other.</summary>
public sealed partial class SignPlacer
{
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
    private Dictionary<ProductionUnitClickHandler, Vector2[]> Outlines() => _outlines ?? MeasureBuildings();

    // A look changes only with a sign that comes or goes, its painted names, so this is asked once a pass.
    private Dictionary<ProductionUnitClickHandler, Vector2[]> MeasureBuildings()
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
}
