namespace Kivet.Game.Framework;

/// <summary>Base of a component that has one object, made on first use on a scene object that lasts the whole run.</summary>
public abstract class DDOLSingleton<T> : Component
    where T : DDOLSingleton<T>, new()
{
    private const string RunnerName = "PersistentRunner";

    private static readonly PerRun<T?> _Instance = new();

    public static T Instance => _Instance.Value is { } living && living.Exists()
        ? living
        : _Instance.Value = (Scene.Find(RunnerName) ?? Scene.Add(new SceneObject(RunnerName))).Add<T>();

    protected override void WhenQuitting() => _Instance.Value = null;
}
