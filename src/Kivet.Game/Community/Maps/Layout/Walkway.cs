using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>A straight stretch of road: whatever lies within half of <paramref name="Width"/> of the line can be walked on.</summary>
public sealed record Walkway(Vector2 From, Vector2 To, float Width)
{
    public bool Carries(Vector2 point)
    {
        var along = Math.Clamp(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(From, To, along)) <= Width / 2;
    }
}
