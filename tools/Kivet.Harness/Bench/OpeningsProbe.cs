using System.Diagnostics;

namespace Kivet.Harness;

/// <summary>
/// Walks through the gallery's scenes, which hold every window of the game, and finds the longest frame while each first opens.
/// A frame lasts from the end of the one before, so the driver's own work between the two counts against the game.
/// </summary>
internal sealed class OpeningsProbe : Probe
{
    public const string Prefix = "open_ms.";

    // Long enough for a window to have popped or slid into place.
    private const int FramesWatched = 20;

    // Between openings some frames are drawn too, so that what lies behind a new window has been seen before, as in play.
    private const int FramesPerIdleDrawing = 30;

    private readonly Dictionary<string, double> _longest = [];
    private string _opening = "";
    private int _framesSinceOpening;
    private long _frameBegan;

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        GameDriver.FrameStepped += game =>
        {
            NoteOpenings();
            var watching = _framesSinceOpening++ < FramesWatched;
            var atTitle = game.IsOpen(EnumUIType.LoginUIWnd) && !_longest.ContainsKey(nameof(EnumUIType.MainUIWnd));
            if (watching || _framesSinceOpening % FramesPerIdleDrawing == 0)
            {
                Show(window, game.Game.Draw);
            }

            if (watching && _longest.TryGetValue(_opening, out var longest))
            {
                _longest[_opening] = Math.Max(longest, Stopwatch.GetElapsedTime(_frameBegan).TotalMilliseconds);
            }

            _frameBegan = Stopwatch.GetTimestamp();
        };

        _frameBegan = Stopwatch.GetTimestamp();
        new Gallery((_, _) => { }).Take([]);
        _longest.Remove("LoginUIWnd");
        _longest.Remove("MessageBoxLayoutGroup");
        return _longest.OrderBy(opening => opening.Value).Select(opening => new Reading(Prefix + opening.Key, opening.Value));
    }

    private void NoteOpenings()
    {
        foreach (var shown in Canvas.InDrawingOrder.SelectMany(canvas => canvas.Owner.Children))
        {
            var name = shown.Name.Replace("(Clone)", "");
            if (_longest.TryAdd(name, 0))
            {
                (_opening, _framesSinceOpening) = (name, 0);
            }
        }
    }
}
