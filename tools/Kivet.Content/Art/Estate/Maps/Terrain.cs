/*
 * Names the kinds of ground; Lawn comes first, so unset values mean lawn.
 */
namespace Kivet.Content.Art.Estate;

internal enum Terrain
{
    Lawn,
    Sea,
    Beach,
    Pond,
    Field,
    Flowers,
    Square,
    CarPark,
    Court,
}
