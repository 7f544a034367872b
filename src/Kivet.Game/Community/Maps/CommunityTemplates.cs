using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>The community maps, put together from their layouts.</summary>
internal static class CommunityTemplates
{
    private const string Folder = "GameWorldPrefabs/CommunityPrefab/";
    private const float PathCellSize = 0.125f;

    /// <summary>However far the camera has been dragged, a press must still take hold of the map.</summary>
    private static readonly Vector2 s_everywhere = new(1e6f);

    [Template(Folder + "Comm001")]
    public static SceneObject First() =>
        Map(CommunityId.Village, "bornpoint", passerBy: "courier").Tagged("BigMap").With<Community1Controller>().With<SignPlacer>();

    [Template(Folder + "Comm002")]
    public static SceneObject Second() => Map(CommunityId.Seaside, "bornpoint_m_2", passerBy: "salesman").With<Community2Controller>().With<SignPlacer>();

    /// <summary>The first community as a new save has it, with nothing that works: the backdrop of the opening tutorial.</summary>
    [Template(Folder + "CommRookie")]
    public static SceneObject SceneryOnly()
    {
        var layout = LayoutOf(CommunityId.Village);
        var buildings = layout.Buildings.Select(place =>
            Piece("Building", MapOrder.Standing, place.Position).Holding(LookTemplates.Appearance(place.Looks[0])));
        return Point("Map", layout.Origin).Holding([SceneryTemplate.Build(layout), SceneryTemplate.Road(layout), .. buildings]);
    }

    private static SceneObject Map(int community, string figureParent, string passerBy)
    {
        var layout = LayoutOf(community);
        return Point("Map", layout.Origin).With(new BoxCollider(s_everywhere)).Holding(
            [
                .. layout.Buildings.Select(place => BuildingTemplate.Build(community, place)),
                Point("AstartGrid").With(Roads(layout)),
                Point(figureParent, layout.StaffSpawn),
                Point("MissionPoints").Holding(layout.MissionPoints.SelectMany(kind =>
                    kind.Value.Select(spot => MissionTemplates.MissionPoint(community, (TinyGameEventType)kind.Key, spot)))),
                Point("bg_02").Holding(
                    SceneryTemplate.Build(layout).Holding(PasserBy(passerBy, layout)),
                    SceneryTemplate.Road(layout),
                    Point("EmergencyPoint").Holding(layout.EmergencyPoints.Select(spot => Point(spot.Key, spot.Value))),
                    Point("ZaixianTimePoint", layout.VisitorSpawn)),
            ]);
    }

    private static SceneObject PasserBy(string key, MapLayout layout)
    {
        var stops = layout.MissionPoints.Values.SelectMany(spots => spots).Select(spot => Point("Stop", spot)).ToList();
        var walker = Piece("Walker", MapOrder.Standing, stops[^1].LocalPosition).Holding(Person(key));
        return Point("PasserBy").Holding([.. stops, walker.With<PathFollower>().With(new Stroller(stops))]);
    }

    private static PathGrid Roads(MapLayout layout)
    {
        var ends = layout.Walkways.SelectMany(road => new[] { road.From, road.To }).ToList();
        var (low, high) = (ends.Aggregate(Vector2.Min) - Vector2.One, ends.Aggregate(Vector2.Max) + Vector2.One);
        return new PathGrid(new Area(low, high - low), PathCellSize, point => Carries(layout.Walkways, point));
    }

    // Asked of each of the grid's tens of thousands of cells in the frame that first needs a way, so it spares the allocations of Any.
    private static bool Carries(IReadOnlyList<Walkway> roads, Vector2 point)
    {
        for (var road = 0; road < roads.Count; road++)
        {
            if (roads[road].Carries(point))
            {
                return true;
            }
        }

        return false;
    }
}
