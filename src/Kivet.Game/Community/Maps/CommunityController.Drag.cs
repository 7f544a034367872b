namespace Kivet.Game.Community;

// Dragging the camera over the map.
public abstract partial class CommunityController
{
    private const float SmoothSpeed = 43;

    /// <summary>The most of its way that the camera goes in a frame, which keeps a drag smooth on slow frames and in a speed-up.</summary>
    private const float LongestStep = 0.5f;

    private const float GlideSeconds = 0.8f;

    private Vector2 _startTouchPos;
    private Glide? _glide;
    private Vector2 _startPos;

    /// <summary>Whether the player is holding the map.</summary>
    public bool _isSliding { get; private set; }

    /// <summary>The corners of the area that the camera can be dragged over.</summary>
    protected virtual (Vector2 Min, Vector2 Max) CameraBounds => (Vector2.NegativeInfinity, Vector2.PositiveInfinity);

    /// <summary>The pointer's world point in the view of the press. The moving view would count the camera's own way against it.</summary>
    private Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Input.Current.Pointer) + _startPos - Camera.Main.Owner.LocalPosition;

    public void OnMapClick()
    {
        _glide?.Stop();
        _startPos = Camera.Main.Owner.LocalPosition;
        _startTouchPos = PointerInWorld;
        _isSliding = IsShown;
    }

    /// <summary>Glides the view until the point is in its middle, as far as the bounds let it.</summary>
    public void GlideTo(Vector2 point)
    {
        _glide?.Stop();
        var (min, max) = CameraBounds;
        _glide = Camera.Main.Owner.MoveLocalTo(Vector2.Clamp(point, min, max), GlideSeconds).Eased(Ease.InOutQuad);
    }

    protected override void EveryFrame()
    {
        _isSliding &= Input.Current.IsDown;
        if (!_isSliding)
        {
            return;
        }

        // The hub may have put the camera beyond the bounds. A press must not pull the map away from under the pointer.
        var (min, max) = (Vector2.Min(CameraBounds.Min, _startPos), Vector2.Max(CameraBounds.Max, _startPos));
        var target = Vector2.Clamp(_startPos - (PointerInWorld - _startTouchPos), min, max);
        var camera = Camera.Main.Owner;
        camera.LocalPosition = Vector2.Lerp(camera.LocalPosition, target, Math.Min(Time.Delta * SmoothSpeed, LongestStep));
    }
}
