namespace Kivet.Engine;

/// <summary>
/// Shows its object's branch in the world, drawn as one piece in tree order. Pieces are drawn by rising <see cref="Order"/>,
/// and within one order from the top of the map down, so that what stands nearer covers what stands behind.
/// </summary>
public sealed class Sorting(int order) : Component
{
    private static readonly PerRun<List<Sorting>> s_shown = new(() => []);

    public int Order { get; set; } = order;

    internal static IEnumerable<Sorting> InDrawingOrder() =>
        s_shown.Value.OrderBy(piece => piece.Order).ThenByDescending(piece => piece.Owner.Position.Y);

    protected internal override void WhenAttached() => Owner.Sorting = this;

    protected internal override void WhenEnabled() => s_shown.Value.Add(this);

    protected internal override void WhenDisabled() => s_shown.Value.Remove(this);
}
