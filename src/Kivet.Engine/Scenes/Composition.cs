namespace Kivet.Engine;

/// <summary>Chained calls for putting a template together. Each returns the object it was called on.</summary>
public static class Composition
{
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(parent);
        }

        return parent;
    }

    public static SceneObject With<T>(this SceneObject target)
        where T : Component, new() => target.With(new T());

    public static SceneObject With(this SceneObject target, Component component) => target.Do(_ => target.Add(component));

    public static SceneObject Do(this SceneObject target, Action<SceneObject> change)
    {
        change(target);
        return target;
    }

    /// <summary>Adjusts a component that the object already has.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> change)
        where T : class => target.Do(_ => change(target.Get<T>()));

    public static SceneObject Named(this SceneObject target, string name) => target.Do(_ => target.Name = name);

    public static SceneObject Tagged(this SceneObject target, string tag) => target.Do(_ => target.Tag = tag);

    public static SceneObject Hidden(this SceneObject target) => target.Do(_ => target.SetActive(false));

    public static SceneObject Blocking(this SceneObject target) => target.Do(_ => target.TakesClicks = true);

    public static SceneObject Clipping(this SceneObject target) => target.Do(_ => target.Clips = true);

    public static SceneObject OutsideLayout(this SceneObject target) => target.Do(_ => target.IgnoresLayout = true);

    public static SceneObject Sized(this SceneObject target, float width, float height) =>
        target.Do(_ => target.SizeDelta = new(width, height));

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Do(_ => target.LocalScale = new(scale));

    public static SceneObject Rotated(this SceneObject target, float degrees) => target.Do(_ => target.Rotation = degrees);

    public static SceneObject Faded(this SceneObject target, float opacity) => target.Do(_ => target.Opacity = opacity);

    public static SceneObject Pivoted(this SceneObject target, float x, float y) => target.Do(_ => target.Pivot = new(x, y));

    /// <summary>Puts a map object at a point, in world units from its parent's origin.</summary>
    public static SceneObject AtPoint(this SceneObject target, float x, float y) => target.AtPoint(new Vector2(x, y));

    public static SceneObject AtPoint(this SceneObject target, Vector2 point) => target.Do(_ => target.LocalPosition = point);

    /// <summary>Puts a widget's pivot at an offset from the middle of its parent; y points up.</summary>
    public static SceneObject At(this SceneObject target, float x, float y) => target.At(Anchor.Centre, x, y);

    /// <summary>Puts a widget's pivot (its middle, unless changed) at an offset from a corner or edge of its parent; y points up.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x, float y)
    {
        target.SetAnchors(anchor, anchor);
        target.AnchoredPosition = new Vector2(x, y);
        return target;
    }

    /// <summary>Lays a widget's own corner or edge against the same one of its parent, moved by an offset; y points up.</summary>
    public static SceneObject Pinned(this SceneObject target, Vector2 anchor, float x = 0, float y = 0) =>
        target.Pivoted(anchor.X, anchor.Y).At(anchor, x, y);

    /// <summary>Stretches a widget over its parent, short of a margin on every side.</summary>
    public static SceneObject Filling(this SceneObject target, float margin = 0) => target.Filling(margin, margin, margin, margin);

    public static SceneObject Filling(this SceneObject target, float left, float top, float right, float bottom)
    {
        target.SetAnchors(Vector2.Zero, Vector2.One);
        target.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return target;
    }
}
