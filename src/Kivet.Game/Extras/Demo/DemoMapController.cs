namespace Kivet.Game.Extras;

/// <summary>The demo map's camera: one finger pans it, with a glide after the release, and two fingers or the wheel zoom.</summary>
public sealed class DemoMapController : Component
{
    public const string MapName = "CommunityMap";

    private const float mapSize = 30;
    private const float smoothSpeed = 43;
    private const float PanGain = 2;
    private const float GlideKeptEachFrame = 0.94f;
    private const float SlowestGlide = 0.01f;
    private const float ClosestZoom = 6;
    private const float WidestZoom = 50;
    private const float ViewKeptEachNotch = 0.9f;
    private const float RateSpan = 1000;

    private static readonly Vector2 s_parkingPlace = new(100, 0);

    private float cameraFirstBeginSize;
    private float rate;
    private Vector2 _startTouchPos;
    private Vector2 _startPos;
    private Vector2 lasTouchPos;
    private Vector2 lasTouchPos1;
    private Vector2 cameraOldPos;
    private bool isHitBuild;
    private bool isTouchCountOne;
    private bool isTouchBegin;
    private bool mIsOpenUI;
    private (float Spread, float CameraSize)? _pinch;

    /// <summary>Null unless the demo has been set up: the game's own maps have no such controller.</summary>
    public static DemoMapController? Current => Scene.Find(MapName)?.TryGet<DemoMapController>();

    private static Vector2 CameraPosition { get => Camera.Main.Owner.Position; set => Camera.Main.Owner.Position = value; }

    /// <summary>Freezes the map under a window, or frees it. With <paramref name="movemMinCamera"/> the camera waits off the map.</summary>
    public void SetUIOpen(bool isOpen, bool movemMinCamera)
    {
        mIsOpenUI = isOpen;
        if (movemMinCamera && isOpen)
        {
            (cameraOldPos, CameraPosition) = (CameraPosition, s_parkingPlace);
        }
        else if (movemMinCamera)
        {
            CameraPosition = cameraOldPos;
        }
    }

    /// <summary>The nearest place to which the camera may go. The closer it is, the farther it may roam.</summary>
    public Vector2 GetTsrgetPos(Vector2 wanted)
    {
        var reach = new Vector2(mapSize + (cameraFirstBeginSize - Camera.Main.HalfHeight) / 2);
        return Vector2.Clamp(wanted, -reach, reach);
    }

    /// <summary>Glides on, ever more slowly, until the next press.</summary>
    public IEnumerator<Wait> MoveCamera(Vector2 step)
    {
        while (!isTouchBegin && step.Length() > SlowestGlide)
        {
            step *= GlideKeptEachFrame;
            CameraPosition = GetTsrgetPos(CameraPosition + step);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>A mouse has no second finger to pinch with.</summary>
    public void ZoomByWheel(float notches)
    {
        if (!mIsOpenUI)
        {
            ZoomTo(Camera.Main.HalfHeight * MathF.Pow(ViewKeptEachNotch, notches));
        }
    }

    public void OnMapClick() { }

    protected override void WhenStarted()
    {
        var camera = Camera.Main;
        cameraFirstBeginSize = camera.HalfHeight;
        rate = camera.ScreenToWorld(new Vector2(RateSpan, 0)).X - camera.ScreenToWorld(Vector2.Zero).X;
    }

    protected override void EveryFrame()
    {
        if (mIsOpenUI)
        {
            return;
        }

        var input = Input.Current;
        if (input.WasPressed)
        {
            Grab(input.Pointer);
        }

        isTouchCountOne &= input.SecondFinger is null;
        if (!input.WasPressed && !isHitBuild)
        {
            Pan(input);
        }

        Pinch(input);
    }

    private static void ZoomTo(float halfHeight) => Camera.Main.HalfHeight = Math.Clamp(halfHeight, ClosestZoom, WidestZoom);

    private void Grab(Vector2 pointer)
    {
        isTouchCountOne = isTouchBegin = true;
        lasTouchPos = lasTouchPos1 = _startPos = CameraPosition;
        _startTouchPos = pointer;
        isHitBuild = Collider.At(Camera.Main.ScreenToWorld(pointer)).Exists(hit => hit.Owner.Parent?.Name != MapName);
    }

    private void Pan(Input input)
    {
        if (input.WasReleased)
        {
            isTouchBegin = false;
            if (isTouchCountOne)
            {
                StartRoutine(MoveCamera(lasTouchPos - lasTouchPos1));
            }
        }
        else if (input.IsDown && isTouchCountOne)
        {
            (lasTouchPos1, lasTouchPos) = (lasTouchPos, CameraPosition);
            var dragged = (input.Pointer - _startTouchPos) / RateSpan * rate;
            var target = GetTsrgetPos(_startPos - PanGain * dragged);
            CameraPosition = Vector2.Lerp(CameraPosition, target, Math.Min(1, Time.Delta * smoothSpeed));
        }
    }

    private void Pinch(Input input)
    {
        if (!input.IsDown || input.SecondFinger is not { } second)
        {
            _pinch = null;
            return;
        }

        // Fingers that meet must not divide by zero.
        var spread = Math.Max(1, Vector2.Distance(input.Pointer, second));
        var start = _pinch ??= (spread, Camera.Main.HalfHeight);
        ZoomTo(start.CameraSize * start.Spread / spread);
    }
}
