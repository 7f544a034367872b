namespace Kivet.Engine;

/// <summary>Lines its active children up from left to right, or from the top down, each at its own size.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>The margin at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the line sits in the rectangle: one of the <see cref="Anchor"/>s.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the object as long as its line.</summary>
    public bool FitsLength { get; set; }

    /// <summary>Makes the object as broad as its broadest child.</summary>
    public bool FitsBreadth { get; set; }

    protected internal override void Arrange()
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var members = Members.ToList();
        var length = members.Sum(member => Footprint(member)[along]) + Spacing * Math.Max(0, members.Count - 1);
        var size = Owner.Size;
        if (FitsLength)
        {
            size[along] = length + 2 * Padding[along];
        }

        if (FitsBreadth)
        {
            size[across] = members.Select(member => Footprint(member)[across]).DefaultIfEmpty().Max() + 2 * Padding[across];
        }

        Owner.Size = size;
        var room = size - 2 * Padding;
        var share = new Vector2(Alignment.X, 1 - Alignment.Y);
        var corner = Padding;
        corner[along] += (room[along] - length) * share[along];
        foreach (var member in members)
        {
            corner[across] = Padding[across] + (room[across] - Footprint(member)[across]) * share[across];
            Place(member, corner);
            corner[along] += Footprint(member)[along] + Spacing;
        }
    }
}
