namespace Kivet.Engine;

/// <summary>A bar: it stretches its fill over the share of the fill's parent that <see cref="Value"/> has reached.</summary>
public sealed class Slider(SceneObject fill) : Component
{
    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Held between 0 and <see cref="Max"/>; the result of 0 / 0 counts as empty.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Math.Max(0, Max));
            fill.SetAnchors(Vector2.Zero, new Vector2(Share, 1));
        }
    }

    public float Share => Max > 0 ? Value / Max : 0;

    protected internal override void WhenAttached() => Value = Value;
}
