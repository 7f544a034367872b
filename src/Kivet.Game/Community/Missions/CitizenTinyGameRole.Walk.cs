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

        Skeleton.Stride(velocity, _isFromSlowDown ? Gait.Run : currentRoleState == TinyGameRoleState.slowdown ? Gait.Dawdle : Gait.Walk);
    }

    private void RollForTiredness()
    {
        _isSlowDown = true;
        if (Employee is { } employee && Dice.Range(0, 100) <= (int)((1 - employee.e_stamina) * 100))
        {
            SetPace(TinyGameRoleState.slowdown, SlowDownSpeed);

            // Afterwards the figure makes up for lost time.
            StartCountdown(MissionTemplates.Dawdling, SlowDownTime, () => SetPace(TinyGameRoleState.running, DefSpeed * DefSpeed));
        }
    }

    private void Hurry()
    {
        SetPace(TinyGameRoleState.slowdown, SpeedUp);
        _isFromSlowDown = true;
    }

    private void SetPace(TinyGameRoleState state, float speed)
    {
        ClearCountdown();
        (currentRoleState, Follower.MaxSpeed, _isFromSlowDown) = (state, speed, false);
    }
}
