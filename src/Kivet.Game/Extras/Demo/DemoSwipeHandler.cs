namespace Kivet.Game.Extras;

/// <summary>Passes a short press on the demo map to the buildings under it, and the wheel to the camera.</summary>
public sealed class DemoSwipeHandler : Component, IPressHandler, IWheelHandler
{
    private const float longPressHold = 0.2f;

    private double hittime;

    public void Pressed(Vector2 point) => hittime = Time.Now;

    public void Released(Vector2 point)
    {
        if (Time.Now - hittime < longPressHold)
        {
            CheckHit(point);
        }
    }

    public void WheelTurned(float notches) => DemoMapController.Current?.ZoomByWheel(notches);

    public static void CheckHit(Vector2 screenPoint) =>
        Collider.At(Camera.Main.ScreenToWorld(screenPoint)).ForEach(hit => hit.Owner.Parent?.TryGet<BaseRoot>()?.Show());
}
