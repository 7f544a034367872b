using System.Runtime.CompilerServices;

namespace Kivet.Game.Community;

/// <summary>
/// Something on the map that the player reads or taps: a building's name, a repair's sign or countdown, a plot's condition, a
/// caller who waits. The pointers at residents out of sight and the signs that find themselves a clear place keep off those
/// that are shown.
/// </summary>
/// <param name="extent">Its outline around its own position, in world units.</param>
/// <param name="part">A child that sticks out of the outline while it is shown, such as the arrow on a plate's shoulder.</param>
/// <param name="partExtent">Where that child lies around its own position, in world units.</param>
public sealed class MapSign(Area extent, string? part = null, Area partExtent = default) : Component
{
    private static readonly PerRun<List<MapSign>> s_shown = new(() => []);
    private static readonly PerRun<StrongBox<long>> s_changes = new(() => new(0));

    // Many ask where each sign lies, every frame; it is measured again only once it, its part or the camera has moved.
    private (Vector2 Position, Vector3 Camera, Area Extent, Area Outline)? _measured;

    /// <summary>The signs shown now on the map in view.</summary>
    public static IEnumerable<MapSign> Seen => s_shown.Value.Where(sign => sign.Map is { IsShown: true });

    /// <summary>The outlines on the screen of the signs shown now on the map in view.</summary>
    public static IEnumerable<Area> InView => Seen.Select(sign => sign.Outline);

    /// <summary>How many times a sign has been shown or hidden, which tells those who measure them when to look again.</summary>
    public static long Changes => s_changes.Value.Value;

    /// <summary>Its outline around its own position as it is drawn now, in world units.</summary>
    public Area Extent => HasPartShown ? Union(extent, partExtent) : extent;

    /// <summary>Whether the child that sticks out of its outline is shown now.</summary>
    public bool HasPartShown => part is not null && (PartObject ??= Owner.Child(part)).IsActive;

    /// <summary>Its outline on the screen where it stands now.</summary>
    public Area Outline
    {
        get
        {
            var (position, camera, now) = (Owner.Position, new Vector3(Camera.Main.Owner.Position, Camera.Main.HalfHeight), Extent);
            if (_measured is not { } measured || measured.Position != position || measured.Camera != camera || measured.Extent != now)
            {
                _measured = measured = (position, camera, now, OutlineAt(position));
            }

            return measured.Outline;
        }
    }

    /// <summary>The map that it stands on.</summary>
    internal CommunityController? Map { get; private set; }

    private SceneObject? PartObject { get; set; }

    /// <summary>The signs shown now on a map.</summary>
    internal static IEnumerable<MapSign> ShownOn(SceneObject map) => s_shown.Value.Where(sign => sign.Map?.Owner == map);

    /// <summary>Its outline on the screen, were its position at a point of the world.</summary>
    public Area OutlineAt(Vector2 position) => OnScreen(position, Extent);

    /// <summary>
    /// Where its body and the part that sticks out of it would lie on the screen, were its position at a point of the world: the
    /// corner of its outline beside the part is empty, and another sign may stand there.
    /// </summary>
    public Area[] PiecesAt(Vector2 position)
    {
        var (body, part) = BodyAndPartAt(position);
        return part is { } shown ? [body, shown] : [body];
    }

    /// <summary>The same as <see cref="PiecesAt"/>, for those who ask of many places.</summary>
    public (Area Body, Area? Part) BodyAndPartAt(Vector2 position) =>
        HasPartShown ? (OnScreen(position, extent), OnScreen(position, partExtent)) : (OutlineAt(position), null);

    /// <summary>Where its body and the part that sticks out of it lie on the screen now.</summary>
    public Area[] Pieces => PiecesAt(Owner.Position);

    private static Area OnScreen(Vector2 position, Area around)
    {
        var (min, max) = (Camera.Main.WorldToScreen(position + around.Min), Camera.Main.WorldToScreen(position + around.Max));
        return new Area(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    /// <summary>Its outline in the world, were its position at a point of the world.</summary>
    public Area WorldOutlineAt(Vector2 position) => Extent with { Min = position + Extent.Min };

    protected override void WhenEnabled()
    {
        Map = Owner.FindInParents<CommunityController>();
        s_shown.Value.Add(this);
        s_changes.Value.Value++;
    }

    protected override void WhenDisabled()
    {
        s_shown.Value.Remove(this);
        s_changes.Value.Value++;
    }

    private static Area Union(Area one, Area other)
    {
        var (min, max) = (Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
        return new Area(min, max - min);
    }
}
