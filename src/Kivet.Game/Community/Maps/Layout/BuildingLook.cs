using Kivet.Engine;

namespace Kivet.Game.Community;

/// <summary>One appearance of a building.</summary>
/// <param name="Name">The name that the building's level rows use, such as "c1_b5_2"; a locked plot's ends in "_0".</param>
/// <param name="Picture">The picture on the map.</param>
/// <param name="Height">How far its highest point lies above the middle of the plot.</param>
/// <param name="Emitters">Its chimneys and fountains.</param>
/// <param name="Signs">The outlines of the names on its front, around its foot.</param>
public sealed record BuildingLook(string Name, MapPicture Picture, float Height, IReadOnlyList<MapEmitter> Emitters, IReadOnlyList<Area> Signs);
