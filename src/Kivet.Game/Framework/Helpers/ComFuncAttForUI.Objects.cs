using Kivet.Game.Extras;

namespace Kivet.Game.Framework;

// Small operations on scene objects.
public static partial class ComFuncAttForUI
{
    private const float PressedScale = 1.05f;

    /// <summary>Makes a control swell while it is pressed, or its parent if <paramref name="i"/> is 1.</summary>
    public static void SetButtonScale(SceneObject go, int i)
    {
        var target = i == 1 ? go.Parent : go;
        var listener = UITriggerListener.Get(go);
        listener.SetEventHandle(EnumTouchEventType.OnDown, () => target?.Scaled(PressedScale));
        listener.SetEventHandle(EnumTouchEventType.OnUp, () => target?.Scaled(1));
    }

    /// <summary>Puts a child in the middle of a parent, upright and at its natural size.</summary>
    public static void SetChildForParent(SceneObject child, SceneObject parent) =>
        EX.SetObjScreenPos(null, parent, child);

    /// <summary>Reorders the effects of a branch that are sorted on their own; exhaust plumes get <paramref name="orderPen"/>.</summary>
    public static void ControlEffectsOrder(SceneObject parent, int orderPen, int orderAll)
    {
        foreach (var effect in parent.AllInBranch<Particles>().Select(particles => particles.Owner))
        {
            effect.TryGet<Sorting>()?.Order = effect.Name is "pen4" or "pen1" || effect.Tag == "effectDown" ? orderPen : orderAll;
        }
    }

    public static void SetTag(SceneObject go, string tagShow)
    {
        foreach (var member in go.Branch())
        {
            member.Tag = tagShow;
        }
    }

    public static SceneObject? OnePointColliderObject() => HitTest.At(Input.Current.Pointer);

    public static SceneObject? GetTransform(SceneObject check, string name) => check.Children.FirstOrDefault(child => child.Name == name);

    public static void GetControll<T>(SceneObject go)
        where T : Component, new() => go.GetOrAdd<T>();

    public static T GetControllAndReturn<T>(SceneObject go)
        where T : Component, new() => go.GetOrAdd<T>();

    public static void DestroyComponentByName<T>(SceneObject go)
        where T : Component => go.TryGet<T>()?.Remove();
}
