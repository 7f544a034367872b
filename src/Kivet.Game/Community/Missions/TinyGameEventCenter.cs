namespace Kivet.Game.Community;

/// <summary>Hands the mission points of the map on screen out to the staff figures, and keeps a few of each kind on offer.</summary>
public sealed class TinyGameEventCenter : Component
{
    public const int MinActivePoints = 4;

    private ILookup<TinyGameEventType, CollectTinyGamePoint> _points = ByType([]);

    public static TinyGameEventCenter Instance =>
        Scene.FindByTag("EventCenter")?.Get<TinyGameEventCenter>() ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Starts afresh with a map's points. Only those that somebody is working on or walking to right now stay taken.</summary>
    public void MapIsChange(int mapId)
    {
        InitAllPoint(CollectTinyGamePoint.TagOf(mapId));
        ResetAllMissionPoints();
        ActivateInitialTasks();
    }

    /// <summary>Takes the first point of a kind that is on offer; null when there is none.</summary>
    public CollectTinyGamePoint? GetMission(TinyGameEventType eventType)
    {
        var point = _points[eventType].FirstOrDefault(point => point.CurrentState == TinyGamePointState.havemission);
        point?.CurrentState = TinyGamePointState.onbusy;
        return point;
    }

    /// <summary>A finished point rests until all the others of its kind have had their turn.</summary>
    public void FinishMission(CollectTinyGamePoint? finishedPoint)
    {
        if (!finishedPoint.Exists())
        {
            return;
        }

        finishedPoint.CurrentState = TinyGamePointState.destroy;
        var points = _points[finishedPoint.pointEventType];
        CheckAndResetPointsIfNeeded(points);
        EnsureMinimumActiveTasks(points);
    }

    private static ILookup<TinyGameEventType, CollectTinyGamePoint> ByType(IEnumerable<CollectTinyGamePoint> points) =>
        points.ToLookup(point => point.pointEventType);

    private static void CheckAndResetPointsIfNeeded(IEnumerable<CollectTinyGamePoint> points)
    {
        if (points.All(point => point.CurrentState is TinyGamePointState.onbusy or TinyGamePointState.destroy))
        {
            ResetMissionPoints(points);
        }
    }

    private static void ResetMissionPoints(IEnumerable<CollectTinyGamePoint> points)
    {
        foreach (var point in points)
        {
            point.CurrentState = TinyGamePointState.empty;
        }
    }

    private static void EnsureMinimumActiveTasks(IEnumerable<CollectTinyGamePoint> points)
    {
        var missing = MinActivePoints - points.Count(point => point.IsLive);
        foreach (var point in points.Where(point => point.CurrentState == TinyGamePointState.empty).Take(missing))
        {
            point.CurrentState = TinyGamePointState.havemission;
        }
    }

    private void InitAllPoint(string tag) => _points = ByType(
        Scene.AllObjects().Where(member => member.Tag == tag).SelectMany(member => member.Components.OfType<CollectTinyGamePoint>()));

    private void ResetAllMissionPoints()
    {
        var inHand = CitizenTinyGameRole.All.Select(figure => figure.collectTGP).ToHashSet();
        ResetMissionPoints(_points.SelectMany(points => points).Where(point => !inHand.Contains(point)));
    }

    private void ActivateInitialTasks()
    {
        foreach (var points in _points)
        {
            EnsureMinimumActiveTasks(points);
        }
    }
}
