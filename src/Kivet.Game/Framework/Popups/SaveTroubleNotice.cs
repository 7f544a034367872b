using SkiaSharp;

namespace Kivet.Game.Framework;

/// <summary>
/// Keeps a band over the map for as long as the progress is not reaching the disk, and says briefly that it does again
/// once a save has worked. It takes no clicks: the game goes on beneath it. It lies over the topmost canvas, where nothing
/// can hide it, so it looks for a strip clear of what the player reads and presses beneath it.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string SavedAgain = "已恢复保存，进度都记下了。";
    private const string BandFolder = "MessageBox/";
    private const string BandTemplate = "SaveTroubleNotice";
    private const float SavedAgainSeconds = 2.5f;
    private const float FailingHeight = 96;
    private const float SavedAgainHeight = 64;

    // Often enough to follow a window that lays itself out or changes its page, and a map dragged beneath; seldom enough
    // that a spell of refused saves costs next to nothing however long it lasts. A window opening or closing looks at once,
    // and a fight's passing words keep off the quiet strip that it offers.
    private const double LookAgainSeconds = 1;

    // The strips that the band may take, by the distance of its top edge from the top of the screen. The first lies between
    // the hub's side tiles, below the titles and checklists that windows keep under the top bar, where a story or a box shows
    // its picture; the others are for windows that fill that part of the screen with words and buttons.
    private static readonly float[] s_tops = [372, 10, 1806, 124];

    // Where none of those is clear, as over a map full of signs or in a fight, it looks along the whole height in such steps.
    private const float Step = 12;

    private SceneObject? _band;
    private double _goesAt = double.PositiveInfinity;
    private double _looksAgainAt;
    private bool _afresh;
    private int _windows;

    /// <summary>What the band says while saving fails: why, what to do, and the folder that would not take the save.</summary>
    public static string Failing(string folder) => $"进度没有保存！{SaveTroubleWords.Now.Trouble}\n存档文件夹：{folder}";

    protected override void EveryFrame()
    {
        if (SaveTrouble.Failing)
        {
            _goesAt = double.PositiveInfinity;
            Show(Failing(KivetGame.Current.Environment.DataFolder), Palette.Coral, FailingHeight);
        }
        else if (_band is not null && double.IsPositiveInfinity(_goesAt))
        {
            _goesAt = Time.UnscaledNow + SavedAgainSeconds;
            Show(SavedAgain, Palette.Teal, SavedAgainHeight);
        }
        else if (_band is not null && Time.UnscaledNow >= _goesAt)
        {
            _band.Destroy();
            _band = null;
        }
    }

    /// <summary>True for the band itself, which lies among the popups but is none.</summary>
    public static bool IsBand(SceneObject candidate) => candidate.Name == BandTemplate + "(Clone)";

    private void Show(string text, SKColor colour, float height)
    {
        if (!_band.Exists())
        {
            _band = Resources.Instantiate(BandFolder + BandTemplate, EX.GetMaxOrderTf());
            (_looksAgainAt, _afresh) = (0, true);
        }

        var label = _band.Child("Text").Get<Label>();
        if (label.Text != text)
        {
            label.Text = text;
            _band.Size = _band.Size with { Y = height };
            var plate = _band.Child("Plate").Get<Box>();
            plate.Style = plate.Style with { Border = colour };
            (_looksAgainAt, _afresh) = (0, true);
        }

        var windows = WindowsNow();
        if (windows != _windows)
        {
            // A popup opened since goes on the same canvas, and would be drawn over the band.
            (_windows, _looksAgainAt, _afresh) = (windows, 0, true);
            _band.BringToFront();
        }

        if (Time.UnscaledNow >= _looksAgainAt)
        {
            _looksAgainAt = Time.UnscaledNow + LookAgainSeconds;
            Place(_band, _afresh);
            _afresh = false;
        }
    }

    /// <summary>
    /// Puts the band on the first strip that covers nothing to read or press, and cuts through no card or plate if it can, or
    /// else on the one that covers least. A window whose words come and go faster than the band looks again, such as a fight,
    /// keeps a quiet strip for it, which comes first. Between windows that come and go it keeps its place while that stays as
    /// good, and in a quiet strip while that is in sight, so that a map dragged beneath or a fighter shaken by a blow does not
    /// send it jumping.
    /// </summary>
    private static void Place(SceneObject band, bool afresh)
    {
        var sight = ScreenSurvey.InSight(except: band, world: MapSign.InView);
        var size = band.Size;
        var now = -band.AnchoredPosition.Y;
        var quiet = sight.Quiet.Where(strip => strip.Size.Y >= size.Y)
            .Select(strip => Screen.Height - strip.Max.Y + ((strip.Size.Y - size.Y) / 2)).ToList();
        var keptQuiet = quiet.Exists(top => Math.Abs(top - now) < 1);
        if (!afresh && (keptQuiet || (Covered(sight.Things, now) == 0 && Covered(sight.Panels, now) == 0)))
        {
            return;
        }

        var lowest = Screen.Height - size.Y - s_tops.Min();
        var everywhere = Enumerable.Range(0, (int)(lowest / Step)).Select(step => s_tops.Min() + step * Step);
        var tops = quiet.Concat(s_tops).Concat(everywhere.OrderBy(top => Math.Abs(top - now))).ToList();
        var clear = tops.FindAll(top => Covered(sight.Things, top) == 0);
        var whole = clear.FindAll(top => Covered(sight.Panels, top) == 0);
        var best = whole.Count > 0 ? whole[0] : clear.Count > 0 ? clear[0] : tops.MinBy(top => Covered(sight.Things, top));
        band.AnchoredPosition = new Vector2(0, -best);

        float Covered(List<Area> seen, float top)
        {
            var strip = new Area(new Vector2((Screen.Width - size.X) / 2, Screen.Height - top - size.Y), size);
            return seen.Sum(area => strip.Within(area) is { Size: var overlap } ? overlap.X * overlap.Y : 0);
        }
    }

    // Which objects hang straight on the canvases: it changes as a window or a popup opens or closes.
    private static int WindowsNow()
    {
        var windows = new HashCode();
        foreach (var canvas in Canvas.InDrawingOrder)
        {
            foreach (var window in canvas.Owner.Children)
            {
                windows.Add(window);
                windows.Add(window.IsActive);
            }
        }

        return windows.ToHashCode();
    }
}
