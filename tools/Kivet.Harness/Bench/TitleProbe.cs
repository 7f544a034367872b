using Kivet.Desktop;

namespace Kivet.Harness;

/// <summary>Starts the game through its own launcher, as on a player's first run, and stops at the title screen's first frame.</summary>
internal sealed class TitleProbe : Probe
{
    public const string Start = "title_start_ms";

    private double _milliseconds;

    protected override IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("kivet-");
        new Launcher { DataLocation = folder.FullName, WindowSize = WindowSize, TitleShown = Stop }.Run();
        folder.Delete(recursive: true);
        return [new Reading(Start, _milliseconds)];
    }

    private void Stop(GameWindow window)
    {
        window.AwaitDrawing();
        _milliseconds = MillisecondsSinceLaunch;
        KivetGame.Current.WantsToQuit = true;
        if (!UIManager.Instance.IsHaveUI(EnumUIType.LoginUIWnd))
        {
            throw new InvalidOperationException("The first frame did not show the title screen.");
        }
    }
}
