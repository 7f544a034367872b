/*
 * Checks the geometry of the shipped maps, without starting a game. Each test loads a layout from
 * the art package and works on its walkways, points and buildings as plain vectors. Standpoints
 * collects the places where figures stand, Steps samples a road, and Covers tells whether a point
 * lies within a building's tap area. Together they show that staff can get to their places and
 * that figures, coins and buildings do not get in each other's way.
 */
namespace Kivet.Game.Tests.Content;

public sealed class MapLayoutTests
{
    public static readonly TheoryData<string> Maps = ["Map/Comm001", "Map/Comm002"];

    private readonly ArtPackage _art = new(GameEnvironment.DefaultPackageFolder);

    [Theory]
    [MemberData(nameof(Maps))]
    public void Staff_can_walk_from_the_gate_to_every_point(string name)
    {
        var map = _art.FindData<MapLayout>(name)!;
        // The search starts from the roads that carry the gate. If there are none, the list stays
        // empty and the points below fail.
        var reached = map.Walkways.Where(way => way.Carries(map.StaffSpawn)).ToList();
        // The list grows while it is walked, which an index allows and foreach does not. Roads
        // already reached are excluded, so the loop comes to an end.
        for (var next = 0; next < reached.Count; next++)
        {
            var from = reached[next];
            // A road joins when one of its sampled steps lies on the current road. The brackets
            // collect the matches before AddRange changes the list that the query reads.
            reached.AddRange([.. map.Walkways.Except(reached).Where(way => Steps(way).Any(step => from.Carries(step)))]);
        }

        Assert.All(map.MissionPoints.Values, points => Assert.True(points.Length >= 6));
        Assert.All(Standpoints(map), point => Assert.Contains(reached, way => way.Carries(point)));
    }

    // A tap goes to everything beneath it, so two targets that overlap would both answer.
    [Theory]
    [MemberData(nameof(Maps))]
    public void Coins_and_waiting_figures_stay_clear_of_the_buildings(string name)
    {
        var map = _art.FindData<MapLayout>(name)!;
        // Scaled by the box size, these offsets give the four corners of a box centred on the
        // heap.
        Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        var coins = map.Buildings.SelectMany(building =>
            building.CoinHeaps.SelectMany(heap => corners.Select(corner => building.Position + heap + corner * building.CoinBoxSize)));
        // Each figure is tested at its feet and one unit higher, so that its body stays clear too.
        var figures = Standpoints(map).SelectMany(foot => new[] { foot, foot + Vector2.UnitY });

        Assert.All(coins.Concat(figures), point => Assert.DoesNotContain(map.Buildings, building => Covers(building, point)));
        // Every building takes a turn as the outer one, so each pair is tested both ways round.
        Assert.All(map.Buildings, building => Assert.DoesNotContain(
            map.Buildings, other => other != building && other.TapArea.Any(corner => Covers(building, other.Position + corner))));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Residents_and_visitors_hide_no_worker_and_no_name_plate(string name)
    {
        var map = _art.FindData<MapLayout>(name)!;
        // The crow stands one unit to the left of the visitor, just beyond the 0.85 that counts as
        // hiding below.
        var crow = map.VisitorSpawn - Vector2.UnitX;
        Vector2[] callers = [.. map.EmergencyPoints.Values, map.VisitorSpawn, crow];
        var figures = map.MissionPoints.Values.SelectMany(points => points).Concat(callers);
        var plates = map.Buildings.Select(building => building.Position + building.NamePlate);

        Assert.All(callers, caller =>
        {
            // A caller is itself among the figures, so the single match is the caller and any
            // second one is somebody too close.
            Assert.Single(figures, figure => Within(figure - caller, 0.85f, 1.8f));
            // Measured from one unit above the feet, where the body would cover a plate.
            Assert.DoesNotContain(plates, plate => Within(plate - caller - Vector2.UnitY, 1.5f, 1.2f));
        });

        static bool Within(Vector2 offset, float x, float y) => Math.Abs(offset.X) < x && Math.Abs(offset.Y) < y;
    }

    private static IEnumerable<Vector2> Standpoints(MapLayout map) =>
        map.MissionPoints.Values.SelectMany(points => points).Concat(map.EmergencyPoints.Values).Append(map.VisitorSpawn);

    /// <summary>
    /// 201 steps include both ends. On a road of 10 units they lie 0.05 apart.
    /// </summary>
    private static IEnumerable<Vector2> Steps(Walkway way) =>
        Enumerable.Range(0, 201).Select(step => Vector2.Lerp(way.From, way.To, step / 200f));

    // Tap areas are convex and run anticlockwise.
    private static bool Covers(BuildingPlace building, Vector2 point) => building.TapArea.Index().All(corner =>
    {
        // The remainder leads from the last corner back to the first, which closes the outline.
        var edge = building.TapArea[(corner.Index + 1) % building.TapArea.Length] - corner.Item;
        var offset = point - building.Position - corner.Item;
        // True when the point lies to the left of the edge. For the edge (1, 0), an offset of
        // (0.5, 0.5) gives 0.5 > 0 and is inside, while (0.5, 0) gives 0 > 0, so a point on the
        // border is not covered.
        return edge.X * offset.Y > edge.Y * offset.X;
    });
}
