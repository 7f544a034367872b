namespace Kivet.Harness;

/// <summary>Somebody at the screen, who needs a moment for every tap and longer for anything there is to read.</summary>
public sealed class Person(GameDriver game, Random random)
{
    private const float SecondsPerTap = 0.7f;
    private const int LooksForAControl = 4;

    private readonly Glance<SceneObject?> _frontWindow = new(game, FindFrontWindow);
    private readonly Glance<MainQuestTotalDAO?> _quest = new(game, MainQuestTotalDataTool.Instance.FindLatestUnclaimedQuest);
    private readonly Glance<List<UserEmployerDAO>> _staff = new(game, UserEmployerDataTool.Instance.FindAllUserEmploye);

    public GameDriver Game => game;

    public Random Random => random;

    public Diary Diary { get; } = new(game);

    /// <summary>Gold that is put aside for a candidate whom the quest calls for.</summary>
    public int Savings { get; set; }

    /// <summary>The window that covers the hub, if any does. Every such window blocks the middle of the screen.</summary>
    public SceneObject? FrontWindow => _frontWindow.Value;

    /// <summary>The current quest; null once every quest is claimed.</summary>
    public MainQuestTotalDAO? Quest => _quest.Value;

    /// <summary>Everyone on the payroll. The list and its records are shared, and read only.</summary>
    public List<UserEmployerDAO> Staff => _staff.Value;

    /// <summary>Lets about so many seconds pass.</summary>
    public void Pause(float seconds) => game.Run(seconds * (0.7f + 0.6f * random.NextSingle()));

    /// <summary>Taps a control, allowing it time to slide in. False if something else has come up in front of it.</summary>
    public bool Tap(string path) => Tap(() => game.FindAll(path).FirstOrDefault());

    public bool Tap(SceneObject? target) => Tap(() => target);

    /// <summary>Taps the first component of a kind, on the hub or in a window, that answers the description.</summary>
    public bool Tap<T>(SceneObject within, Func<T, bool> isWanted)
        where T : Component =>
        Tap(() => within.AllInBranch<T>().FirstOrDefault(cell => cell.Owner.IsActiveInScene && isWanted(cell))?.Owner);

    /// <summary>Taps something on the map, first lowering the panel that covers it.</summary>
    public bool TapOnMap(SceneObject? target) => (!game.Hub.isBottomPartUp || Tap("backtonormalbtn")) && Tap(target);

    public bool OpenPanel(MainUIOpenState panel, string tab) => (game.Hub.isBottomPartUp && game.Hub.currentUIOpen == panel) || Tap(tab);

    public bool Visit(int community)
    {
        if (game.Player.user_community_num != community && Tap($"cun_{community}_btn"))
        {
            Pause(1.5f);
        }

        return game.Player.user_community_num == community;
    }

    private static SceneObject? FindFrontWindow()
    {
        var hit = HitTest.At(Screen.Centre);
        while (hit is { Parent: { } parent } && parent.TryGet<Canvas>() is null)
        {
            hit = parent;
        }

        return hit is null || hit.Name == "MapPointerTarget" || hit.TryGet<MainUIWnd>() is not null ? null : hit;
    }

    private bool Tap(Func<SceneObject?> find)
    {
        for (var look = 0; look < LooksForAControl; look++)
        {
            Pause(SecondsPerTap);
            if (find() is { IsActiveInScene: true } target && game.TryReach(target))
            {
                game.Tap(target);
                return true;
            }
        }

        return false;
    }
}
