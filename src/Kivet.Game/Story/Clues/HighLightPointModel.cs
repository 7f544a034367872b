namespace Kivet.Game.Story;

/// <summary>A clue point on a figure or in a clue window. A tap opens a clue window, or shows its caption and moves the story on.</summary>
public sealed class HighLightPointModel : Component
{
    // The values of an entry's IsHiddenByDefault.
    public const int Hidden = 0;
    public const int Plain = 1;
    public const int NeedsMagnifier = 2;

    /// <summary>The step of the tutorial's story in which a hand points at the first clue.</summary>
    public const int LessonStep = 520;

    /// <summary>The sender of a <see cref="ClickEvent"/> that counts as a tap.</summary>
    public const int FromPolygon = 2;

    public const string SWPath = "UIPrefab/PrefabComponents/highpointwindows/";

    private const string FirstPoint = "high_point_1";
    private const int ShortestWindowName = 6;

    private int startEventId;
    private string cureventId = "";
    private string hlpName = "";
    private IReadOnlyList<HighPointaWindowData> hlpmData = [];
    private bool isFromSecondWindow;
    private SceneObject? ConversationPanel;
    private SceneObject? secondWindow;

    public HighPointData curHighPoint { get; private set; }

    /// <summary>The point's key in the settings store.</summary>
    public string ISClick_name { get; private set; } = "";

    /// <summary>1 once the point has been used.</summary>
    public int isClicked { get; private set; }

    public PolygonCollider2DRaycaster hpButton => field ??= Owner.Child("hlp_btn").Get<PolygonCollider2DRaycaster>();

    /// <summary>Whether a tap would be taken and is worth making. A document is worth opening again.</summary>
    public bool IsInviting => hpButton.screenedState && (isClicked == 0 || !string.IsNullOrEmpty(curHighPoint.SecondaryMenu));

    private SceneObject lableGroup => Owner.Child("lableGroup");

    private HighLightBtnController? HideOnUse => hpButton.Owner.TryGet<HighLightBtnController>();

    private bool IsInLesson => cureventId == $"{LessonStep}";

    private bool OpensWindow => curHighPoint.SecondaryMenu is { Length: >= ShortestWindowName };

    /// <summary>Binds one of a step's entries to the point.</summary>
    public void InitData(
        int startevent, HighPointData curPoint, string eventId, string hlpNum, IReadOnlyList<HighPointaWindowData>? hlpmData,
        bool isFromSecondWindow, SceneObject? conversationPanel, string hpName)
    {
        (startEventId, cureventId, hlpName, ConversationPanel) = (startevent, eventId, hpName, conversationPanel);
        (this.hlpmData, this.isFromSecondWindow) = (hlpmData ?? [], isFromSecondWindow);
        if (IsInLesson && Milestone.ClueLessonDone.IsReached)
        {
            Owner.FindInParents<RoleScriptModel>()?.HideGuideHand();
        }

        HideOnUse?.InitData(startevent, "btn" + eventId + hlpNum);
        lableGroup.SetActive(false);
        if (curPoint.IsHiddenByDefault == Hidden)
        {
            Owner.SetActive(false);
            return;
        }

        curHighPoint = curPoint;
        lableGroup.Child("hlp_label").SetText(curPoint.ContentText ?? "");
        ISClick_name = eventId + hlpNum;
        isClicked = Settings.GetInt(ISClick_name);

        // The first point is the one that carries a document, which may be read again.
        if (isClicked == 1 && hpName != FirstPoint)
        {
            ShowCaption();
            SetDisVisable();
        }

        if (curPoint.IsHiddenByDefault == NeedsMagnifier)
        {
            SetDisVisable();
        }
    }

    public void ClickEvent(int who, string clickNme)
    {
        Log.Info($"Clue {Owner.Name} of {clickNme} was tapped.");
        if (who == FromPolygon)
        {
            OnPointClick();
        }
    }

    public void OnPointClick()
    {
        // A line tapped while the answer to another is still told is followed at once: the player has read on, and a tap that
        // did nothing would leave the clue unfound until the document came round again.
        var story = Owner.FindInParents<StoryWindow>();
        HideOnUse?.SetHiddingObj();
        if (IsInLesson && hlpName == FirstPoint)
        {
            Milestone.ClueLessonDone.Reach();
            Owner.FindInParents<RoleScriptModel>()?.HideGuideHand();
        }

        if (isFromSecondWindow)
        {
            ConversationPanel?.SetActive(true);
            ConversationPanel?.BringToFront();
        }

        if (OpensWindow)
        {
            var window = curHighPoint.SecondaryMenu!;
            OpenWindow(window.Contains(';') ? window[..^1] : window, story);
        }
        else
        {
            FollowClue(story);
        }

        ClueMemory.Remember(startEventId, ISClick_name);
        isClicked = 1;
    }

    /// <summary>Makes the point tappable, unless it has been used.</summary>
    public void SetVisable() => hpButton.screenedState |= isClicked == 0;

    public void SetDisVisable() => hpButton.screenedState = false;

    public static List<PolygonCollider2DRaycaster> GetAllChildTransforms(SceneObject parent) =>
        [.. parent.AllInBranch<PolygonCollider2DRaycaster>()];

    private void OpenWindow(string name, StoryWindow? story)
    {
        if (secondWindow.Exists())
        {
            return;
        }

        secondWindow = Resources.Instantiate(SWPath + name, story?.Owner);
        AudioController.Instance.SoundPlay(Sounds.Page);
        var firstLevelPoints = GetAllChildTransforms(Owner.Parent ?? Owner);
        firstLevelPoints.ForEach(point => point.screenedState = false);
        secondWindow.Get<HighLightPointWindowModel>().InitData(
            startEventId, [.. hlpmData.Where(entry => entry.BelongWho == Owner.Name)], cureventId, ConversationPanel, firstLevelPoints);
    }

    private void FollowClue(StoryWindow? story)
    {
        ShowCaption();
        // The caption is the whole answer, and the line that asked for the search stays in its box.
        if (string.IsNullOrWhiteSpace(curHighPoint.NextStageId))
        {
            AudioController.Instance.SoundPlay(AudioPlayerName.Pop);
            Log.Info("没有任何跳转事件");
        }
        else if (story is not null)
        {
            StoryEffects.ShowClueFound(story.Owner, Owner.Position, isFromSecondWindow ? "" : curHighPoint.ContentText ?? "");
            story.InitFromHighPoint(PackedText.Number(curHighPoint.NextStageId));
        }
    }

    private void ShowCaption()
    {
        lableGroup.SetActive(true);
        lableGroup.TryGet<Box>()?.Fill = string.IsNullOrWhiteSpace(curHighPoint.NextStageId) ? Palette.Teal : Palette.Coral;
    }
}
