namespace Kivet.Game.Story;

/// <summary>Plays the reviews, the tutorial's story and the demo map's. It adds a board of goals, which the ending pays for.</summary>
public sealed partial class ReviewUIWnd : StoryWindow
{
    public const int FirstEveningStory = 1600;

    private const int TutorialStory = 500;
    private const int BoardLines = 2;

    private readonly List<BaseReviewClueDAO> _foundGoals = [];

    /// <summary>The favour that pairs of rewards have stored in this play, by resident: the ending counts it with the bar's.</summary>
    private readonly Dictionary<int, int> _storedFavour = [];
    private List<BaseReviewClueDAO> brcDAO = [];
    private int startUserGold;

    /// <summary>The resident whose favour changed last. The bar's favour goes to them at the close.</summary>
    public int favorCid { get; private set; }

    /// <summary>A pair of rewards stores its favour at once, and the bar counts it with its own, as the ending does.</summary>
    protected override float BarFavour => currentFavor + _storedFavour.GetValueOrDefault(favorCid);

    /// <summary>What the goals found so far are worth.</summary>
    public int finallyReward { get; private set; }

    public override EnumUIType GetUIType() => EnumUIType.ReviewUIWnd;

    /// <summary>Opens the window on a canvas and returns it, ready for one of its entries.</summary>
    public static ReviewUIWnd Open(int canvas = CanvasId.Window) => Windows.Open<ReviewUIWnd>(EnumUIType.ReviewUIWnd, canvas);

    /// <summary>Starts a story.</summary>
    /// <param name="startEvent">Its first step.</param>
    /// <param name="enterType">One of <see cref="StoryEntry"/>.</param>
    /// <param name="mapRole">The map figure that it was started from, if any.</param>
    public void EnterType(int startEvent, int enterType, SceneObject? mapRole)
    {
        this.enterType = enterType;
        emergencyRole = mapRole;
        if (startEvent == FirstEveningStory)
        {
            mainUI?.StopMainUIBGM();
        }

        TestForCorvath(startEvent);
    }

    /// <summary>Starts a story and leaves the enter type as it is.</summary>
    public void TestForCorvath(int startEvent)
    {
        SetUpFavourBar(startEvent);
        SetUpBoard(startEvent);
        Play(startEvent);
    }

    public override void OpenWithRookie(int startEvent)
    {
        base.OpenWithRookie(startEvent);
        Control("Board").SetActive(false);
        Control("LoveBar").SetActive(false);
        Control("ResetBtn").SetActive(false);
    }

    public override void GameObjectInit()
    {
        var offersBriefing = enterType != StoryEntry.FirstEvening;
        Control("BtnBaseEdge").SetActive(offersBriefing);
        Control("review_info_btn").SetActive(offersBriefing && Step.functionVisibleBtn.Button1 != 0);
        base.GameObjectInit();
        if (CurrentStepType == StepType.End && (enterType == StoryEntry.Daytime || StoryEntry.IsAfterHours(enterType)))
        {
            ShowEnding();
        }
    }

    /// <summary>Shows the story's briefing again.</summary>
    public void OnGongzuoshouceClick() => Windows.Open<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin, CanvasId.Top).Init(StartEventId);

    public static void StopReviewUIBGM() => AudioController.Instance.BGMStop();

    // The window's template brings its own music, so there is nothing to switch.
    public static void ReviewNormalBMGplay() { }

    public static void ReviewTianGongBgmPlay() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        startUserGold = TimeManageController.Current?.CurrentUserData.user_gold ?? 0;
        Control("review_info_btn").OnClick(OnGongzuoshouceClick);
        Control("OKbtn").OnClick(OnEndUIClick);
    }

    protected override void OnStepEntered(bool byClue)
    {
        Log.Info(byClue ? $"InitFromHighPoint.eid:{StepId}" : $"baseReviewDao.eventid:{StepId}");
        MarkBoard();
        if (!byClue && StepId == HighLightPointModel.LessonStep)
        {
            Control("Btn_Register").OnClick(OnRookieGuideHandClick);
        }
    }

    protected override IEnumerable<RoleData> RolesOnStage(List<RoleData> roles) => roles.TakeLast(1);

    protected override void HideControls()
    {
        base.HideControls();
        Control("review_info_btn").SetActive(false);
    }

    protected override void RemoveExpiredBubbles()
    {
        if (disappearConStep.currentStep >= disappearConStep.dissappearStep)
        {
            ClearConversation();
        }
    }

    protected override void OnFavourChanged(int resident, int change, bool isPair)
    {
        favorCid = resident;
        if (isPair && TimeManageController.Current is { } clock)
        {
            clock.UpdateUserCitizen(change, resident);
            _storedFavour[resident] = _storedFavour.GetValueOrDefault(resident) + change;
        }
    }

    private SceneObject BoardLine(int index) => Control($"ListBase{index + 1}");

    private void SetUpBoard(int storyId)
    {
        brcDAO = BaseReviewClueDataTool.Instance.FindByStartId(storyId);
        Control("Board").SetActive(brcDAO.Count > 0);
        for (var index = 0; index < BoardLines; index++)
        {
            BoardLine(index).SetActive(index < brcDAO.Count);
            if (index < brcDAO.Count && brcDAO.Count <= BoardLines)
            {
                BoardLine(index).Child("ReviewNeed1").SetText(brcDAO[index].conditionStr);
            }
        }
    }

    private void MarkBoard()
    {
        foreach (var (index, goal) in brcDAO.Index().Where(line => line.Item.conditionEid == StepId))
        {
            if (index < BoardLines)
            {
                BoardLine(index).Get<Animator>().SetTrigger("Chack");
            }

            if (!_foundGoals.Contains(goal))
            {
                _foundGoals.Add(goal);
                finallyReward += goal.conditionGold;
                AudioController.Instance.SoundPlay(Sounds.Reward);
            }
        }
    }
}
