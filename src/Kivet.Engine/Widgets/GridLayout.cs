namespace Kivet.Engine;

/// <summary>Sets its active children in rows of equal cells, centred from side to side, and makes its object as tall as they are.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    public Vector2 Spacing { get; set; }

    /// <summary>The margin above the first row and below the last.</summary>
    public float Padding { get; set; }

    protected internal override void Arrange()
    {
        var members = Members.ToList();
        var pitch = cell + Spacing;
        var rows = (members.Count + columns - 1) / columns;
        Owner.Size = Owner.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding };
        var first = new Vector2((Owner.Size.X - columns * pitch.X + Spacing.X) / 2, Padding);
        foreach (var (index, member) in members.Index())
        {
            Place(member, first + new Vector2(index % columns, index / columns) * pitch + (cell - Footprint(member)) / 2);
        }
    }
}
