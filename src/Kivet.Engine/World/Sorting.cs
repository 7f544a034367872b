namespace Kivet.Engine;

/// <summary>
/// Shows its object's branch in the world, drawn as one piece in tree order. Pieces are drawn by rising <see cref="Order"/>,
/// and within one order from the top of the map down, so that what stands nearer covers what stands behind.
/// </summary>
public sealed class Sorting(int order) : Component
{
    private static readonly PerRun<List<Sorting>> s_shown = new(() => []);

    private Vector2 _position;

    public int Order { get; set; } = order;

    /// <summary>How far from its position the branch may draw, in world units. A piece that cannot reach the view is passed over.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Little moves between two frames, so the last frame's order is mended rather than made anew.</summary>
    internal static List<Sorting> InDrawingOrder()
    {
        var pieces = s_shown.Value;
        for (var next = 0; next < pieces.Count; next++)
        {
            var (piece, place) = (pieces[next], next);
            piece._position = piece.Owner.Position;
            for (; place > 0 && piece.IsBehind(pieces[place - 1]); place--)
            {
                (pieces[place - 1], pieces[place]) = (piece, pieces[place - 1]);
            }
        }

        return pieces;
    }

    internal bool Reaches(Area view) => Vector2.Distance(_position, Vector2.Clamp(_position, view.Min, view.Max)) <= Reach;

    protected internal override void WhenAttached() => Owner.Sorting = this;

    protected internal override void WhenEnabled() => s_shown.Value.Add(this);

    protected internal override void WhenDisabled() => s_shown.Value.Remove(this);

    private bool IsBehind(Sorting other) => Order == other.Order ? _position.Y > other._position.Y : Order < other.Order;
}
