using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Kivet.Harness;

/// <summary>
/// The real game with no display, in virtual time, on a data folder of its own. Any error that the game logs
/// is thrown from the frame that logged it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const int LogLinesKept = 500;

    private readonly List<string> _errors = [];
    private readonly Queue<string> _log = [];
    private List<string>? _expectedErrors;
    private KivetGame? _game;
    private int _seed;

    /// <summary>Makes an empty data folder. Nothing runs until <see cref="Start"/>.</summary>
    public GameDriver(int seed = 1) => _seed = seed;

    /// <summary>
    /// Raised after each frame of whichever game is running, for a tool that watches scenes which it does not drive itself.
    /// </summary>
    public static event Action<GameDriver>? FrameStepped;

    // The data folder lies in a temporary folder of its own, which is all taken away at the end.
    private readonly string _root = Directory.CreateTempSubdirectory("kivet-").FullName;
    private string? _dataFolder;

    public string DataFolder => _dataFolder ?? _root;

    /// <summary>A path below the temporary folder for the data folder, for a test of the paths that a player may have.</summary>
    public string FolderName
    {
        get => Path.GetRelativePath(_root, DataFolder);
        init => _dataFolder = Directory.CreateDirectory(Path.Combine(_root, value)).FullName;
    }

    public string PackageFolder { get; init; } = GameEnvironment.DefaultPackageFolder;

    /// <summary>The device's time when a driver is made.</summary>
    public static DateTimeOffset FirstMorning { get; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The device's clock. It moves with the frames; advance it between two runs for time spent away.</summary>
    public FakeTimeProvider DeviceTime { get; } = new(FirstMorning);

    public float FrameSeconds { get; set; } = 1f / 30;

    /// <summary>The real seconds that all runs together have lasted.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>
    /// Goes up whenever the game may have changed: with each frame, at a start and an end, and when the driver itself opens a
    /// window or writes to the save. Whatever was read from the game at one moment holds until the next.
    /// </summary>
    public long Moment { get; private set; }

    /// <summary>How many times the game has been started.</summary>
    public int Starts { get; private set; }

    public KivetGame Game => _game ?? throw new InvalidOperationException("The game is not running.");

    public TimeManageController Clock => TimeManageController.Instance;

    public MainUIWnd Hub => MainUIWnd.Instance;

    /// <summary>The live profile.</summary>
    public User Player => Clock.CurrentUserData;

    /// <summary>The latest lines of the log.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Every warning of all runs, which are few and too telling to be pushed out of the log by its other lines.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>A first run, showing the title screen.</summary>
    public static GameDriver AtTitle(int seed = 1) => new GameDriver(seed).Start();

    /// <summary>A new save with all tutorials behind it and the given statements applied, showing the hub.</summary>
    public static GameDriver AfterTutorial(params string[] statements)
    {
        var driver = new GameDriver().SkipTutorials();
        Array.ForEach(statements, statement => driver.Sql(statement));
        return driver.Start().SetTheDialToTheClock().Enter();
    }

    /// <summary>Sets the device's clock to the machine's own time and zone, for a save that comes from the real window or goes to it.</summary>
    public GameDriver AtRealDate()
    {
        DeviceTime.SetLocalTimeZone(TimeZoneInfo.Local);
        DeviceTime.AdjustTime(DateTimeOffset.UtcNow);
        return this;
    }

    /// <summary>Starts the game and runs it to the title screen.</summary>
    public GameDriver Start()
    {
        WatchTheSaveFile();
        (Moment, Starts) = (Moment + 1, Starts + 1);
        var environment = new GameEnvironment(DataFolder, PackageFolder, DeviceTime, _seed++);
        _game = new KivetGame(environment with { LogLine = Record, OpenUrl = OpenedUrls.Add });
        return RunUntil(() => IsOpen(EnumUIType.LoginUIWnd));
    }

    /// <summary>Taps the title screen's button and waits until the way into the game is clear.</summary>
    public GameDriver Enter() => Tap("LoginBtn").RunUntil(() => Scene.Find("Opening_LoadingPanel(Clone)") is null);

    /// <summary>
    /// Closes the window, as its close button does: the game wants to quit at once, or asks first and goes on until the
    /// player answers. Either way it ends only with <see cref="Quit"/>, as the window's loop ends it once it wants to.
    /// </summary>
    public GameDriver CloseTheWindow()
    {
        Moment++;
        Game.AskToQuit();
        ThrowLoggedErrors();
        return this;
    }

    /// <summary>Minimises the window, or brings it back, as the system would tell the game.</summary>
    public GameDriver Pause(bool paused)
    {
        Moment++;
        Game.Pause(paused);
        return this;
    }

    public GameDriver Quit()
    {
        Game.Quit();
        Kill();
        ThrowLoggedErrors();
        return this;
    }

    /// <summary>Ends the game without letting it save, as a crash or a power cut would.</summary>
    public GameDriver Kill()
    {
        Moment++;
        _game?.Dispose();
        _game = null;
        return this;
    }

    /// <summary>Quits, stays away for a while, starts again and enters.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        Quit();
        DeviceTime.Advance(away);
        return Start().Enter();
    }

    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            DeviceTime.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            Moment++;
            Game.Step(FrameSeconds);
            ThrowLoggedErrors();
            FrameStepped?.Invoke(this);
        }

        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public GameDriver Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Lets whole seconds pass as a player who only watches would, closing each day's summary as it comes.</summary>
    public GameDriver Idle(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (IsOpen(EnumUIType.DayEndWin))
            {
                Tap("GenericBtn_Normal").Step();
            }

            Run(1);
        }

        return this;
    }

    /// <summary>Waits for an advert that has just been asked for to play to its end.</summary>
    public GameDriver SitThroughAdvert() => Run(3);

    public GameDriver RunUntil(
        Func<bool> condition, float atMostSeconds = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = SecondsPlayed + atMostSeconds; !condition(); Step())
        {
            if (SecondsPlayed > deadline)
            {
                throw new TimeoutException($"Waited {atMostSeconds} s for {what}. Open: {string.Join(", ", OpenWindows)}.");
            }
        }

        return this;
    }

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> CollectErrors(Action action)
    {
        var errors = _expectedErrors = [];
        action();
        _expectedErrors = null;
        return errors;
    }

    public void Dispose()
    {
        Kill();

        // A later scene would go on handing this run's unsaved settings to the save in the deleted folder.
        Settings.Store = new SettingsStore();
        PutTheDiskBack();
        Directory.Delete(_root, recursive: true);
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            (_expectedErrors ?? _errors).Add(line);
        }
        else if (level == LogLevel.Warning)
        {
            Warnings.Add(line);
        }

        _log.Enqueue(line);
        if (_log.Count > LogLinesKept)
        {
            _log.Dequeue();
        }
    }

    private void ThrowLoggedErrors()
    {
        if (_errors.Count > 0)
        {
            var report = string.Join('\n', _errors.Distinct());
            _errors.Clear();
            throw new InvalidOperationException("The game logged an error:\n" + report);
        }
    }
}
