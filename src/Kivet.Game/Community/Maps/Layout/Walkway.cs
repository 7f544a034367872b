using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>A straight stretch of road: whatever lies within half of <paramref name="Width"/> of the line can be walked on.</summary>
public sealed record Walkway(Vector2 From, Vector2 To, float Width);
