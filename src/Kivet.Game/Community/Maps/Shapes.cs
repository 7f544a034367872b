namespace Kivet.Game.Community;

/// <summary>The little geometry that tells which building a sign reads as belonging to: how far a point or a box is from a shape.</summary>
public static class Shapes
{
    /// <summary>How far a point lies from a convex polygon, nought inside it.</summary>
    public static float DistanceTo(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        if (PolygonCollider.Holds(polygon, point))
        {
            return 0;
        }

        var nearest = float.MaxValue;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            nearest = Math.Min(nearest, DistanceToEdge(point, from, to));
            from = to;
        }

        return nearest;
    }

    /// <summary>Whether a box and a convex polygon share any point: neither lies wholly to one side of an edge of either.</summary>
    public static bool Meet(Area box, IReadOnlyList<Vector2> polygon)
    {
        var (low, high) = (polygon.Aggregate(Vector2.Min), polygon.Aggregate(Vector2.Max));
        if (!new Area(low, high - low).Overlaps(box))
        {
            return false;
        }

        ReadOnlySpan<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            var side = Math.Sign(Vector2.Dot(outward, Centre(polygon) - from));
            var allBeyond = true;
            foreach (var corner in corners)
            {
                allBeyond &= Math.Sign(Vector2.Dot(outward, corner - from)) == -side && side != 0;
            }

            if (allBeyond)
            {
                return false;
            }

            from = to;
        }

        return true;
    }

    public static Vector2 Centre(IReadOnlyList<Vector2> polygon) => polygon.Aggregate(Vector2.Add) / polygon.Count;

    private static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
