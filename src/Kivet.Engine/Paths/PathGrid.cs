namespace Kivet.Engine;

/// <summary>The walkable ground of one map, as square cells over an area in its object's coordinates.</summary>
public sealed class PathGrid(Area area, float cellSize, Func<Vector2, bool> isWalkable) : Component
{
    private static readonly PerRun<List<PathGrid>> s_active = new(() => []);
    private static readonly (int X, int Y)[] s_steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    // Most maps are shown long before anybody walks on them.
    private HashSet<(int X, int Y)> OpenCells => field ??= Survey();

    /// <summary>The active grid that covers a world point.</summary>
    public static PathGrid? At(Vector2 point) => s_active.Value.Find(grid => grid.Covers(point));

    /// <summary>
    /// The corners of a short way between two world points, ending on <paramref name="to"/>; null when the ground does not connect them.
    /// An end that lies off the walkable ground is joined to the nearest cell of it.
    /// </summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        if (OpenCells.Count == 0 || Search(NearestOpen(Owner.ToLocal(from)), NearestOpen(Owner.ToLocal(to))) is not { } cells)
        {
            return null;
        }

        return [.. Straighten(cells).Select(Owner.ToWorld), to];
    }

    protected internal override void WhenEnabled() => s_active.Value.Add(this);

    protected internal override void WhenDisabled() => s_active.Value.Remove(this);

    private bool Covers(Vector2 point) => area.Contains(Owner.ToLocal(point));

    private Vector2 CentreOf((int X, int Y) cell) => area.At(Vector2.Zero) + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;

    private (int X, int Y) CellAt(Vector2 local)
    {
        var cell = (local - area.At(Vector2.Zero)) / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private HashSet<(int X, int Y)> Survey()
    {
        var (columns, rows) = CellAt(area.At(Vector2.One));
        var cells = Enumerable.Range(0, columns).SelectMany(x => Enumerable.Range(0, rows).Select(y => (x, y)));
        return [.. cells.Where(cell => isWalkable(CentreOf(cell)))];
    }

    private (int X, int Y) NearestOpen(Vector2 local) =>
        OpenCells.Contains(CellAt(local)) ? CellAt(local) : OpenCells.MinBy(cell => Vector2.DistanceSquared(CentreOf(cell), local));

    /// <summary>A* search. Returns the centres of the cells from start to goal.</summary>
    private List<Vector2>? Search((int X, int Y) start, (int X, int Y) goal)
    {
        var reached = new Dictionary<(int X, int Y), (float Cost, (int X, int Y) From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<(int X, int Y), float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var step in s_steps)
            {
                var next = (X: cell.X + step.X, Y: cell.Y + step.Y);
                var cost = reached[cell].Cost + float.Hypot(step.X, step.Y);
                if (OpenCells.Contains(next) && (!reached.TryGetValue(next, out var known) || cost < known.Cost))
                {
                    reached[next] = (cost, cell);
                    frontier.Enqueue(next, cost + float.Hypot(goal.X - next.X, goal.Y - next.Y));
                }
            }
        }

        if (!reached.ContainsKey(goal))
        {
            return null;
        }

        List<Vector2> way = [];
        for (var cell = goal; cell != start; cell = reached[cell].From)
        {
            way.Add(CentreOf(cell));
        }

        way.Add(CentreOf(start));
        way.Reverse();
        return way;
    }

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
            if (!OpenCells.Contains(CellAt(Vector2.Lerp(from, to, sample / samples))))
            {
                return false;
            }
        }

        return true;
    }
}
