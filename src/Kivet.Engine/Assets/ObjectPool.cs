namespace Kivet.Engine;

/// <summary>Lends out instances of one template and takes them back. Its object is the group that holds the idle ones.</summary>
public sealed class ObjectPool(Template template) : Component
{
    private readonly Stack<SceneObject> _idle = [];
    private readonly List<SceneObject> _lent = [];

    /// <summary>How many instances are made in advance.</summary>
    public int Preloaded { get; init; }

    /// <summary>The most that are out at once. At the limit the oldest is taken back and lent again.</summary>
    public int Limit { get; init; } = int.MaxValue;

    /// <summary>Destroys returned instances while as many lie idle as were made in advance.</summary>
    public bool Culls { get; init; }

    public SceneObject Spawn()
    {
        _lent.RemoveAll(lent => lent.IsDoomed);
        if (_lent.Count >= Limit)
        {
            Shelve(_lent[0]);
        }

        var instance = _idle.TryPop(out var idle) ? idle : template.Instantiate(Owner);
        instance.SetActive(true);
        _lent.Add(instance);
        return instance;
    }

    /// <summary>Takes an instance back. One that is not out is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!_lent.Contains(instance))
        {
            return;
        }

        Shelve(instance);
        if (Culls && _idle.Count > Preloaded)
        {
            _idle.Pop().Destroy();
        }
    }

    protected internal override void WhenCreated()
    {
        while (_idle.Count < Preloaded)
        {
            Shelve(template.Instantiate(Owner));
        }
    }

    private void Shelve(SceneObject instance)
    {
        _lent.Remove(instance);
        _idle.Push(instance.Hidden().SetParent(Owner));
    }
}
