/*
 * Carries out the hub steps of the main tutorial: RunStep hands over to RunHubStep for each type
 * that it doesn't treat itself. RunHubStep sets the camera, speaks and starts timed routines,
 * while DisplayObj aims the hand through PointAtStepTarget and OnNextBtnClick performs the
 * player's action. The leak effect is shared state: the breakdown routine creates it and
 * OnNextBtnClick destroys it.
 */
namespace Kivet.Game.Tutorial;

// The steps on the hub: the staff panel, a burst pipe and its repair, and the first level-up.
public sealed partial class RookieGuideUIWnd
{
    /// <summary>
    /// These are row ids, not step types: they single out one row where several share a type.
    /// </summary>
    private const int DispatchStep = 20;
    private const int StartRepairStep = 21;
    private const int FacilitiesStep = 24;
    private const float SecondsToBurst = 1.5f;
    private const float RepairSeconds = 5;

    /// <summary>
    /// Null until WaitForBuildBreak has run its delay.
    /// </summary>
    private SceneObject? FxWater;

    private static SceneObject LeakingBuilding => Scene.Get(BuildingTemplate.NameOf(CommunityId.Village, VillageBuilding.FirstToBreak));

    public static void InitializeMainUIWnd() => mainui.SetMapPosForRookieGuide();

    public static void SetCameraToMap7() => mainui.SetMapPosForRookieMap7();

    public void WaitForBuildLvUp()
    {
        mainui.LvUpBuildForRookie();
        // Advances here, so OnNextBtnClick must not do so again for this step, or one would be
        // skipped.
        Advance();
    }

    private void RunHubStep()
    {
        switch (StepType)
        {
            case MainStepType.StaffPanel:
                mainui.OpenYuangongClickRookie();
                SayLine();
                break;
            case MainStepType.PanelBack:
                mainui.onBottomUIBack();
                // Types the text without SayLine, as DisplayObj also leaves the layout untouched
                // for this type.
                TypeOut(baseRookieGuideDao.conversation);
                StartRoutine(WaitFinalStep());
                break;
            case MainStepType.Breakdown:
                SpeakOnHub();
                StartRoutine(WaitForBuildBreak());
                break;
            case MainStepType.DispatchStarts:
                InitializeMainUIWnd();
                Dispatch?.StartDispatch();
                // The wait starts even when there is no dispatch window, so the step doesn't hang
                // on it.
                StartRoutine(WaitForPlot(RepairSeconds));
                break;
            case MainStepType.HandFacilities:
                SpeakOnHub();

                // The repair has restarted the clock.
                SetTimePeause();
                break;
            case MainStepType.HandLevelUp:
                SetCameraToMap7();
                StartRoutine(WaitFinalStep());
                break;
            case MainStepType.TalkOnHub or MainStepType.TalkAfterRepair or MainStepType.Close or MainStepType.AutoSelect
                or MainStepType.Hand or MainStepType.PlainHand or MainStepType.HandPanelBack or MainStepType.HandRepair:
                SpeakOnHub();
                // These types need only the camera and the line here; their pointing and their
                // actions are in DisplayObj and OnNextBtnClick.
                break;
        }
    }

    private void SpeakOnHub()
    {
        if (baseRookieGuideDao.id == UserRookieGuideDataTool.FirstStepOnHub)
        {
            mainui.MainUIBGMPlay();
        }

        // In the usual view the raised panel would hide the very shop that is being talked about.
        if (baseRookieGuideDao.id > FacilitiesStep)
        {
            // From step 25 on; step 24 itself still gets the usual view.
            SetCameraToMap7();
        }
        else
        {
            InitializeMainUIWnd();
        }

        SayLine();
    }

    private void PointAtStepTarget()
    {
        if (baseRookieGuideDao.id == StartRepairStep)
        {
            // This target sits in the dispatch window, so it is looked up there; without that
            // window PointAt gets null.
            PointAt(Dispatch?.Control("StartFixBtn"));
        }
        else
        {
            PointAtTarget();
        }
    }

    private IEnumerator<Wait> WaitForBuildBreak()
    {
        yield return Wait.Seconds(SecondsToBurst);
        // Made as a child of the building, so the offset of 2.45 is measured from it.
        FxWater = Resources.Instantiate("FX/FX_Water_faountain01", LeakingBuilding).AtPoint(0, 2.45f);
        TimeManageController.Instance.SetFixToRookie();
    }
}
