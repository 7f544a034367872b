
namespace Kivet.Content.Art.Estate;

/// <summary>Plants the free lawn of a map, keeping trees off the roads and out of the view of buildings and props.</summary>
internal static class Forester
{
    private const int Attempts = 2600;
    private const float Spacing = 135;
    private const float TreeHeight = 130;
    private const float Verge = RoadPainter.HalfWidth + 20;

    // Around a plot's middle, on the screen: the building, its name plate and the trees that would stand in front of them.
    private static readonly SKRect s_buildingView = new(-290, -190, 290, 290);

    public static List<(string Name, SKPoint Foot)> Plant(MapPlan plan)
    {
        var random = new Random(plan.Community);
        var bounds = plan.Bounds();
        var roads = plan.Roads.Concat(plan.Boardwalks).Select(line => SKRect.Inflate(MapPlan.Area(line), Verge, Verge)).ToList();
        var taken = plan.Props.Values.SelectMany(places => places).Select(MapPlan.Project).ToList();
        var inView = plan.MissionPoints.Values.SelectMany(places => places).Concat(plan.EmergencyPoints.Values).Append(plan.VisitorSpawn)
            .Select(MapPlan.Project).Concat(taken).ToList();
        var trees = new List<(string, SKPoint)>();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var foot = new SKPoint(bounds.Left + random.NextSingle() * bounds.Width, bounds.Top + random.NextSingle() * bounds.Height);
            var (u, v) = Iso.Unproject(foot);
            var crown = foot - new SKPoint(0, TreeHeight / 2);
            if (plan.TerrainAt(u, v, 50) == Terrain.Lawn
                && !roads.Any(road => road.Contains(u, v))
                && !plan.Buildings.Any(building => s_buildingView.Contains(foot - MapPlan.Project(building)))
                && inView.All(point => SKPoint.Distance(point, crown) > TreeHeight)
                && taken.All(other => SKPoint.Distance(other, foot) > Spacing))
            {
                taken.Add(foot);
                trees.Add((plan.Woods[random.Next(plan.Woods.Count)], foot));
            }
        }

        return trees;
    }
}
