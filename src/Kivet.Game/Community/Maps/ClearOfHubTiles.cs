namespace Kivet.Game.Community;

/// <summary>
/// Slides a sign on the map sideways, out from under the hub's tiles along the edges of the screen, so that a lock's
/// condition or a repair's countdown can be read wherever the camera stands. The sign goes back as soon as it is clear.
/// </summary>
/// <param name="extent">The sign's outline around its own position, in world units.</param>
internal sealed class ClearOfHubTiles(Area extent) : Component
{
    // Far enough to bring a sign out from under a tile at the very edge of the screen, not so far that it leaves its building.
    private const float MostSlide = 3f;
    private const float Gap = 0.15f;

    private static readonly string[] s_tiles = ["leijiPanel", "Button_MainStory", "quenby_btn", "vns_btn", "SideButtons", "BackMainbtn"];

    private Vector2? _rest;
    private SceneObject? _hub;
    private SceneObject[] _tiles = [];

    protected override void EveryFrame()
    {
        var rest = _rest ??= Owner.LocalPosition;
        var sign = new Area(Owner.Parent!.ToWorld(rest) + extent.Min, extent.Size);
        var slide = 0f;
        foreach (var tile in Tiles())
        {
            if (sign.Overlaps(tile))
            {
                // A tile on the left pushes the sign right, one on the right pushes it left.
                var onLeft = tile.Centre.X < Camera.Main.Owner.LocalPosition.X;
                var push = onLeft ? tile.Max.X + Gap - sign.Min.X : tile.Min.X - Gap - sign.Max.X;
                slide = onLeft ? Math.Max(slide, push) : Math.Min(slide, push);
            }
        }

        Owner.LocalPosition = rest + new Vector2(Math.Clamp(slide, -MostSlide, MostSlide), 0);
    }

    /// <summary>The outlines in the world of the hub's tiles that are shown now.</summary>
    private IEnumerable<Area> Tiles()
    {
        if (!_hub.Exists())
        {
            _hub = Scene.FindByTag("MainUIOnly");
            _tiles = _hub is null ? [] : [.. s_tiles.Select(_hub.FindDescendant).OfType<SceneObject>()];
        }

        foreach (var tile in _tiles.Where(tile => tile.IsActiveInScene))
        {
            foreach (var part in tile.Name == "SideButtons" ? tile.Children.Where(child => child.IsActiveInScene) : [tile])
            {
                var area = part.ScreenArea;
                var (min, max) = (Camera.Main.ScreenToWorld(area.Min), Camera.Main.ScreenToWorld(area.Max));
                yield return new Area(min, max - min);
            }
        }
    }
}
