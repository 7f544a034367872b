using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>A picture and the point by which it is placed.</summary>
/// <param name="Path">The picture's resource path.</param>
/// <param name="Size">Its size in world units.</param>
/// <param name="Pivot">The point that touches the ground: (0, 0) is the bottom left corner and (1, 1) the top right.</param>
public sealed record MapPicture(string Path, Vector2 Size, Vector2 Pivot);
