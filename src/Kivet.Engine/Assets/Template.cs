namespace Kivet.Engine;

/// <summary>A recipe for a branch of scene objects.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    /// <summary>
    /// Puts a new instance into the scene and runs its creation hooks. It is named after the template, with "(Clone)" added.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build().Named(path[(path.LastIndexOf('/') + 1)..] + "(Clone)");
        return parent is null ? Scene.Add(instance) : instance.SetParent(parent);
    }
}
