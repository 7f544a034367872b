namespace Kivet.Game.Community;

/// <summary>
/// Slides a <see cref="MapSign"/> out from under the hub's controls: sideways from under the tiles along the edges of the screen,
/// up from over the bars along the bottom and down from under those along the top, so that a lock's condition or a countdown
/// can be read wherever the camera stands. The sign goes back as soon as it is clear.
/// </summary>
internal sealed class ClearOfHubTiles : Component
{
    // Far enough to bring a sign out from under a tile at the very edge of the screen, not so far that it leaves its building.
    private const float MostSlide = 3f;

    // A bar is wide and may be tall, like a raised panel: a sign that it hides deeply stays with its building.
    private const float MostLift = 1.2f;
    private const float Gap = 0.15f;

    /// <summary>How high the strip of the quest line and the clock reaches, as a share of the screen's height.</summary>
    private const float BottomStrip = 0.25f;

    private Vector2? _rest;

    private MapSign Sign => field ??= Owner.Get<MapSign>();

    protected override void EveryFrame()
    {
        var rest = _rest ??= Owner.LocalPosition;
        var sign = Sign.OutlineAt(Owner.Parent!.ToWorld(rest));
        var slide = Vector2.Zero;
        foreach (var cover in MapCover.Areas)
        {
            if (!sign.Overlaps(cover))
            {
                continue;
            }

            // The strip above the tabs lifts the sign, whichever half its controls stand in. Otherwise a tile on the left pushes
            // the sign right and one on the right pushes it left, and whatever lies across the middle pushes it away from the
            // edge that it stands on.
            var (onLeft, onRight) = (cover.Max.X < Screen.Centre.X, cover.Min.X > Screen.Centre.X);
            if ((onLeft || onRight) && cover.Max.Y > Screen.Height * BottomStrip)
            {
                var push = onLeft ? cover.Max.X - sign.Min.X : cover.Min.X - sign.Max.X;
                slide.X = onLeft ? Math.Max(slide.X, push) : Math.Min(slide.X, push);
            }
            else
            {
                var isLow = cover.Centre.Y < Screen.Centre.Y;
                var push = isLow ? cover.Max.Y - sign.Min.Y : cover.Min.Y - sign.Max.Y;
                slide.Y = isLow ? Math.Max(slide.Y, push) : Math.Min(slide.Y, push);
            }
        }

        Owner.LocalPosition = rest + new Vector2(Math.Clamp(ToWorld(slide.X), -MostSlide, MostSlide), Lift(ToWorld(slide.Y)));
    }

    /// <summary>A length on the screen in the world's units, with the gap kept on the far side of the control.</summary>
    private static float ToWorld(float length)
    {
        var camera = Camera.Main;
        var world = camera.ScreenToWorld(new Vector2(length, 0)).X - camera.ScreenToWorld(Vector2.Zero).X;
        return world + (Math.Sign(world) * Gap);
    }

    private static float Lift(float wanted) => Math.Abs(wanted) <= MostLift ? wanted : 0;
}
