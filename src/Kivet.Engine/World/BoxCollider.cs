/*
 * Tests points against a box in the object's own coordinates, to which Collider.Contains converts
 * them.
 */
namespace Kivet.Engine;

public sealed class BoxCollider(Vector2 size, Vector2 centre = default) : Collider
{
    protected override Vector2 LocalCentre => centre;

    protected override bool Covers(Vector2 local) => new Area(centre - size / 2, size).Contains(local);
}
