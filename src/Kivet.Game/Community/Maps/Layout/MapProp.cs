using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>A piece of scenery whose picture has its pivot at <paramref name="Position"/>.</summary>
public sealed record MapProp(MapPicture Picture, Vector2 Position);
