/*
 * Plays its members in turn, passing unused time on to the next, or all together, and stops once a
 * member was stopped.
 */
namespace Kivet.Engine;

internal sealed class TweenGroup : Tween
{
    private readonly Tween[] _members;
    private readonly bool _together;

    public TweenGroup(Tween[] members, bool together)
    {
        (_members, _together) = (members, together);
        // Otherwise the runner would advance them as well.
        Array.ForEach(members, member => member.Adopt());
    }

    private protected override float? Play(float seconds)
    {
        float? spare = seconds;
        foreach (var member in _members)
        {
            var left = member.Advance(_together ? seconds : spare!.Value);
            if (member.WasStopped)
            {
                Stop();
            }

            // Together, the last to end decides: leftovers 0.3 and 0.1 give 0.1, and one
            // unfinished member keeps it null.
            spare = member.IsFinished && spare is { } soFar ? Math.Min(soFar, left) : null;
            if (IsFinished || (spare is null && !_together))
            {
                return null;
            }
        }

        return spare;
    }
}
