namespace Kivet.Game.Community;

/// <summary>
/// Slides a <see cref="MapSign"/> sideways, out from under the hub's tiles along the edges of the screen, so that a lock's
/// condition or a repair's countdown can be read wherever the camera stands. The sign goes back as soon as it is clear.
/// </summary>
internal sealed class ClearOfHubTiles : Component
{
    // Far enough to bring a sign out from under a tile at the very edge of the screen, not so far that it leaves its building.
    private const float MostSlide = 3f;
    private const float Gap = 0.15f;

    private Vector2? _rest;

    private MapSign Sign => field ??= Owner.Get<MapSign>();

    protected override void EveryFrame()
    {
        var rest = _rest ??= Owner.LocalPosition;
        var sign = Sign.OutlineAt(Owner.Parent!.ToWorld(rest));
        var slide = 0f;
        foreach (var tile in MapCover.Areas)
        {
            // A tile on the left pushes the sign right, one on the right pushes it left; a bar across the middle lets no sideways
            // slide out from under it.
            var (onLeft, onRight) = (tile.Max.X < Screen.Centre.X, tile.Min.X > Screen.Centre.X);
            if ((onLeft || onRight) && sign.Overlaps(tile))
            {
                var push = onLeft ? tile.Max.X - sign.Min.X : tile.Min.X - sign.Max.X;
                slide = onLeft ? Math.Max(slide, push) : Math.Min(slide, push);
            }
        }

        // From screen units to the world's, with the gap kept on the far side of the tile.
        var camera = Camera.Main;
        var worldSlide = camera.ScreenToWorld(new Vector2(slide, 0)).X - camera.ScreenToWorld(Vector2.Zero).X;
        worldSlide += Math.Sign(worldSlide) * Gap;
        Owner.LocalPosition = rest + new Vector2(Math.Clamp(worldSlide, -MostSlide, MostSlide), 0);
    }
}
