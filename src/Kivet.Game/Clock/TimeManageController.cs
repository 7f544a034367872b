namespace Kivet.Game.Clock;

/// <summary>
/// The game clock. It runs the day from 06:00 to 18:00, sets off what is scheduled for it, and owns and saves the live profile and
/// building rows. This file holds its life cycle; each other concern has a file of its own.
/// </summary>
public sealed partial class TimeManageController : Component
{
    /// <summary>The company level that opens advert events, the sign-in and idle income.</summary>
    public const int EventAdIncomingGate = 2;

    /// <summary>The company level that brings the advert crow.</summary>
    public const int BuildDoubleIncomingGate = 4;

    private static readonly PerRun<TimeManageController?> s_current = new();

    /// <summary>The running game's clock; null until the player has entered the game.</summary>
    public static TimeManageController? Current => s_current.Value;

    /// <summary>The clock, for code that only runs once the player has entered the game.</summary>
    public static TimeManageController Instance => Current ?? throw new InvalidOperationException("The clock has not been created yet.");

    /// <summary>The live profile, which the whole game changes in place.</summary>
    public User CurrentUserData { get; private set; } = null!;

    /// <summary>The live rows of every community's buildings, in stored order.</summary>
    public List<UserProdutionunitDAO> currentALLUserProdutionunitData { get; private set; } = [];

    public BaseTimeConfigDAO baseTimeConfigDAO { get; private set; } = null!;

    /// <summary>The hub; null until the clock has started.</summary>
    public MainUIWnd? mainuiWnd { get; private set; }

    /// <summary>The live row of one building.</summary>
    public UserProdutionunitDAO Building(int community, int building) =>
        currentALLUserProdutionunitData.Find(row => row.community_num == community && row.commmunity_build_num == building)
        ?? throw new InvalidDataException($"The save has no building {building} in community {community}.");

    public void IsMapChange(int currentmapId) => Log.Info($"mapischange.timemanger:{currentmapId}");

    protected override void WhenCreated()
    {
        if (Current is not null)
        {
            Remove();
            Enabled = false;
            return;
        }

        CurrentUserData = UserDataTool.Instance.FindUserData() ?? throw new InvalidDataException("The save has no profile.");
        baseTimeConfigDAO = BaseTimeConfigDataTool.Instance.FindById(Schema.OnlyRow)
            ?? throw new InvalidDataException("A day has no length.");
        s_current.Value = this;
        GameDatabase.SaveRoutinelyFromNow();
        RestoreTime();
        currentALLUserProdutionunitData = UserProductionunitDataTool.Instance.FindAll();
        _DailyReviewList = UserReviewEventDataTool.Instance.FindAllReview(GetCurrentGtDay());
        _DailyEmergencyList = UserReviewEventDataTool.Instance.FindAllEmergency();
        RestorePendingDayEnd();
    }

    protected override void WhenStarted()
    {
        if (GetCurrentSec() == 0)
        {
            BeginFirstDay();
        }

        mainuiWnd = MainUIWnd.Current;
        mainuiWnd?.MapChangeEvent += IsMapChange;
        ResetCrowCycle();
        if (CurrentUserData.user_level >= EventAdIncomingGate)
        {
            StartEventAd();
            StartSevenDaySign();
        }

        if (CurrentUserData.user_level >= BuildDoubleIncomingGate)
        {
            StartWuYaAd();
        }
    }

    protected override void EveryFixedStep()
    {
        CountIdleSeconds();
        if (isPeause)
        {
            Advance();
        }
    }

    protected override void EveryFrame() => SaveWhenDue();

    protected override void WhenPaused(bool paused)
    {
        if (paused)
        {
            SaveAndLetGo("应用暂停 : ");
        }
    }

    protected override void WhenQuitting() => SaveAndLetGo("应用退出:");
}
