namespace Kivet.Engine;

public sealed class PolygonCollider(IReadOnlyList<Vector2> corners) : Collider
{
    private readonly Vector2[] _corners = [.. corners];

    /// <summary>The corners of the shape in the world.</summary>
    public Vector2[] WorldCorners => [.. _corners.Select(Owner.ToWorld)];

    protected override Vector2 LocalCentre => _corners.Aggregate(Vector2.Add) / _corners.Length;

    /// <summary>Whether a polygon holds a point: a ray from the point to the right crosses its border an odd number of times.</summary>
    public static bool Holds(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return inside;
    }

    protected override bool Covers(Vector2 local) => Holds(_corners, local);
}
