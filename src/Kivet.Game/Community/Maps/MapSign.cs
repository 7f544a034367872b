namespace Kivet.Game.Community;

/// <summary>
/// Something on the map that the player reads or taps: a building's name, a repair's sign or countdown, a plot's condition, a
/// caller who waits. The pointers at residents out of sight keep off those that are shown.
/// </summary>
/// <param name="extent">Its outline around its own position, in world units.</param>
internal sealed class MapSign(Area extent) : Component
{
    private static readonly PerRun<List<MapSign>> s_shown = new(() => []);

    /// <summary>The outlines on the screen of the signs shown now on a map.</summary>
    public static IEnumerable<Area> ShownOn(SceneObject map) =>
        s_shown.Value.Where(sign => sign.Owner.IsWithin(map)).Select(sign => sign.OutlineAt(sign.Owner.Position));

    /// <summary>Its outline on the screen, were its position at a point of the world.</summary>
    public Area OutlineAt(Vector2 position)
    {
        var (min, max) = (Camera.Main.WorldToScreen(position + extent.Min), Camera.Main.WorldToScreen(position + extent.Max));
        return new Area(min, max - min);
    }

    protected override void WhenEnabled() => s_shown.Value.Add(this);

    protected override void WhenDisabled() => s_shown.Value.Remove(this);
}
