namespace Kivet.Engine;

public sealed class PolygonCollider(IReadOnlyList<Vector2> corners) : Collider
{
    /// <summary>The corners of the shape in the world.</summary>
    public Vector2[] WorldCorners => [.. corners.Select(Owner.ToWorld)];

    protected override Vector2 LocalCentre => corners.Aggregate(Vector2.Add) / corners.Count;

    // A point is inside when a ray from it to the right crosses the border an odd number of times.
    protected override bool Covers(Vector2 local)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            inside ^= from.Y > local.Y != to.Y > local.Y && local.X < from.X + (to.X - from.X) * (local.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return inside;
    }
}
