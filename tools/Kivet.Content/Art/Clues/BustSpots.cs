using Kivet.Content.Database.Stories;
using Kivet.Game.Story;

namespace Kivet.Content.Art.Clues;

/// <summary>Where the spots lie on a story bust. No two overlap, so a tap never finds two clues.</summary>
public static class BustSpots
{
    public static ClueArea Area(Spot spot) => spot switch
    {
        Spot.Hair => Around(280, 240, 150),
        Spot.Cheek => Around(530, 565, 116),
        Spot.Left => Around(244, 770, 140),
        Spot.Chest => Around(400, 810, 168),
        Spot.Right => Around(556, 770, 140),
        _ => throw new ArgumentOutOfRangeException(nameof(spot)),
    };

    private static ClueArea Around(float x, float y, float size) => new(x - size / 2, y - size / 2, size, size);
}
