namespace Kivet.Game.Framework;

/// <summary>Like <see cref="SingleInstance{T}"/>, but the object is made as soon as the class is first touched.</summary>
public abstract class SingleInstance_<T>
    where T : class, new()
{
    static SingleInstance_() => Instance = new T();

    public static T Instance { get; }
}
