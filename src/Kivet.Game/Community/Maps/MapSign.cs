using System.Runtime.CompilerServices;

namespace Kivet.Game.Community;

/// <summary>
/// Something on the map that the player reads or taps: a building's name, a repair's sign or countdown, a plot's condition, a
/// caller who waits. The pointers at residents out of sight and the signs that find themselves a clear place keep off those
/// that are shown.
/// </summary>
/// <param name="extent">Its outline around its own position, in world units.</param>
public sealed class MapSign(Area extent) : Component
{
    private static readonly PerRun<List<MapSign>> s_shown = new(() => []);
    private static readonly PerRun<StrongBox<long>> s_shownSoFar = new(() => new(0));

    // Many ask where each sign lies, every frame; it is measured again only once it or the camera has moved.
    private (Vector2 Position, Vector3 Camera, Area Outline)? _measured;

    /// <summary>The signs shown now on the map in view, and not waiting unseen for a clear place.</summary>
    public static IEnumerable<MapSign> Seen => s_shown.Value.Where(sign => !sign.IsWaiting && sign.Map is { IsShown: true });

    /// <summary>The outlines on the screen of the signs shown now on the map in view.</summary>
    public static IEnumerable<Area> InView => Seen.Select(sign => sign.Outline);

    /// <summary>Its outline on the screen where it stands now.</summary>
    public Area Outline
    {
        get
        {
            var (position, camera) = (Owner.Position, new Vector3(Camera.Main.Owner.Position, Camera.Main.HalfHeight));
            if (_measured is not { } measured || measured.Position != position || measured.Camera != camera)
            {
                _measured = measured = (position, camera, OutlineAt(position));
            }

            return measured.Outline;
        }
    }

    /// <summary>When it was shown, among the signs: of two that seek a place, the later makes way for the earlier.</summary>
    public long Turn { get; private set; }

    /// <summary>Whether it has no clear place in sight and waits, unseen, for one.</summary>
    public bool IsWaiting { get; internal set; }

    /// <summary>The map that it stands on.</summary>
    internal CommunityController? Map { get; private set; }

    /// <summary>The signs shown now on a map.</summary>
    internal static IEnumerable<MapSign> ShownOn(SceneObject map) =>
        s_shown.Value.Where(sign => !sign.IsWaiting && sign.Map?.Owner == map);

    /// <summary>Its outline on the screen, were its position at a point of the world.</summary>
    public Area OutlineAt(Vector2 position)
    {
        var (min, max) = (Camera.Main.WorldToScreen(position + extent.Min), Camera.Main.WorldToScreen(position + extent.Max));
        return new Area(min, max - min);
    }

    protected override void WhenEnabled()
    {
        Turn = ++s_shownSoFar.Value.Value;
        Map = Owner.FindInParents<CommunityController>();
        s_shown.Value.Add(this);
    }

    protected override void WhenDisabled() => s_shown.Value.Remove(this);
}
