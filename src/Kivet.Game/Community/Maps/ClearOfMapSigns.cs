namespace Kivet.Game.Community;

/// <summary>
/// Keeps words that stand for a moment over the map, a toast or the greeting of the morning or the evening, off what the map's
/// signs and bubbles say: they stand at the nearest height between the hub's bars where they meet none of them, or the least,
/// and at their own while a window hides the map. Like every toast they may lie over the tiles at the sides.
/// </summary>
/// <param name="ofItsChildren">Whether what it shows are its children, as in a stack of toasts, rather than itself.</param>
/// <param name="part">The child that holds its words, where the rest of it is light and may lie over a sign.</param>
/// <param name="picture">A child beside the words, such as the morning's sun, that keeps off the signs too where the words can.</param>
public sealed class ClearOfMapSigns(bool ofItsChildren = false, string? part = null, string? picture = null) : Component
{
    /// <summary>The distance between the heights tried, in screen units, and how many it tries each way.</summary>
    private const float Step = 24;
    private const int MostSteps = 36;

    /// <summary>How many frames it keeps a height before it looks again.</summary>
    private const int FramesBetweenLooks = 10;

    private Vector2? _rest;
    private long _lookedAt = -FramesBetweenLooks;
    private int _shownWhenLooked;

    protected override void WhenEnabled() => _lookedAt = -FramesBetweenLooks;

    // It looks for a height when it is shown, when a toast comes or goes, and now and then for a camera that moves beneath it.
    protected override void EveryFrame()
    {
        var shownNow = ofItsChildren ? Owner.Children.Count : 1;
        if (Time.Frame - _lookedAt < FramesBetweenLooks && shownNow == _shownWhenLooked)
        {
            return;
        }

        (_lookedAt, _shownWhenLooked) = (Time.Frame, shownNow);
        var rest = _rest ??= Owner.AnchoredPosition;
        // Under a window the map is out of sight, and the words stay where the window's own layout expects them.
        var shown = UIManager.Instance.IsAnyOverHub ? null : Outline();
        if (shown is not { } outline)
        {
            Owner.AnchoredPosition = rest;
            return;
        }

        var atRest = outline with { Min = outline.Min + rest - Owner.AnchoredPosition };
        var pictureAtRest = picture is null ? (Area?)null : Owner.Child(picture).ScreenArea is var drawn
            ? drawn with { Min = drawn.Min + rest - Owner.AnchoredPosition }
            : null;
        // A name painted on a building reads on beside the words; a sign or a bubble hidden under them is lost.
        var signs = MapSign.Seen.Select(sign => (sign.Outline, Weight: sign.Owner.TryGet<ClearOfHubTiles>() is null ? 1 : 10)).ToList();
        var bars = MapCover.Areas.Where(cover => cover.Size.X > Screen.Width / 2).ToList();
        var screen = new Area(Vector2.Zero, Screen.Size);
        var (best, fewest) = (Vector2.Zero, int.MaxValue);
        for (var step = 0; step <= MostSteps && fewest > 0; step++)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var lift = new Vector2(0, side * step * Step);
                var place = atRest with { Min = atRest.Min + lift };
                var met = (10 * Met(signs, place)) + (pictureAtRest is { } beside ? Met(signs, beside with { Min = beside.Min + lift }) : 0);
                if (screen.Holds(place) && !bars.Exists(place.Overlaps) && met < fewest)
                {
                    (best, fewest) = (lift, met);
                }
            }
        }

        Owner.AnchoredPosition = rest + best;
    }

    private static int Met(List<(Area Outline, int Weight)> signs, Area place) => signs.Where(sign => sign.Outline.Overlaps(place)).Sum(sign => sign.Weight);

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
