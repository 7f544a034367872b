namespace Kivet.Game.Framework;

/// <summary>
/// Base of a class whose one object is made on first use. That object outlives a game, so it must hold nothing of one.
/// </summary>
public abstract class SingleInstance<T>
    where T : class, new()
{
    private static T? ms_instance;

    public static T Instance => ms_instance ??= new T();
}
