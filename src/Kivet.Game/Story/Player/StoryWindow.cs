namespace Kivet.Game.Story;

/// <summary>
/// Plays a story as a chain of steps, each a row that names a picture, the figures, a line, the buttons and where they lead.
/// The review and emergency windows add how a story starts, how it ends and what its close pays.
/// </summary>
public abstract partial class StoryWindow : BaseUI
{
    public const string ModelFolder = "ReviewModel/";

    private static readonly Vector2 s_magnifierCorner = new(410, -538.2f);
    private static readonly Vector2 s_offScreen = new(10000, 0);

    private readonly List<SceneObject> _roles = [];

    /// <summary>The current step; null until a story has been started.</summary>
    public BaseReviewPlotDAO? baseReviewDao { get; private set; }

    /// <summary>The step that was last left by an ordinary button. Its speaker decides how the bubbles hand over.</summary>
    public BaseReviewPlotDAO? lastReviewDao { get; private set; }

    /// <summary>The story's first step, which is also its id.</summary>
    public int StartEventId { get; protected set; }

    /// <summary>One of <see cref="StoryEntry"/>, or 0.</summary>
    public int enterType { get; protected set; }

    public bool IsFromRookieGuide { get; private set; }

    public IReadOnlyList<SceneObject> currentRoleArray => _roles;

    protected BaseReviewPlotDAO Step => baseReviewDao ?? throw new InvalidOperationException("No story has been started.");

    protected int StepId => Step.baseReviewPlot.event_id;

    /// <summary>The hub, if it was there before this window; the tutorial's story and the demo map run without it.</summary>
    protected MainUIWnd? mainUI { get; private set; }

    /// <summary>The figure on the map that the story was started from.</summary>
    protected SceneObject? emergencyRole { get; set; }

    protected SceneObject ConversationPanel { get; private set; } = null!;

    protected SceneObject Magnifier { get; private set; } = null!;

    /// <summary>Keeps the figures on stage whatever the next step brings.</summary>
    protected bool IsFromHighPointCall { get; set; }

    /// <summary>Where the magnifier and its mask go when the player puts them away.</summary>
    protected virtual (Vector2 Magnifier, Vector2 Mask) Parking => (s_magnifierCorner, s_offScreen);

    private bool HasClues => Step.highPointArray.Exists(point => point.IsHiddenByDefault != HighLightPointModel.Hidden);

    /// <summary>Starts the tutorial's story.</summary>
    public virtual void OpenWithRookie(int startEvent)
    {
        IsFromRookieGuide = true;
        Play(startEvent);
    }

    /// <summary>Enters a step.</summary>
    public virtual void InitData(int eventId)
    {
        LoadStep(eventId);
        OnStepEntered(byClue: false);
        AddPicture();
        GameObjectInit();
        if (!IsFromHighPointCall)
        {
            InitRoleData();
        }
        else if (HasClues)
        {
            IsFromHighPointCall = false;
            RemoveRoles();
            InitRoleData();
        }

        ConverInit();
    }

    /// <summary>Goes on at the step that a clue leads to. The controls of the search stay.</summary>
    public void InitFromHighPoint(int eventId)
    {
        LoadStep(eventId);
        OnStepEntered(byClue: true);
        AddPicture();
        GameObjectInit();
        InitRoleData();
        ConverInit();
        if (Magnifier.IsActive)
        {
            PutMagnifierAway((s_magnifierCorner, s_offScreen));
        }
    }

    /// <summary>Replaces the figures on stage with the step's own, if it brings any.</summary>
    public void InitRoleData()
    {
        if (Step.roleData.Count > 0)
        {
            RemoveRoles();
        }

        foreach (var role in RolesOnStage(Step.roleData))
        {
            if (StoryStage.PlaceOf(role, Owner) is { } place)
            {
                var figure = Resources.Instantiate(ModelFolder + role.PrefabId, place);
                figure.Get<RoleScriptModel>()
                    .InitData(StartEventId, role, Step.highPointArray, $"{StepId}", Step.highPointWindowArray, ConversationPanel);
                _roles.Add(figure);
            }
        }
    }

    public void OnHighPointInitComplete(IReadOnlyList<HighLightPointModel> points) =>
        Magnifier.Get<MagnifyingGlass>().InitData(points, Step.highPointArray);

    public virtual void OnClueSearchClickBtn()
    {
        if (Magnifier.IsActive)
        {
            PutMagnifierAway(Parking);
        }
        else
        {
            Magnifier.SetActive(true);
        }
    }

    /// <summary>Hides the pointing hand of a clue lesson.</summary>
    public void OnRookieGuideHandClick() => _roles.ForEach(role => role.Get<RoleScriptModel>().HideGuideHand());

    public abstract void OnEndAllClick();

    public abstract void OnUIClose();

    public static SceneObject? GetTransform(SceneObject root, string name)
    {
        var found = root.FindDescendant(name);
        if (found is not null)
        {
            Log.Info("得到最终子物体的名字是：" + name);
        }

        return found;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        mainUI = MainUIWnd.Current;
        ConversationPanel = Control("ConversationPanel");
        Magnifier = Control("MagnifyingGlass");
        Control("MaskPaenl").LocalPosition = s_offScreen;
        BindButtons();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        MainUIStarter.Instance.OnAdPlayOver -= ShenheReset;
    }

    /// <summary>Runs once the step is loaded and before any of it is shown.</summary>
    protected abstract void OnStepEntered(bool byClue);

    protected virtual IEnumerable<RoleData> RolesOnStage(List<RoleData> roles) => roles;

    protected void Play(int startEvent)
    {
        StartEventId = startEvent;
        ClueMemory.ForgetEarlierRun(startEvent);
        ClearAllStateExceptConversation($"{startEvent}");
        InitData(startEvent);
    }

    protected void LoadStep(int eventId) =>
        baseReviewDao = BaseReviewPlotDataTool.Instance.FindByEventId(eventId)
            ?? throw new InvalidDataException($"There is no story step {eventId}.");

    private void AddPicture()
    {
        var picture = Step.baseReviewPlot.view_content_prefab;
        if (!string.IsNullOrWhiteSpace(picture))
        {
            Resources.Instantiate(ModelFolder + picture, Control("BackGroudGroup"));
        }
    }

    private void RemoveRoles()
    {
        _roles.ForEach(role => role.Destroy());
        _roles.Clear();
    }

    private void PutMagnifierAway((Vector2 Magnifier, Vector2 Mask) places)
    {
        (Magnifier.LocalPosition, Control("MaskPaenl").LocalPosition) = places;
        Magnifier.SetActive(false);
    }
}
