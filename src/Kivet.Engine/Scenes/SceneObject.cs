namespace Kivet.Engine;

/// <summary>
/// A named node of the scene, with children and components. A new one is dormant, and none of its hooks run,
/// until it is put under an object of the scene or given to <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private Component[] _components = [];
    private bool _inScene;
    private bool _markedForDestruction;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>A number for the game's own use; the engine does not read it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this object or a parent.</summary>
    public bool IsDoomed => _markedForDestruction || Parent is { IsDoomed: true };

    /// <summary>Later siblings are drawn over earlier ones and take clicks first.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.InvalidateLayout();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive == active)
        {
            return;
        }

        IsActive = active;
        Parent?.InvalidateLayout();
        RefreshBranch();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>. It keeps its local placement, or with
    /// <paramref name="keepWorld"/> its place and size in the world (a canvas unit is about a hundredth of a world unit).
    /// </summary>
    public SceneObject SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            Destroy();
            return this;
        }

        var world = keepWorld ? WorldMatrix : default;
        Detach();
        Parent = parent;
        _inScene = parent?._inScene ?? _inScene;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.CountClickTakers(ClickTakersInBranch);
            parent.InvalidateLayout();
        }
        else if (_inScene)
        {
            Scene.Current.Roots.Add(this);
        }

        if (keepWorld)
        {
            PlaceAt(world);
        }

        RefreshBranch();
        return this;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components = [.. _components, component];
        component.WhenAttached();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>Removes the object and its children at the end of the frame. Until then it works and can be found.</summary>
    public void Destroy()
    {
        if (!_markedForDestruction)
        {
            _markedForDestruction = true;
            Scene.Current.MarkForDestruction(this);
        }
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void EnterScene()
    {
        _inScene = true;
        SetParent(null);
    }

    internal void RemoveNow(Component component)
    {
        component.Finish();
        _components = [.. _components.Where(other => other != component)];
    }

    internal void DestroyNow()
    {
        foreach (var member in Branch().ToList())
        {
            Array.ForEach(member._components, component => component.Finish());
            member.IsDestroyed = member._markedForDestruction = true;
            member.IsActiveInScene = member._inScene = false;
        }

        Detach();
        Parent = null;
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.CountClickTakers(-ClickTakersInBranch);
            Parent.InvalidateLayout();
        }
        else
        {
            Scene.CurrentOrNull?.Roots.Remove(this);
        }
    }

    // Every flag of the branch is settled before any hook runs, so that a hook already finds the objects below it.
    private void RefreshBranch()
    {
        List<SceneObject>? changed = null;
        Settle(ref changed);
        changed?.ForEach(member => Array.ForEach(member._components, component => component.Refresh()));
    }

    private void Settle(ref List<SceneObject>? changed)
    {
        _inScene = Parent?._inScene ?? _inScene;
        var active = _inScene && IsActive && (Parent?.IsActiveInScene ?? true);
        if (active != IsActiveInScene)
        {
            IsActiveInScene = active;
            (changed ??= []).Add(this);
        }

        foreach (var child in _children)
        {
            child.Settle(ref changed);
        }
    }
}
