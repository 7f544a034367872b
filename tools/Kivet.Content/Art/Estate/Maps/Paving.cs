/*
 * Selects the surface and markings that RoadPainter.Paint gives a map's roads.
 */
namespace Kivet.Content.Art.Estate;

internal enum Paving
{
    Dirt,
    Flagstones,
    Asphalt,
    Boulevard,
    Promenade,
}
