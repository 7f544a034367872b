/*
 * Drives the main tutorial from the current data row, whose type picks the behaviour and whose id
 * picks hand places and checkpoints. RunStep performs a step, treating the early types itself and
 * passing the rest to RunHubStep; DisplayObj shows the matching parts and aims the hand;
 * OnNextBtnClick acts for the player and then advances. Some steps move on by other routes: the
 * answers call Advance themselves, and the story button ends this run through OnReviewStart.
 * StepType is read afresh from the row, so its value can change in the middle of a method once
 * Advance has run.
 */
namespace Kivet.Game.Tutorial;

/// <summary>
/// The main tutorial. A new game meets it twice: from the title screen up to the first story, before there is a hub or a clock,
/// and then on the hub, for the staff panel, a repair and a level-up.
/// </summary>
public sealed partial class RookieGuideUIWnd : TutorialWindow
{
    private const int FirstStepOnMap = 2;
    private const int LastStep = 27;

    private static UserRookieGuideDataTool Progress => UserRookieGuideDataTool.Instance;

    /// <summary>
    /// The cast accepts any number, which is why DisplayObj asks Enum.IsDefined before it changes
    /// the layout.
    /// </summary>
    private MainStepType StepType => (MainStepType)baseRookieGuideDao.objType;

    public override EnumUIType GetUIType() => EnumUIType.RookieGuideUIWnd;

    public override void DisplayObj()
    {
        // The opening picture lies beneath this window, and has a button of its own.
        Owner.TakesClicks = StepType != MainStepType.Opening;
        // For these types the window keeps the parts that the step before it showed; only the
        // click setting above has been applied.
        if (StepType == MainStepType.PanelBack || !Enum.IsDefined(StepType))
        {
            return;
        }

        ShowSpeakerLayout();
        switch (StepType)
        {
            case MainStepType.Opening:
                ShowOnly();
                break;
            case MainStepType.Community:
                MainUiEdge.SetActive(true);
                break;
            case MainStepType.Choice:
                ShowOnly(Cove_Content, SelectionBtnGroup);
                Cove_N01.Get<Animator>().SetTrigger("gray");
                break;
            case MainStepType.FirstStory:
                ShowOnly(Cove_Content, Button_MainStory);
                Log.Info($" sourceRectTransform.localPosition：{Button_MainStory.LocalPosition}  ");
                // A press on this button goes to OnReviewStart, wired up in OnStart.
                PointAt(Button_MainStory);
                break;
            case MainStepType.AutoSelect:
                PointAt(Dispatch?.Control("YiJianButton"));
                break;
            case MainStepType.DispatchStarts:
                Cove_N01.SetActive(false);
                break;
            case MainStepType.Hand or MainStepType.PlainHand or MainStepType.HandPanelBack or MainStepType.HandRepair
                or MainStepType.HandFacilities or MainStepType.HandLevelUp:
                PointAtStepTarget();
                break;
        }
    }

    /// <summary>
    /// Does the action of the current step first and advances after it, because each case depends
    /// on the row that is still current.
    /// </summary>
    public override void OnNextBtnClick()
    {
        switch (StepType)
        {
            case MainStepType.HandRepair:
                LeakingBuilding.Get<ProductionUnitClickHandler>().ForRookieFix();
                break;
            case MainStepType.AutoSelect:
                Dispatch?.AutoSelect();
                break;
            case MainStepType.HandPanelBack:
                mainui.onBottomUIBack();
                break;
            case MainStepType.HandFacilities:
                mainui.OpenSheshiClickRookie(MainUIWnd.ShopRow);
                break;
            case MainStepType.HandLevelUp:
                // Moves to the next row by itself, so the test below sees that row's type. Close
                // is listed there for this case: a step that was Close from the start has already
                // returned.
                WaitForBuildLvUp();
                break;
            case MainStepType.Close:
                Finish();
                return;
        }

        // After a level-up this is already the step that follows it.
        if (StepType is not (MainStepType.Choice or MainStepType.Close or MainStepType.HandLevelUp))
        {
            // Choice is kept out because only an answer may move it on, through SpecialBtnClick.
            Advance();
        }

        // Checked after Advance, so it sees the new row: the press that leads from step 19 to step
        // 20 removes the water as the dispatch begins.
        if (baseRookieGuideDao.id == DispatchStep)
        {
            FxWater?.Destroy();
        }
    }

    public static void SetTimePeause() => TimeManageController.Instance.GameTimePeause();

    public static SceneObject? FindDeepChild(SceneObject parent, string childName) => parent.FindDescendant(childName);

    protected override void OnStart()
    {
        Button_MainStory.OnClick(OnReviewStart);
        foreach (var choice in SelectionBtnGroup.Children)
        {
            // Both answers share one handler, so the choice has no effect on the steps that
            // follow.
            choice.OnClick(SpecialBtnClick);
        }

        // On the hub the frame stays high, clear of the panels and windows that it explains.
        if (Progress.CheckOnStarter())
        {
            Cove_N01.At(Anchor.Bottom, 0, TutorialTemplate.LowFrame);
        }
    }

    protected override void RunStep()
    {
        switch (StepType)
        {
            case MainStepType.Opening:
                ShowOpening();
                break;
            case MainStepType.Community:
                ShowCommunity();
                break;
            case MainStepType.Talk or MainStepType.FirstStory:
                SayLine();
                break;
            case MainStepType.Choice:
                OfferChoice();
                break;
            default:
                // Also receives numbers that have no name; RunHubStep has no case for them and
                // does nothing.
                RunHubStep();
                break;
        }
    }

    protected override GuideStep ReadStep() => Progress.GetBaseRookieGuideData();

    protected override GuideStep ReadNextStep() => Progress.UpdateConversionStep();

    protected override void ReturnToCheckpoint(int stepId)
    {
        if (stepId is >= FirstStepOnMap and <= LastStep)
        {
            const int OnHub = UserRookieGuideDataTool.FirstStepOnHub;
            // There are two checkpoints: steps from 2 up to the hub return to step 2, and those
            // from FirstStepOnHub to 27 return to the first hub step. Step 1 and ids past 27 leave
            // the progress as it is.
            Progress.UpdateProcess(stepId < OnHub ? FirstStepOnMap : OnHub);
        }
    }

    /// <summary>
    /// Offsets by row id, so renumbering the rows means changing them too. A "with" copies the
    /// shared place and alters the copy: step 10 gets (80, 162), while step 21 keeps (0, -136) but
    /// replaces the row's angle with 0. Step 24 turns the hand by 180, so that it points down from
    /// above its target. Null means that no place is set here.
    /// </summary>
    protected override HandPlace? HandPlaceOf(int stepId) => stepId switch
    {
        9 => new(0, -150),
        10 => HandPlace.Above with { X = 80 },
        14 => new(-40, -100),
        19 or DispatchStep => HandPlace.Below,
        StartRepairStep => HandPlace.Below with { Rotation = 0 },
        FacilitiesStep => HandPlace.Above with { Rotation = 180 },
        25 => new(0, 80, Rotation: 0),
        26 => new(90, -90, Rotation: 0),
        _ => null,
    };
}
