namespace Kivet.Engine;

/// <summary>The tween of one value. It slows down towards its end unless it is given another curve.</summary>
public sealed class Glide : Tween
{
    private readonly SceneObject? _target;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private double _elapsed;
    private int _rounds = 1;
    private bool _backAndForth;

    /// <param name="begin">Reads the starting value when the tween begins, and returns what sets the value for a share of the way.</param>
    internal Glide(SceneObject? target, float seconds, Func<Action<float>> begin) => (_target, _seconds, _begin) = (target, seconds, begin);

    public Glide Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays it <paramref name="rounds"/> times in all, every second one backwards if asked.</summary>
    public Glide Repeated(int rounds = Forever, bool backAndForth = false)
    {
        (_rounds, _backAndForth) = (rounds, backAndForth);
        return this;
    }

    private protected override float? Play(float seconds)
    {
        if (_target is { IsDestroyed: true })
        {
            Stop();
            return null;
        }

        _elapsed += seconds;
        _apply ??= _begin();
        if (_seconds <= 0 || (_rounds != Forever && _elapsed >= _seconds * _rounds))
        {
            _apply(_backAndForth && _rounds % 2 == 0 ? 0 : 1);
            return (float)(_elapsed - Math.Max(0, _seconds * _rounds));
        }

        var round = (long)(_elapsed / _seconds);
        var share = (float)(_elapsed / _seconds - round);
        _apply(_ease(_backAndForth && round % 2 == 1 ? 1 - share : share));
        return null;
    }
}
