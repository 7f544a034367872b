/*
 * Advances the tweens that no group has adopted, then drops those adopted or finished.
 */
namespace Kivet.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // With the count taken first, tweens added by callbacks wait for the next pass.
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (_tweens[index] is { IsAdopted: false } tween)
            {
                try
                {
                    tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
                }
                catch (Exception error)
                {
                    // Once stopped, it is removed below and cannot throw again.
                    tween.Stop();
                    Log.Error(error.ToString());
                }
            }
        }

        _tweens.RemoveAll(static tween => tween.IsFinished || tween.IsAdopted);
    }
}
