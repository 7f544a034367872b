namespace Kivet.Harness;

/// <summary>
/// Something that the player reads off the game, kept until the game has moved on (see <see cref="GameDriver.Moment"/>), so that
/// the many questions asked between two frames do not each search the scene or query the save again.
/// </summary>
public sealed class Glance<T>(GameDriver game, Func<T> read)
{
    private long _readAt = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            var now = game.Moment;
            if (_readAt != now)
            {
                _value = read();
                _readAt = now;
            }

            return _value;
        }
    }
}
