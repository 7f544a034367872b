namespace Kivet.Engine;

/// <summary>Makes its object as large as its label's text.</summary>
public sealed class TextFitter : Layout
{
    /// <summary>The width at which the text wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected internal override void Arrange() => Owner.Size = Owner.Get<Label>().Measure(MaxWidth);
}
