namespace Kivet.Game.Story;

/// <summary>Plays an emergency: a talk with a resident in trouble, whose favour the player's choices raise or lower.</summary>
public sealed partial class EmergencyUIWnd : StoryWindow
{
    private const int MagnifierLessonStep = 5420;

    private bool is5420Click;

    protected override (Vector2 Magnifier, Vector2 Mask) Parking => (new Vector2(28, -349), new Vector2(31.635f, -346.21f));

    public override EnumUIType GetUIType() => EnumUIType.EmergencyUIWnd;

    /// <summary>Starts a story.</summary>
    /// <param name="startEvent">Its first step.</param>
    /// <param name="enterType">One of <see cref="StoryEntry"/>.</param>
    /// <param name="mapRole">The resident who was tapped on the map.</param>
    public void EnterType(int startEvent, int enterType, SceneObject? mapRole)
    {
        this.enterType = enterType;
        emergencyRole = mapRole;
        SetUpFavourBar(startEvent);
        Play(startEvent);
    }

    /// <summary>Starts a story with no favour bar and no pay.</summary>
    public void TestForCorvath(int startEvent) => Play(startEvent);

    public override void InitData(int eventId)
    {
        base.InitData(eventId);
        if (eventId == MagnifierLessonStep && is5420Click)
        {
            OnRookieGuideHandClick();
        }
    }

    /// <summary>Goes on at a step and keeps the figures on stage until a step with clue points comes.</summary>
    public void DontClearRoleAndInitData(int eventId)
    {
        HideControls();
        IsFromHighPointCall = true;
        LoadStep(eventId);
        Log.Info($"DontClearRoleAndInitData.cur.eventid:{eventId}");
        GameObjectInit();
        ConverInit();
    }

    public override void OnSelectLeftBtnClick()
    {
        base.OnSelectLeftBtnClick();
        PayRewards(FavourPointOfFirstRole, movesBar: true);
    }

    public override void OnSelectRightBtnClick()
    {
        base.OnSelectRightBtnClick();
        PayRewards(FavourPointOfFirstRole, movesBar: false);
    }

    public override void OnClueSearchClickBtn()
    {
        base.OnClueSearchClickBtn();
        if (StepId == MagnifierLessonStep && !is5420Click)
        {
            OnRookieGuideHandClick();
            is5420Click = true;
        }
    }

    // Bubbles leave by the count that their lines set, so there is nothing more to remove.
    public static void DestroyPlayerOrNpc() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        Control("ClaimBtn").OnClick(OnUIClose);
    }

    protected override void OnStepEntered(bool byClue)
    {
        if (!byClue)
        {
            Log.Info($"cur.eventid:{StepId}    currentrolelist.coutn:{currentRoleArray.Count}    is5420Click:{is5420Click}");
        }
    }

    protected override void RemoveExpiredBubbles()
    {
        if (disappearConStep is { whichrole: PlayerSide or ResidentSide } count && count.currentStep > count.dissappearStep)
        {
            RemoveBubble(count.whichrole);
        }
    }

    private SceneObject? FavourPointOfFirstRole(string name) => currentRoleArray is [var first, ..] ? first.FindChild(name) : null;
}
