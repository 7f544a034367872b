/*
 * Samples the line once into points with their running distances, from which At finds a place by
 * binary search and interpolation.
 */
namespace Kivet.Engine;

/// <summary>A line through points, straight or as a Catmull-Rom curve, that can be walked at an even pace.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 10;

    private readonly List<Vector2> _points = [];
    private readonly List<float> _distances = [];

    public Route(IReadOnlyList<Vector2> corners, bool smooth)
    {
        var steps = smooth ? StepsPerCurve : 1;
        for (var leg = 0; leg < corners.Count - 1; leg++)
        {
            // The first and last legs have no corner beyond them, so their own end corner is used
            // twice.
            var (before, after) = (corners[Math.Max(leg - 1, 0)], corners[Math.Min(leg + 2, corners.Count - 1)]);
            for (var step = 0; step < steps; step++)
            {
                Extend(Curve(before, corners[leg], corners[leg + 1], after, (float)step / steps));
            }
        }

        // Each leg leaves out its end, where the next one starts, so only the last corner is still
        // missing.
        Extend(corners[^1]);
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * _distances[^1];
        var next = _distances.BinarySearch(distance);
        if (next >= 0)
        {
            return _points[next];
        }

        // A miss lies strictly between two entries, so the divisor is above 0: with distances 0,
        // 3, 7 and distance 3.5, next is 2 and the share 0.125.
        next = ~next;
        var shareOfStep = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], shareOfStep);
    }

    private void Extend(Vector2 point)
    {
        _distances.Add(_points.Count == 0 ? 0 : _distances[^1] + Vector2.Distance(_points[^1], point));
        _points.Add(point);
    }

    private static Vector2 Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
