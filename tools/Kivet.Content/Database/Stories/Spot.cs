namespace Kivet.Content.Database.Stories;

/// <summary>Where a mark sits on a figure. Left and right are the viewer's.</summary>
public enum Spot
{
    Hair,
    Cheek,
    Left,
    Chest,
    Right,
}
