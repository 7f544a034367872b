namespace Kivet.Engine;

/// <summary>A bar: it stretches its fill over the share of the fill's parent that <see cref="Value"/> has reached.</summary>
public sealed class Slider(SceneObject fill) : Component
{
    public SceneObject Fill => fill;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>; the result of 0 / 0 counts as empty.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max));
            fill.SetAnchors(Vector2.Zero, new Vector2(Share, 1));
        }
    }

    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected internal override void WhenAttached() => Value = Value;
}
