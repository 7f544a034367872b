using System.Diagnostics;
using Kivet.Desktop;

namespace Kivet.Harness;

/// <summary>
/// Walks through the gallery's scenes, which hold every window of the game, and finds the longest frame while each first opens.
/// A frame lasts from the end of the one before, so the driver's own work between the two counts against the game.
/// </summary>
internal sealed class OpeningsProbe : Probe
{
    public const string Prefix = "open_ms.";

    // Long enough for a window to have popped or slid into place.
    private const int FramesWatched = 15;

    // Between openings some frames are drawn too, so that what lies behind a new window has mostly been seen before, as in play.
    private const int FramesPerIdleDrawing = 30;

    private readonly HashSet<string> _seen = [];
    private readonly Dictionary<string, double> _longest = [];
    private string? _opening;
    private int _framesSinceOpening;
    private long _frameBegan;

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using (var game = GameDriver.AtTitle())
        {
            // The way up to the title screen is the start's own figure, and the rest is loaded before a hand can reach the button.
            Show(window, game.Game.Draw);
            Preloader.LoadRest().Wait();
            _seen.UnionWith(Shown());
        }

        GameDriver.FrameStepped += game => Watch(window, game);
        if (!new Gallery((_, _) => { }).Take([]))
        {
            throw new InvalidOperationException("Not every window could be opened.");
        }

        return _longest.OrderBy(opening => opening.Value).Select(opening => new Reading(Prefix + opening.Key, opening.Value));
    }

    private static IEnumerable<string> Shown() =>
        Canvas.InDrawingOrder.SelectMany(canvas => canvas.Owner.Children).Select(shown => shown.Name.Replace("(Clone)", ""));

    private void Watch(GameWindow window, GameDriver game)
    {
        if (Shown().Where(_seen.Add).ToList() is [_, ..] opened)
        {
            (_opening, _framesSinceOpening) = (string.Join('+', opened), 0);
        }
        else if (++_framesSinceOpening >= FramesWatched || Time.Frame == 1)
        {
            _opening = null;
        }

        if (_opening is not null || Time.Frame % FramesPerIdleDrawing == 1)
        {
            Show(window, game.Game.Draw);
        }

        if (_opening is not null)
        {
            var milliseconds = Stopwatch.GetElapsedTime(_frameBegan).TotalMilliseconds;
            _longest[_opening] = Math.Max(_longest.GetValueOrDefault(_opening), milliseconds);
        }

        _frameBegan = Stopwatch.GetTimestamp();
    }
}
