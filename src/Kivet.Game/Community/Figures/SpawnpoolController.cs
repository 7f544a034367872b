/*
 * Creates a named group, places it by way of SetObjScreenPos and returns the pool added to it,
 * built from the named template.
 */
namespace Kivet.Game.Community;

/// <summary>Sets up pools of interface objects.</summary>
public sealed class SpawnpoolController : Component
{
    public ObjectPool GetSpawnpoolbyName(string spawnpoolName, SceneObject p, string prefabName)
    {
        // Looked up before the group is made, so an unknown name throws without leaving an empty
        // group behind.
        var template = Resources.FindTemplate("UI_Resources/UIPrefabs/" + prefabName)
            ?? throw new ArgumentException($"There is no pooled template \"{prefabName}\".", nameof(prefabName));
        var group = new SceneObject(spawnpoolName);
        SetObjScreenPos(group, p);
        return group.Add(new ObjectPool(template) { Preloaded = 20, Limit = 300, Culls = true });
    }

    public void SetObjScreenPos(SceneObject go, SceneObject p) => EX.SetObjScreenPos(this, p, go);
}
