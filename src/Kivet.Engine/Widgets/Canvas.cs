namespace Kivet.Engine;

/// <summary>A screen-sized sheet for widgets. It hangs in front of the main camera, so its widgets have world positions too.</summary>
public sealed class Canvas(int sortingOrder) : Component
{
    private static readonly PerRun<List<Canvas>> s_active = new(() => []);

    /// <summary>The active canvases, from the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> InDrawingOrder => s_active.Value;

    public int SortingOrder => sortingOrder;

    protected internal override void WhenAttached() => (Owner.IsCanvas, Owner.SizeDelta) = (true, Screen.Size);

    protected internal override void WhenEnabled() =>
        s_active.Value = [.. s_active.Value.Append(this).OrderBy(canvas => canvas.SortingOrder)];

    protected internal override void WhenDisabled() => s_active.Value.Remove(this);
}
