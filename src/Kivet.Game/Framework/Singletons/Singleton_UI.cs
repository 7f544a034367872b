namespace Kivet.Game.Framework;

/// <summary>Base of a class that has one object in a run of the game, made on first use.</summary>
public abstract class Singleton_UI<T>
    where T : class, new()
{
    private static readonly PerRun<T?> _Instance = new();

    protected Singleton_UI()
    {
        if (_Instance.Value is not null)
        {
            throw new SingletonException($"This {typeof(T).Name} Singleton Instance is not null !!!");
        }

        Init();
    }

    public static T Instance => _Instance.Value ??= new T();

    public static T instance => Instance;

    public virtual void Init() { }
}
