namespace Kivet.Game.Community;

// The way from job to job, on which a figure with little stamina may start to dawdle.
public sealed partial class CitizenTinyGameRole
{
    /// <summary>The seconds that a figure dawdles for, unless it is tapped.</summary>
    public const int SlowDownTime = 20;
    public const float SlowDownSpeed = 0.5f;
    public const float SpeedUp = 2;

    private const float SecondsBeforeTiring = 2;

    private float _runningTime;

    /// <summary>Whether this trip's one roll for tiredness has been made.</summary>
    private bool _isSlowDown;

    /// <summary>Whether the figure is running: after a tap, or on its way home.</summary>
    private bool _isFromSlowDown;

    private float DefSpeed => Employee?.e_speed ?? 0;

    private Gait Gait => currentRoleState switch
    {
        TinyGameRoleState.slowdown => _isFromSlowDown ? Gait.Run : Gait.Dawdle,
        _ => Gait.Walk,
    };

    protected override void EveryFrame()
    {
        var velocity = Follower.Velocity;
        if (velocity == Vector2.Zero || currentRoleState == TinyGameRoleState.doAction)
        {
            return;
        }

        if (currentRoleState == TinyGameRoleState.idle)
        {
            currentRoleState = TinyGameRoleState.running;
        }

        _runningTime += Time.Delta;
        if (_runningTime > SecondsBeforeTiring && !_isSlowDown)
        {
            RollForTiredness();
        }

        Skeleton.Stride(velocity, Gait);
    }

    private void RollForTiredness()
    {
        _isSlowDown = true;
        if (Employee is { } employee && Dice.Range(0, 100) <= (int)((1 - employee.e_stamina) * 100))
        {
            Enter(TinyGameRoleState.slowdown);
        }
    }

    private IEnumerator<Wait> SpeedSlowDown() => CountDown(MissionTemplates.Dawdling, SlowDownTime, () =>
    {
        // The figure makes up for lost time.
        Enter(TinyGameRoleState.running);
        Follower.MaxSpeed = DefSpeed * DefSpeed;
    });

    private void Hurry()
    {
        SetMatDisappear();
        (currentRoleState, Follower.MaxSpeed, _isFromSlowDown) = (TinyGameRoleState.slowdown, SpeedUp, true);
    }

    private Wait WalkTo(SceneObject place)
    {
        Follower.Target = place;
        return Wait.Until(() => Follower.ReachedDestination);
    }
}
