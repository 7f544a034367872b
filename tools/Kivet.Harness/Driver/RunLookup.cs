namespace Kivet.Harness;

/// <summary>
/// Answers that hold for a whole run of the game, such as rows of its design, which only a new package changes and only behind
/// the title screen: each is looked up once, and all again after the game has started anew.
/// </summary>
public sealed class RunLookup<TKey, TValue>(GameDriver game, Func<TKey, TValue> lookUp)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _answers = [];
    private int _run;

    public TValue this[TKey key]
    {
        get
        {
            if (_run != game.Starts)
            {
                _answers.Clear();
                _run = game.Starts;
            }

            if (!_answers.TryGetValue(key, out var answer))
            {
                answer = lookUp(key);
                _answers.Add(key, answer);
            }

            return answer;
        }
    }
}
