namespace Kivet.Game;

/// <summary>One run of the game, for a host to step, draw and feed with input.</summary>
public sealed class KivetGame : IDisposable
{
    // A close held down, or clicked twice in haste, repeats faster than this: the player has not read the question yet.
    private const double SecondsToReadTheQuestion = 1;

    private static readonly PerRun<KivetGame?> s_current = new();

    private readonly Scene _scene = new();
    private readonly Renderer _renderer = new() { Letterbox = Palette.Ink };
    private bool _hasQuit;
    private SceneObject? _quitQuestion;
    private double _askedAt;
    private bool _lossAccepted;

    public KivetGame(GameEnvironment environment)
    {
        s_current.Value = this;
        Environment = environment;
        Log.Sink = environment.LogLine;
        DeviceClock.Source = environment.Clock;
        Dice.Source = new Random(environment.Seed);
        Settings.Store = new SettingsStore();
        try
        {
            // The package first: a start that fails for want of it has not taken an earlier version's settings into the save.
            Mixer = new Mixer(environment.PackageFolder);
            OpenResources(environment.PackageFolder);
            OpenSave();
            if (!GameDatabase.IsOpen)
            {
                // A new save takes in what an earlier version left beside it: one that cannot be read stops the start now,
                // before the save is made.
                SavedSettings.ReadAhead(environment.DataFolder);
            }

            MainScene.Build();
        }
        catch
        {
            // What was opened is let go of, so that a host that cannot start the game leaves the save as it was.
            Dispose();
            throw;
        }
    }

    public static KivetGame Current => s_current.Value ?? throw new InvalidOperationException("No game is running.");

    public GameEnvironment Environment { get; }

    public Mixer Mixer { get; }

    public Input Input => _scene.Input;

    /// <summary>Set by the game when it wants the host to end it.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>Runs the first frames, which make a new player's save and show nothing, without waiting for a clock.</summary>
    public void StepToTitle()
    {
        const int MostFrames = 5;
        for (var frame = 0; frame < MostFrames && !UIManager.Instance.IsHaveUI(EnumUIType.LoginUIWnd); frame++)
        {
            Step(0);
        }
    }

    public void Step(float realSeconds)
    {
        _scene.Step(realSeconds);
        UnsavedPlay.Look();

        // Until the hub's clock runs and saves, nothing lives in memory that the save must hold beside the rows: what the
        // title, the opening story and a table refresh write is stored at the end of its frame, or while the disk refuses,
        // at the next try.
        if (TimeManageController.Current is null)
        {
            Settings.Save();
            if (GameDatabase.SaveIsDue(everything: false))
            {
                GameDatabase.Commit();
            }

            UnsavedPlay.Look();
        }
    }

    public void Draw(FrameBuffer target) => _renderer.Draw(target);

    public void Pause(bool paused)
    {
        _scene.Pause(paused);
        if (paused)
        {
            // The clock has saved as it heard of the pause, and let go of the file; before there is a clock, on the title
            // screen, only this lets go of it.
            CommitLastWrites();
        }
    }

    /// <summary>
    /// The player asks to close the game. A close tries a save first, unless a full disk is known to lack the room for it:
    /// the disk may have filled since the last save, and the refusal is learnt only by trying. When the save works, the game
    /// wants to quit at once; while saves fail, the player is asked first, since quitting would lose what was played since
    /// the last save that worked; asked again while the question shows, once the player has had time to read it, the game
    /// quits. A save that works while the question is up answers it: nothing is lost any more, and the game quits as the
    /// player asked.
    /// </summary>
    public void AskToQuit()
    {
        SaveNow();
        if (!SaveTrouble.Failing)
        {
            WantsToQuit = true;
        }
        else if (!_quitQuestion.Exists())
        {
            (_quitQuestion, _askedAt) = (UnsavedQuit.Ask(quit: QuitLosingUnsaved, saved: () => WantsToQuit = true), Time.UnscaledNow);
        }
        else if (Time.UnscaledNow - _askedAt >= SecondsToReadTheQuestion)
        {
            QuitLosingUnsaved();
        }
    }

    /// <summary>Lets everything save itself. Nothing may be stepped afterwards.</summary>
    public void Quit()
    {
        if (!_hasQuit)
        {
            _hasQuit = true;
            _scene.Quit();
            CommitLastWrites();
            if (SaveTrouble.Failing)
            {
                UnsavedQuit.TellWhatIsLost(playerAgreed: _lossAccepted);
            }
        }
    }

    /// <summary>
    /// Takes the settings and the save of an existing player before anything reads them: the sound, the player's identifier
    /// and the tutorials' marks are all kept in the save.
    /// </summary>
    /// <exception cref="SettingsFileException">The save still needs the settings file of an earlier version, which cannot be read.</exception>
    internal void OpenSave()
    {
        var save = Path.Combine(Environment.DataFolder, MainUIStarter.dbFileName);
        if (!GameDatabase.IsOpen && File.Exists(save))
        {
            GameDatabase.Open(save);
        }

        if (GameDatabase.IsOpen)
        {
            try
            {
                SavedSettings.Attach(Settings.Store, Environment.DataFolder);
            }
            catch (SettingsFileException)
            {
                // The save cannot be played without the settings that it left in that file; nothing has been written.
                GameDatabase.Close();
                throw;
            }
        }
    }

    private void QuitLosingUnsaved() => (_lossAccepted, WantsToQuit) = (true, true);

    // The save of a running clock holds what lives in memory too; before it runs, the writes are all there is.
    private static void SaveNow()
    {
        if (TimeManageController.Current is { } clock)
        {
            clock.SaveGame();
        }
        else
        {
            CommitLastWrites();
        }
    }

    /// <summary>
    /// The game saves as it pauses or quits, but other parts store their last state in the same moment, after it or without
    /// a clock at all (on the title screen): their writes go with it. The game may end now, so this save is tried even on a
    /// disk that looks too full for it.
    /// </summary>
    private static void CommitLastWrites()
    {
        if (GameDatabase.IsOpen)
        {
            Settings.Save();
            GameDatabase.Commit(whateverTheRoom: true);
            GameDatabase.Release();
        }
    }

    public void Dispose()
    {
        GameDatabase.Close();
        _scene.Dispose();
        _renderer.Dispose();
    }

    /// <summary>Templates and art are read once, and serve every run of the process.</summary>
    internal static void OpenResources(string packageFolder)
    {
        Resources.Templates ??= new TemplateCatalogue(typeof(KivetGame).Assembly);
        if (Resources.Art?.Folder != packageFolder)
        {
            Resources.Art = new ArtPackage(packageFolder);
        }
    }
}
