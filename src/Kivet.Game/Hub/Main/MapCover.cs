namespace Kivet.Game.Hub;

/// <summary>
/// Marks a control of the hub that stands over the map and hides what lies under it: a tile along a side, a bar along the top or
/// the bottom. Where those that are shown lie on the screen is measured once a frame, at the first question, and the same
/// answer serves the signs that slide out from under them, the pointers that keep off them and whether a resident is in sight.
/// </summary>
public sealed class MapCover : Component
{
    private static readonly PerRun<List<MapCover>> s_shown = new(() => []);
    private static readonly PerRun<Measure> s_measure = new(() => new());

    /// <summary>The outlines on the screen of the covers shown now.</summary>
    public static IReadOnlyList<Area> Areas
    {
        get
        {
            var measure = s_measure.Value;
            if (measure.Frame != Time.Frame)
            {
                measure.Frame = Time.Frame;
                measure.Areas.Clear();
                foreach (var cover in s_shown.Value)
                {
                    measure.Areas.Add(Steady(cover.Owner.ScreenArea));
                }
            }

            return measure.Areas;
        }
    }

    /// <summary>Whether a cover hides the map at a point of the screen.</summary>
    public static bool Hides(Vector2 screenPoint)
    {
        foreach (var area in Areas)
        {
            if (area.Contains(screenPoint))
            {
                return true;
            }
        }

        return false;
    }

    // The sums of a layout differ in their last digits from frame to frame, as the bar above a control slides or its canvas is
    // measured again; to a quarter of a screen unit a control that stands still lies still, and nothing that keeps off it moves.
    private static Area Steady(Area area)
    {
        var (min, max) = (Round(area.Min), Round(area.Max));
        return new Area(min, max - min);

        static Vector2 Round(Vector2 point) => new(MathF.Round(point.X * 4) / 4, MathF.Round(point.Y * 4) / 4);
    }

    protected override void WhenEnabled() => s_shown.Value.Add(this);

    protected override void WhenDisabled() => s_shown.Value.Remove(this);

    private sealed class Measure
    {
        public long Frame { get; set; } = -1;

        public List<Area> Areas { get; } = [];
    }
}
