namespace Kivet.Game.Extras;

/// <summary>Modules by key, which is the full name of their type unless another is given. The first to take a key keeps it.</summary>
public sealed class ModuleManager : Singleton_UI<ModuleManager>
{
    private Dictionary<string, BaseModule> dicModules = null!;

    public override void Init() => dicModules = [];

    public BaseModule? Get(string key) => dicModules.GetValueOrDefault(key);

    public T? Get<T>()
        where T : BaseModule => Get(KeyOf(typeof(T))) as T;

    public void Register(BaseModule module) => Register(KeyOf(module.GetType()), module);

    public void Register(string key, BaseModule module) => dicModules.TryAdd(key, module);

    public void UnRegister(BaseModule module) => UnRegister(KeyOf(module.GetType()));

    /// <summary>Releases the module and forgets it.</summary>
    public void UnRegister(string key)
    {
        Get(key)?.Release();
        dicModules.Remove(key);
    }

    public void UnRegisterAll()
    {
        dicModules.Keys.ToList().ForEach(UnRegister);
        dicModules.Clear();
    }

    private static string KeyOf(Type type) => type.FullName!;
}
