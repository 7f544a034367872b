/*
 * Steps routines: the first step runs inside Start, later ones when a Resume pass finds them due.
 * Stopping only sets a flag, and the list shrinks only after a pass, so indexes hold while
 * routines run.
 */
namespace Kivet.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsFinished)
        {
            // Listed before its first step, so that routines started by that step come after it.
            _routines.Add(routine);
            Log.Guard(routine, static routine => routine.TakeStep());
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines.Where(routine => routine.Owner == owner))
        {
            routine.Stop();
        }
    }

    /// <summary>Resumes the routines that are due, in the order they were started, each once at most.</summary>
    public void Resume(bool endOfFrame)
    {
        // The count is fixed up front, so a routine started during the end-of-frame pass that
        // yields EndOfFrame waits for the next frame.
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            if (_routines[index].WaitsFor(endOfFrame))
            {
                Log.Guard(_routines[index], static routine => routine.StepIfDue());
            }
        }

        _routines.RemoveAll(static routine => routine.IsFinished);
    }
}
