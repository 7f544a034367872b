namespace Kivet.Engine;

/// <summary>The everyday tweens of objects and graphics.</summary>
public static class Glides
{
    public static Glide MoveLocalTo(this SceneObject target, Vector2 position, float seconds) =>
        target.Glide(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    public static Glide MoveAnchoredTo(this SceneObject target, Vector2 position, float seconds) =>
        target.Glide(() => target.AnchoredPosition, value => target.AnchoredPosition = value, position, seconds);

    public static Glide MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        target.Glide(() => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value }, y, seconds);

    public static Glide ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

    public static Glide ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        target.Glide(() => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    /// <summary>Turns through every degree between the two angles, so from 0 to 360 is a full turn.</summary>
    public static Glide RotateTo(this SceneObject target, float degrees, float seconds) =>
        target.Glide(() => target.Rotation, value => target.Rotation = value, degrees, seconds);

    /// <summary>Fades the object with all its descendants.</summary>
    public static Glide FadeTo(this SceneObject target, float opacity, float seconds) =>
        target.Glide(() => target.Opacity, value => target.Opacity = value, opacity, seconds);

    public static Glide FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Owner.Glide(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>Tweens any number that belongs to the object.</summary>
    public static Glide Glide(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        target.Glide(() => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);

    public static Glide Glide(this SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, seconds, () =>
        {
            var from = get();
            return share => set(share == 1 ? to : from + (to - from) * share);
        });

    /// <summary>Moves from where it is through world points at an even pace, along a smooth curve or straight lines.</summary>
    public static Glide MoveAlong(this SceneObject target, IReadOnlyList<Vector2> points, float seconds, bool smooth = true) =>
        new(target, seconds, () =>
        {
            var route = new Route([target.Position, .. points], smooth);
            return share => target.Position = route.At(share);
        });
}
