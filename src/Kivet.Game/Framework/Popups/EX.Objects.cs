namespace Kivet.Game.Framework;

// Small operations on scene objects.
public static partial class EX
{
    public const int DisableLayer = 20;
    public const int UILayer = 5;

    /// <summary>Puts an object at the origin of a new parent, upright and unscaled.</summary>
    public static void SetObjScreenPos(this Component? mono, SceneObject _parent, SceneObject go) =>
        go.SetParent(_parent).AtPoint(Vector2.Zero).Scaled(1).Rotated(0);

    public static void RemoveAllChild(this ScrollView sr) => sr.Content.DestroyChildren();

    public static void DisableObj(this Component? mono, SceneObject _obj) => _obj.Layer = DisableLayer;

    public static void DisPlayObj(this Component? mono, SceneObject _obj) => _obj.Layer = UILayer;

    /// <summary>The distance over a grid with diagonals, in tenths of a cell.</summary>
    public static int getDistanceVec(this Component? mono, Vector2 a, Vector2 b)
    {
        const int StraightStep = 10;
        const int DiagonalStep = 14;

        var (across, up) = (Math.Abs((int)(a.X - b.X)), Math.Abs((int)(a.Y - b.Y)));
        return DiagonalStep * Math.Min(across, up) + StraightStep * Math.Abs(across - up);
    }

    public static SceneObject? FindComponent(this Component mono, string path) => mono.Owner.FindChild(path);

    public static T? FindComponent<T>(this Component mono, string path = "")
        where T : Component => mono.FindComponent(path)?.TryGet<T>();

    public static T CreatePrefab<T>(this Component? mono, string path, SceneObject parent, bool active)
        where T : Component, new()
    {
        var instance = Resources.Instantiate(path, parent).AtPoint(Vector2.Zero);
        instance.SetActive(active);
        return instance.GetOrAdd<T>();
    }

    /// <summary>Creates a template on the top canvas, still inactive.</summary>
    public static T InstantiateWnd<T>(this Component? mono, string path)
        where T : Component, new() => Resources.Instantiate(path, GetMaxOrderTf()).Hidden().GetOrAdd<T>();
}
