namespace Kivet.Game.Framework;

/// <summary>
/// Starts the game: gives the player an identifier and a database, then shows the title screen. It also hears the advert service.
/// </summary>
public sealed partial class MainUIStarter : Component
{
    public const string dbFileName = "kivet.db";

    private const string UserIdKey = "UserID";
    private const string InitIdKey = "initId";

    private static readonly PerRun<MainUIStarter?> s_instance = new();

    /// <summary>The component of "UIController".</summary>
    public static MainUIStarter Instance => s_instance.Value ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>The story that <see cref="GoToReviewUI"/> opens.</summary>
    public int TestReviewEvent { get; set; } = 100;

    /// <summary>For writers: opens a story in place of the title screen.</summary>
    public bool GoToReviewUI { get; set; }

    public List<Action> onAntiAddictionCallback { get; } = [];

    public void StartLogin()
    {
        if (!GoToReviewUI)
        {
            Windows.Open(EnumUIType.LoginUIWnd);
            return;
        }

        Windows.Open(EnumUIType.ReviewUIWnd, CanvasId.Hub);
        Scene.Get("ReviewUIWnd(Clone)").Get<ReviewUIWnd>().TestForCorvath(TestReviewEvent);
    }

    public void InitSDKData() => SetAppLogTest();

    /// <summary>The hook for an analytics service, which would be told the installation's number. There is none.</summary>
    public void SetAppLogTest() => _ = Settings.GetInt(InitIdKey);

    /// <summary>Gives a new player the packaged database. A working database is never replaced, nor whatever else has its name.</summary>
    public IEnumerator<Wait> CopyDatabase()
    {
        if (Path.Exists(InDataFolder(dbFileName)))
        {
            yield break;
        }

        yield return Wait.Load;
        GiveNewSave();
    }

    /// <summary>
    /// Opens the save, giving a new player the packaged database first if a copy at start did not work, as on a disk that
    /// was full then. Tells whether there is a save to play now.
    /// </summary>
    public bool TryOpenSave()
    {
        if (!Path.Exists(InDataFolder(dbFileName)))
        {
            GiveNewSave();
        }

        KivetGame.Current.OpenSave();
        return GameDatabase.IsOpen;
    }

    protected override void WhenCreated() => s_instance.Value = this;

    protected override void WhenStarted()
    {
        SocialSdk.Initialise(OnSocialSdkInitialised, isGameShown => Log.Info($"Is game shown: {isGameShown}"));
        EnsureUserId();
        StartRoutine(LogInAfter(StartRoutine(CopyDatabase())));
    }

    private IEnumerator<Wait> LogInAfter(Routine copy)
    {
        if (!copy.IsFinished)
        {
            yield return Wait.For(copy);
        }

        // A new player's save is there only now; an existing one was opened with the game.
        KivetGame.Current.OpenSave();
        StartLogin();
    }

    private static void OnSocialSdkInitialised()
    {
        if (SocialSdk.AccessToken is not null)
        {
            Log.Info("The player is logged in to the social network.");
        }
    }

    private static void EnsureUserId()
    {
        if (string.IsNullOrWhiteSpace(Settings.GetString(UserIdKey)))
        {
            var id = $"Quorvel{Scene.Get("GlobalGameTime").Get<InternetTimeHelper>().GetTimeStamp()}{Dice.Range(1, 100_000)}";
            Log.Info("uid:" + id);
            Settings.SetString(UserIdKey, id);
            Settings.SetInt(InitIdKey, Dice.Range(10_000, 20_000));
        }
    }

    private static void GiveNewSave()
    {
        if (CopyPackagedDatabase(dbFileName))
        {
            File.WriteAllBytes(InDataFolder(Defines.db_newfile_name), []);
            Log.Info("空文件已经写入");
        }
    }

    /// <summary>Copies under another name first, so that an interrupted copy is never taken for a database.</summary>
    private static bool CopyPackagedDatabase(string fileName)
    {
        var destination = InDataFolder(fileName);
        var draft = destination + ".tmp";
        try
        {
            // Not File.Copy, which would pass on the read-only flag of an installed package.
            File.WriteAllBytes(draft, File.ReadAllBytes(Path.Combine(KivetGame.Current.Environment.PackageFolder, dbFileName)));

            // A log left behind by a database that the player deleted would be replayed into the new one.
            File.Delete(destination + "-wal");
            File.Delete(destination + "-shm");
            File.Move(draft, destination, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A part of a copy, on a disk that has just filled up, would keep the room that the next try needs.
            Log.Error("Database copy failed: " + error.Message);
            DeleteDraft(draft);
            return false;
        }
    }

    private static void DeleteDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {draft}: {error.Message}");
        }
    }

    private static string InDataFolder(string fileName) => Path.Combine(KivetGame.Current.Environment.DataFolder, fileName);
}
