namespace Kivet.Engine;

/// <summary>The walkable ground of one map, as square cells over an area in its object's coordinates.</summary>
public sealed class PathGrid(Area area, float cellSize, Func<Vector2, bool> isWalkable) : Component
{
    private static readonly PerRun<List<PathGrid>> s_active = new(() => []);
    private static readonly (int X, int Y)[] s_steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];
    private static readonly float[] s_stepLengths = [.. s_steps.Select(step => float.Hypot(step.X, step.Y))];

    // What a search has found so far, by cell: kept from one search to the next, and told apart by the number of the search.
    private readonly PriorityQueue<(int X, int Y), float> _frontier = new();
    private readonly KnownWays _known = new();
    private int[] _reachedIn = [];
    private float[] _cost = [];
    private int[] _from = [];
    private int _searches;

    // Most maps are shown long before anybody walks on them.
    private OpenGround Ground => field ??= Survey();

    /// <summary>The active grid that covers a world point.</summary>
    public static PathGrid? At(Vector2 point) => s_active.Value.Find(grid => grid.Covers(point));

    /// <summary>
    /// The corners of a short way between two world points, ending on <paramref name="to"/>; null when the ground does not connect them.
    /// An end that lies off the walkable ground is joined to the nearest cell of it.
    /// </summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        var placement = Owner.WorldMatrix;
        if (!_known.TryFind(from, to, placement, out var way))
        {
            _known.Keep(from, to, way = Find(from, to, placement));
        }

        return way is null ? null : [.. way];
    }

    protected internal override void WhenEnabled() => s_active.Value.Add(this);

    protected internal override void WhenDisabled() => s_active.Value.Remove(this);

    private List<Vector2>? Find(Vector2 from, Vector2 to, Matrix3x2 placement)
    {
        if (Ground.Cells.Count == 0 || Search(NearestOpen(Owner.ToLocal(from)), NearestOpen(Owner.ToLocal(to))) is not { } cells)
        {
            return null;
        }

        List<Vector2> way = [];
        foreach (var corner in Straighten(cells))
        {
            way.Add(Vector2.Transform(corner, placement));
        }

        way.Add(to);
        return way;
    }

    private bool Covers(Vector2 point) => area.Contains(Owner.ToLocal(point));

    private Vector2 CentreOf((int X, int Y) cell) => area.At(Vector2.Zero) + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;

    private (int X, int Y) CellAt(Vector2 local)
    {
        var cell = (local - area.At(Vector2.Zero)) / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private OpenGround Survey()
    {
        var (columns, rows) = CellAt(area.At(Vector2.One));
        return new OpenGround(columns, rows, cell => isWalkable(CentreOf(cell)));
    }

    private (int X, int Y) NearestOpen(Vector2 local)
    {
        var ground = Ground;
        if (ground.IsOpen(CellAt(local)))
        {
            return CellAt(local);
        }

        // The first of the nearest, in the order of the survey.
        var (nearest, least) = (ground.Cells[0], Vector2.DistanceSquared(CentreOf(ground.Cells[0]), local));
        foreach (var cell in ground.Cells)
        {
            var distance = Vector2.DistanceSquared(CentreOf(cell), local);
            if (distance.CompareTo(least) < 0)
            {
                (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    /// <summary>A* search. Returns the centres of the cells from start to goal.</summary>
    private List<Vector2>? Search((int X, int Y) start, (int X, int Y) goal)
    {
        var ground = Ground;
        Begin(ground);
        Reach(ground.IndexOf(start), 0, ground.IndexOf(start));
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            var here = ground.IndexOf(cell);
            for (var index = 0; index < s_steps.Length; index++)
            {
                var step = s_steps[index];
                var next = (X: cell.X + step.X, Y: cell.Y + step.Y);
                var cost = _cost[here] + s_stepLengths[index];
                if (ground.IsOpen(next) && (!IsReached(ground.IndexOf(next)) || cost < _cost[ground.IndexOf(next)]))
                {
                    Reach(ground.IndexOf(next), cost, here);
                    _frontier.Enqueue(next, cost + float.Hypot(goal.X - next.X, goal.Y - next.Y));
                }
            }
        }

        if (!IsReached(ground.IndexOf(goal)))
        {
            return null;
        }

        List<Vector2> way = [];
        for (var cell = ground.IndexOf(goal); cell != ground.IndexOf(start); cell = _from[cell])
        {
            way.Add(CentreOf(ground.CellOf(cell)));
        }

        way.Add(CentreOf(start));
        way.Reverse();
        return way;
    }

    private void Begin(OpenGround ground)
    {
        if (_reachedIn.Length != ground.Count)
        {
            (_reachedIn, _cost, _from, _searches) = (new int[ground.Count], new float[ground.Count], new int[ground.Count], 0);
        }

        _searches++;
    }

    private bool IsReached(int cell) => _reachedIn[cell] == _searches;

    private void Reach(int cell, float cost, int from) => (_reachedIn[cell], _cost[cell], _from[cell]) = (_searches, cost, from);

    /// <summary>Keeps only the points at which the way has to turn, so that nobody zigzags from cell to cell.</summary>
    private IEnumerable<Vector2> Straighten(List<Vector2> way)
    {
        var corner = way[0];
        for (var index = 2; index < way.Count; index++)
        {
            if (!IsClear(corner, way[index]))
            {
                yield return corner = way[index - 1];
            }
        }
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = MathF.Ceiling(2 * Vector2.Distance(from, to) / cellSize);
        for (var sample = 1; sample < samples; sample++)
        {
            if (!Ground.IsOpen(CellAt(Vector2.Lerp(from, to, sample / samples))))
            {
                return false;
            }
        }

        return true;
    }
}
