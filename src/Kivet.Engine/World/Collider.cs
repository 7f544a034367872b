namespace Kivet.Engine;

/// <summary>
/// A shape that a point of the world can hit, in its object's own coordinates (world units on a map, screen units on a widget).
/// </summary>
public abstract class Collider : Component
{
    private static readonly PerRun<List<Collider>> s_active = new(() => []);

    /// <summary>The middle of the shape, in the world.</summary>
    public Vector2 WorldCentre => Owner.ToWorld(LocalCentre);

    protected abstract Vector2 LocalCentre { get; }

    /// <summary>Every active collider under a world point, in the order they became active.</summary>
    public static List<Collider> At(Vector2 point) => s_active.Value.FindAll(collider => collider.Contains(point));

    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal) && Covers(Vector2.Transform(point, toLocal));

    protected abstract bool Covers(Vector2 local);

    protected internal override void WhenEnabled() => s_active.Value.Add(this);

    protected internal override void WhenDisabled() => s_active.Value.Remove(this);
}
