namespace Kivet.Engine;

// Lookups within an object. They all include inactive objects.
public sealed partial class SceneObject
{
    /// <summary>The direct child of that name, or the descendant at a path such as "Panel/Text"; null when there is none.</summary>
    public SceneObject? FindChild(string path) => FindChild(path.AsSpan().TrimEnd('/'), activeOnly: false);

    /// <summary>Like <see cref="FindChild(string)"/>, for a child that must be there.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw Missing(path);

    /// <summary>The first object of that name among this one and its descendants, depth first; null when there is none.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (Name == name)
        {
            return this;
        }

        foreach (var child in _children)
        {
            if (child.FindDescendant(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="FindDescendant"/>, for an object that must be there.</summary>
    public SceneObject Descendant(string name) => FindDescendant(name) ?? throw Missing(name);

    /// <summary>This object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Branch()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (var index = member._children.Count - 1; index >= 0; index--)
            {
                pending.Push(member._children[index]);
            }
        }
    }

    /// <summary>The components of a type on this object and all its descendants, depth first.</summary>
    public IEnumerable<T> AllInBranch<T>() => Branch().SelectMany(member => member._components.OfType<T>());

    public T? FirstInBranch<T>() => AllInBranch<T>().FirstOrDefault();

    /// <summary>The component of a type on this object or its nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.FindInParents<T>();

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal SceneObject? FindChild(ReadOnlySpan<char> path, bool activeOnly)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var child in _children)
        {
            if (head.SequenceEqual(child.Name) && (child.IsActive || !activeOnly) && child.FindChild(rest, activeOnly) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private InvalidOperationException Missing(string what) => new($"{Path} holds no \"{what}\".");
}
