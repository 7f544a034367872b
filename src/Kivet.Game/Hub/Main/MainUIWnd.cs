/*
 * Runs the hub's life from creation to its frame-by-frame upkeep. OnAwake publishes the instance,
 * wires the buttons and restores stored state; WhenStarted then shows the map, follows the clock's
 * state changes and resumes an interrupted tutorial or day end. From there EveryFrame gathers real
 * time and calls EveryRealSecond about once a second. That tick depends on currenGTState, which
 * Instance_onTimeStateChange keeps up to date, so the income boost only counts down while game
 * time runs.
 */
namespace Kivet.Game.Hub;

/// <summary>
/// The hub: the player's home screen over the map, open from the login to the end of the run.
/// This file holds its life cycle; each other concern has a file of its own.
/// </summary>
public sealed partial class MainUIWnd : BaseUI
{
    private const float updateInterval = 1;

    /// <summary>
    /// Set in OnAwake; until then Current gives null and Instance throws.
    /// </summary>
    private static readonly PerRun<MainUIWnd?> s_current = new();

    /// <summary>Real seconds since the last one-second tick.</summary>
    private float timer;

    /// <summary>The one hub; null until it has been opened.</summary>
    public static MainUIWnd? Current => s_current.Value;

    /// <summary>The hub, for code that only runs once it has been opened.</summary>
    public static MainUIWnd Instance => Current ?? throw new InvalidOperationException("The hub has not been opened yet.");

    private static TimeManageController Clock => TimeManageController.Instance;
    private static User Player => Clock.CurrentUserData;

    /// <summary>
    /// Looked up at the first use and kept from then on, unlike Clock and Player, which are read
    /// afresh each time.
    /// </summary>
    private SceneObject Canvas3 => field ??= Canvases.Top;

    /// <summary>The way the hub writes large numbers, such as "1.2万".</summary>
    public static string GetResStrValue(int value) => Utils.Instance.GetResStrValue(value);

    public override EnumUIType GetUIType() => EnumUIType.MainUIWnd;

    public void MainUIBGMPlay() => AudioController.Instance.BGMPlay(AudioPlayerName.UI_Main_Loop);

    public void StopMainUIBGM() => AudioController.Instance.BGMStop();

    protected override void OnAwake()
    {
        // Published first, so that code reached from the steps below can already use Instance
        // without meeting its exception.
        s_current.Value = this;
        WireButtons();
        WireDiagnostics();
        Clock.redDotDAO.JuminBtn = Control("OpenJumin").Child("reddot");
        Clock.redDotDAO.SheshiBtn = Control("OpenSheshi").Child("reddot");
        Clock.redDotDAO.YuangongBtn = Control("OpenYuangong").Child("reddot");
        // Only a stored 1 shows the dot; any other number hides it.
        OpenDepartment.Child("reddot").SetActive(Settings.GetInt(DepartmentDotKey) == 1);

        RestoreBoost();
        SetUpClockFace();
        RefreshMainQuest();
        MainUIBGMPlay();
        RestoreIdleIncome();
        // Both are hooked up after RestoreBoost and SetUpClockFace have run. A save raised before
        // the dial was set would write its unrestored angle over the stored one.
        Clock.Saving += StoreBoost;
        Clock.Saving += StoreSunAngle;
        if (Milestone.RecruitingVisited.IsReached)
        {
            jianliTimer.StartCountdown();
        }
    }

    protected override void WhenStarted()
    {
        ShowNewestMap();
        // The handler records the state that EveryRealSecond checks and turns the sun dial, so
        // without this subscription the boost countdowns would not follow the clock.
        Clock.onTimeStateChange += Instance_onTimeStateChange;
        ShowCompanyBadge();
        RefreshLvAndEXP();
        RefreshCurrency();
        RefreshEntryButtons();
        jianliRefreshBtn.SetActive(Milestone.RecruitingUnlocked.IsReached);
        RefreshResumeCountdown();

        // Tutorials come first: the day end looks whether one is open and, if so, starts a routine
        // that waits for it. In the other order the summary could open under a tutorial, and the
        // StopAllRoutines in Resume would end such a wait.
        ResumeTutorials();
        ResumeUnfinishedDayEnd();

        // Not at creation: the login window closes after that, which would restart the clock behind these windows.
        WelcomeBack();
        Canvas3.FindChild("Opening_LoadingPanel(Clone)")?.Destroy();
    }

    protected override void EveryFrame()
    {
        // Unscaled time keeps the tick at real speed however fast the game runs. The timer
        // restarts from zero, so what goes beyond the interval is dropped: frames of 0.4 s reach
        // 0.4, 0.8 and 1.2, tick there, and lose 0.2.
        timer += Time.UnscaledDelta;
        if (timer >= updateInterval)
        {
            timer = 0;
            EveryRealSecond();
        }

        UpdateEventAdEnterInfo();
    }

    /// <summary>
    /// Opens a window and stops the game clock behind it. Nothing here starts the clock again.
    /// </summary>
    private static void OpenAndPause(EnumUIType window, int canvas = CanvasId.Window)
    {
        Windows.Open(window, canvas);
        Clock.GameTimePeause();
    }

    private static void PlayLevelUpSound() => AudioController.Instance.SoundPlay(AudioPlayerName.BuilldingLevelup);

    /// <summary>
    /// Finds a control by its name in the template and takes its component, so renaming it there
    /// means changing the name here too.
    /// </summary>
    private T Control<T>(string name)
        where T : Component => Control(name).Get<T>();

    private SceneObject AddCell(string template, SceneObject list) =>
        Resources.Instantiate("UIPrefab/ScrollCell/" + template).Do(cell => this.SetObjScreenPos(list, cell));

    /// <summary>
    /// The two countdowns are checked separately, one after the other: if the first update changes
    /// the second flag, the change already counts in this tick. The resume countdown and the
    /// sign-in entry are refreshed whatever state the game time is in.
    /// </summary>
    private void EveryRealSecond()
    {
        UpdateTimeDisplay();
        if (needBuildDoubleCD && currenGTState == GameTimeState.GameTimeRunning)
        {
            UpdateBuildDoubleCD();
        }

        if (needBuildDoubleRecoverCD && currenGTState == GameTimeState.GameTimeRunning)
        {
            UpdateBuildDoubleRecoverCD();
        }

        RefreshResumeCountdown();
        UpdateSevenDaySignEnterInfo();
    }

    /// <summary>
    /// Brings back a tutorial that was left while on the hub. The department tab is unlocked
    /// whenever its milestone is reached, whether or not its tutorial still has to go on.
    /// </summary>
    private void ResumeTutorials()
    {
        if (UserRookieGuideDataTool.Instance.CheckOnMainUI())
        {
            Resume(EnumUIType.RookieGuideUIWnd);
        }

        if (Milestone.DepartmentsUnlocked.IsReached)
        {
            UnlockDepartmentTab();
            if (UserDepartmentRookieGuideDataTool.Instance.CheckOnMainUI())
            {
                Resume(EnumUIType.RookieDepartmentGuideUIWnd);
            }
        }

        // Routines are stopped only after the window is open, which ends those the hub has started
        // so far; one that must outlive this has to be started later.
        void Resume(EnumUIType tutorial)
        {
            OpenAndPause(tutorial, CanvasId.Top);
            StopAllRoutines();
        }
    }

    /// <summary>
    /// Called once, from OnAwake. Handlers that need an argument are wrapped in a lambda, and what
    /// the lambda names is looked up at the click, not here.
    /// </summary>
    private void WireButtons()
    {
        Control("CompanyLevelupBtn").OnClick(OnCompanyLevelupBtnClick);
        Control("AdPlusBtn").OnClick(OnADPlusMoneyClick);
        Control("GenericBtn_Setting").OnClick(() => Windows.Open(EnumUIType.SettingWin));
        Control("cun_1_btn").OnClick(() => OnVallageBtnClick(CommunityId.Village));
        Control("cun_2_btn").OnClick(() => OnVallageBtnClick(CommunityId.Seaside));
        Control("KelingquBtn").OnClick(GuajiBtnClick);
        Control("Button_MainStory").OnClick(() => OpenReviewEventUI(StoryEntry.Daytime));
        Control("vns_btn").OnClick(() => OpenSpecialOpen(Comic.VarnessaId));
        Control("quenby_btn").OnClick(() => OpenSpecialOpen(Comic.QuenbyId));
        GenericBtn_Laba.OnClick(OpenEventAd);
        GenericBtn_Sign.OnClick(OpenSevenDaySign);
        GenericBtn_HouseGoldReady.OnClick(BuildIncomeDouble);
        GenericBtn_HouseGoldCD.OnClick(BuildIncomeCDClick);
        jianliRefreshBtn.OnClick(OpenJDClick);

        Control("Button_MainQuest").OnClick(OnMainQuestClick);
        Control("OpenSheshi").OnClick(() => OpenSheshiClick(FirstBuildingRow));
        Control("OpenYuangong").OnClick(OpenYuangongClick);
        Control("OpenJumin").OnClick(OpenJuminClick);
        OpenDepartment.OnClick(OpenPartmentClick);
        // The handler is a routine, so it has to be handed to StartRoutine; merely calling it
        // would not run it through its waits.
        Control("PVEChapterBtn").OnClick(() => StartRoutine(OnPveChapterClick()));
        Control("BuildLevelupBtn").OnClick(onBuildLevelupClick);
        Control("backtonormalbtn").OnClick(onBottomUIBack);
        Control("BackMainbtn").OnClick(onBottomUIBack);
    }

    // The template keeps these hidden; a developer switches them on there.
    private void WireDiagnostics()
    {
        Control("TestAnything").OnClick(() => Windows.Open(EnumUIType.EventDispatchWnd));
        Control("TestaddEXPbtn").OnClick(() => Clock.UserEXPUpdate(50));
        Control("FightTest").OnClick(() => Windows.Open(EnumUIType.BattleFightReady));
        Control("cm_1_citizen_btn").OnClick(() => OnCitizenChangeClick(CommunityId.Village));
        Control("cm_2_citizen_btn").OnClick(() => OnCitizenChangeClick(CommunityId.Seaside));
    }
}
