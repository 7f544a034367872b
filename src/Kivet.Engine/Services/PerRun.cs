namespace Kivet.Engine;

/// <summary>
/// Global state that lasts for one run of the game. Keep every static that changes in one of these:
/// when the game is started again in the same process, it is back at its first value.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int _run = -1;
    private T _value = default!;

    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => _run == Scene.RunNumber ? _value : Value = create();
        set => (_value, _run) = (value, Scene.RunNumber);
    }
}
