namespace Kivet.Game.Hub;

/// <summary>Carries an icon along an arc, again and again, while the game clock runs.</summary>
public sealed class GameTimeArcEffects(SceneObject StartPoint, SceneObject Point1, SceneObject EndPoint, SceneObject MoveIcon) : Component
{
    private const float speed = 0.1f;
    private const float beishu = 1.3f;
    private const int _pointCount = 20;
    private const float PatrolSeconds = 15;

    private float interpolateAmout;
    private bool isTimeRunning = true;

    /// <summary>Evenly timed points of the Bezier curve with these control points, without its start.</summary>
    public static Vector2[] BezierPath(params Vector2[] controls) =>
        [.. Enumerable.Range(1, _pointCount).Select(step => Bezier((float)step / _pointCount, controls))];

    /// <summary>Sends the icon back and forth through the points without end.</summary>
    public Tween Patrol(IReadOnlyList<Vector2> points) =>
        MoveIcon.MoveAlong(points, PatrolSeconds, smooth: false).Eased(Ease.Linear).Repeated(backAndForth: true);

    public void Dismiss() => Owner.Destroy();

    protected override void WhenStarted() => TimeManageController.Instance.onTimeStateChange += FollowClock;

    protected override void WhenDestroyed() => TimeManageController.Current?.onTimeStateChange -= FollowClock;

    protected override void EveryFrame()
    {
        if (isTimeRunning)
        {
            interpolateAmout = (interpolateAmout + Time.Delta * speed * beishu) % 1;
            MoveIcon.Position = Bezier(interpolateAmout, StartPoint.Position, Point1.Position, EndPoint.Position);
        }
    }

    private static Vector2 Bezier(float share, params ReadOnlySpan<Vector2> controls) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(Bezier(share, controls[..^1]), Bezier(share, controls[1..]), share);

    private void FollowClock(GameTimeState state, double hour, double minute, int day)
    {
        if (state != GameTimeState.OnDayEnd)
        {
            isTimeRunning = state == GameTimeState.GameTimeRunning;
        }
    }
}
