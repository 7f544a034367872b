namespace Kivet.Engine;

// Scene-wide lookups. They see active objects only, in tree order, and prefer one that is not about to be destroyed.
public sealed partial class Scene
{
    /// <summary>Brings a dormant object into the scene, with no parent.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterScene();
        return root;
    }

    /// <summary>The object of that name, or at a path such as "Canvas4/Group" that may start anywhere; null when there is none.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var head = slash < 0 ? nameOrPath : nameOrPath[..slash];
        var rest = slash < 0 ? "" : nameOrPath[(slash + 1)..];
        return Search(candidate => candidate.Name == head ? candidate.FindChild(rest, activeOnly: true) : null);
    }

    /// <summary>Like <see cref="Find"/>, for an object that must be there.</summary>
    public static SceneObject Get(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"The scene holds no active \"{nameOrPath}\".");

    public static SceneObject? FindByTag(string tag) => Search(candidate => candidate.Tag == tag ? candidate : null);

    public static T? FindComponent<T>()
        where T : class => Search(static candidate => candidate.TryGet<T>() is null ? null : candidate)?.Get<T>();

    /// <summary>Every object of the scene, inactive ones too, in tree order.</summary>
    public static IEnumerable<SceneObject> AllObjects() => Current.Roots.SelectMany(root => root.Branch());

    private static SceneObject? Search(Func<SceneObject, SceneObject?> match)
    {
        SceneObject? doomed = null;
        return Search(Current.Roots, match, ref doomed) ?? doomed;
    }

    private static SceneObject? Search(IReadOnlyList<SceneObject> siblings, Func<SceneObject, SceneObject?> match, ref SceneObject? doomed)
    {
        for (var index = 0; index < siblings.Count; index++)
        {
            var candidate = siblings[index];
            if (!candidate.IsActive)
            {
                continue;
            }

            var found = match(candidate);
            if (found is { IsDoomed: false })
            {
                return found;
            }

            doomed ??= found;
            if (Search(candidate.Children, match, ref doomed) is { } descendant)
            {
                return descendant;
            }
        }

        return null;
    }
}
