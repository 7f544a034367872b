namespace Kivet.Game.Community;

/// <summary>
/// Keeps words that stand for a moment over the map, a toast or the greeting of the morning or the evening, off what the map's
/// signs and bubbles say: they stand at the nearest height where they meet none of them and no control of the hub, and at their
/// own where nothing is clear or a window hides the map.
/// </summary>
/// <param name="ofItsChildren">Whether what it shows are its children, as in a stack of toasts, rather than itself.</param>
/// <param name="part">The child that holds its words, where the rest of it is light and may lie over a sign.</param>
public sealed class ClearOfMapSigns(bool ofItsChildren = false, string? part = null) : Component
{
    /// <summary>The distance between the heights tried, in screen units, and how many it tries each way.</summary>
    private const float Step = 24;
    private const int MostSteps = 36;

    private Vector2? _rest;

    protected override void EveryFrame()
    {
        var rest = _rest ??= Owner.AnchoredPosition;
        // Under a window the map is out of sight, and the words stay where the window's own layout expects them.
        var shown = UIManager.Instance.IsAnyOverHub ? null : Outline();
        if (shown is not { } outline)
        {
            Owner.AnchoredPosition = rest;
            return;
        }

        var atRest = outline with { Min = outline.Min + rest - Owner.AnchoredPosition };
        List<Area> taken = [.. MapSign.InView, .. MapCover.Areas];
        var screen = new Area(Vector2.Zero, Screen.Size);
        for (var step = 0; step <= MostSteps; step++)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var lift = new Vector2(0, side * step * Step);
                var place = atRest with { Min = atRest.Min + lift };
                if (screen.Holds(place) && !taken.Exists(place.Overlaps))
                {
                    Owner.AnchoredPosition = rest + lift;
                    return;
                }
            }
        }

        Owner.AnchoredPosition = rest;
    }

    /// <summary>Where what it shows lies on the screen now, if it shows anything.</summary>
    private Area? Outline()
    {
        if (!ofItsChildren)
        {
            return (part is null ? Owner : Owner.Child(part)).ScreenArea;
        }

        var shown = Owner.Children.Where(child => child.IsActive).Select(child => child.ScreenArea).ToList();
        return shown.Count == 0
            ? null
            : shown.Aggregate((all, next) => new Area(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max) - Vector2.Min(all.Min, next.Min)));
    }
}
