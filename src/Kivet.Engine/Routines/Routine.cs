namespace Kivet.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s. It goes on while its object is inactive, and dies with it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private bool _stopped;
    private Wait _wait;
    private long _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsFinished => _stopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    internal void Stop() => _stopped = true;

    internal void TakeStep()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            _stopped |= !goesOn;
        }

        (_wait, _waitingSince) = (goesOn ? _steps.Current : default, Time.Frame);
    }

    internal bool WaitsFor(bool endOfFrame) =>
        !IsFinished && _wait.IsEndOfFrame == endOfFrame && (endOfFrame || _waitingSince < Time.Frame);

    internal void StepIfDue()
    {
        // A condition that throws would otherwise throw again on every frame.
        _stopped = true;
        var due = _wait.IsOver;
        _stopped = false;
        if (due)
        {
            TakeStep();
        }
    }
}
