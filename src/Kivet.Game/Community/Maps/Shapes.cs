namespace Kivet.Game.Community;

/// <summary>The little geometry that tells which building a sign reads as belonging to: how far a point or a box is from a shape.</summary>
/// <remarks>A sign's room is measured over a thousand places against every building, so these make no garbage.</remarks>
public static class Shapes
{
    /// <summary>How far a point lies from a convex polygon, nought inside it.</summary>
    public static float DistanceTo(Vector2 point, ReadOnlySpan<Vector2> polygon)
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
    public static bool Meet(Area box, ReadOnlySpan<Vector2> polygon)
    {
        if (!Bounds(polygon).Overlaps(box))
        {
            return false;
        }

        ReadOnlySpan<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var centre = Centre(polygon);
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            var side = Math.Sign(Vector2.Dot(outward, centre - from));
            var allBeyond = side != 0;
            foreach (var corner in corners)
            {
                allBeyond &= Math.Sign(Vector2.Dot(outward, corner - from)) == -side;
            }

            if (allBeyond)
            {
                return false;
            }

            from = to;
        }

        return true;
    }

    public static Vector2 Centre(ReadOnlySpan<Vector2> polygon)
    {
        var sum = Vector2.Zero;
        foreach (var corner in polygon)
        {
            sum += corner;
        }

        return sum / polygon.Length;
    }

    /// <summary>The least box that holds a polygon.</summary>
    public static Area Bounds(ReadOnlySpan<Vector2> polygon)
    {
        var (low, high) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
        {
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        }

        return new Area(low, high - low);
    }

    private static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
