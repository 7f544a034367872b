/*
 * Runs a tutorial one data row at a time, with the row's objType choosing the behaviour in three
 * switches. RunStep speaks the line and moves the hub, DisplayObj lays out the speaker and aims
 * the hand, and OnNextBtnClick does what the player was shown and then advances. The rows come
 * from UserDepartmentRookieGuideDataTool; hand places and the checkpoint go by the row's id
 * instead. A type without a case, such as Talk, only speaks, shows the speaker and advances.
 */
namespace Kivet.Game.Tutorial;

/// <summary>The department tutorial: the village head hands over a room, and an employee takes the first desk in it.</summary>
public sealed class RookieDepartmentGuideUIWnd : TutorialWindow
{
    private const int FirstStep = 1;
    private const int LastStep = 8;

    private static UserDepartmentRookieGuideDataTool Progress => UserDepartmentRookieGuideDataTool.Instance;

    /// <summary>
    /// The cast is unchecked: a number without a name throws nothing and falls through each switch.
    /// </summary>
    private DepartmentStepType StepType => (DepartmentStepType)baseRookieGuideDao.objType;

    public override EnumUIType GetUIType() => EnumUIType.RookieDepartmentGuideUIWnd;

    public override void DisplayObj()
    {
        ShowSpeakerLayout();
        switch (StepType)
        {
            case DepartmentStepType.Hand:
                PointAtTarget();
                break;
            case DepartmentStepType.OpenPanel:
                // The hand is placed by the tab: the panel then brings its first slot up under the finger.
                Log.Info($"底边的坐标{Owner.Parent?.LocalPosition.Y}");
                PointAtTarget();
                break;
            case DepartmentStepType.PickEmployee:
                // Null when the window or its first cell is missing, so PointAt has to take null.
                PointAt(PickWindow?.Control("employescroll").FirstInBranch<employescrollCell>()?.Owner);
                break;
        }
    }

    public override void OnNextBtnClick()
    {
        switch (StepType)
        {
            case DepartmentStepType.OpenPanel:
                mainui.SetXiaorenPaiqianForRookie();
                break;
            case DepartmentStepType.PickEmployee:
                PlaceFirstListedEmployee();
                break;
            case DepartmentStepType.Close:
                Finish();
                // Leaves before Advance, since a finished tutorial has no step to move to.
                return;
        }

        Advance();
    }

    protected override void RunStep()
    {
        SayLine();
        switch (StepType)
        {
            case DepartmentStepType.VillageHead:
                mainui.SetCameraToCuizhangForRookie();
                break;
            case DepartmentStepType.UnlockTab:
                mainui.SetDepartmentVisable();
                break;
            case DepartmentStepType.OpenPanel:
                mainui.OpenPartmentClick();
                break;
            case DepartmentStepType.Close:
                mainui.onBottomUIBack();
                mainui.SetCameraToCunDamenForRookie();
                break;
        }
    }

    protected override GuideStep ReadStep() => Progress.GetBaseRookieGuideData();

    protected override GuideStep ReadNextStep() => Progress.UpdateConversionStep();

    protected override void ReturnToCheckpoint(int stepId)
    {
        if (stepId is >= FirstStep and <= LastStep)
        {
            // Steps 1 to 8 share one checkpoint: a run that stopped at step 6 begins again at step
            // 1. Any other id writes nothing.
            Progress.UpdateProcess(FirstStep);
        }
    }

    protected override HandPlace? HandPlaceOf(int stepId) => stepId switch
    {
        5 => HandPlace.Above,
        6 => new(-100, mainui.isBottomPartUp ? -480 : 0),
        7 => HandPlace.Below,
        _ => null,
    };

    // The starting employee may have been fired, or placed by an earlier, interrupted run of this tutorial.
    private static void PlaceFirstListedEmployee()
    {
        // The pattern needs at least one employee and takes the first, which is why index 0 goes
        // with it below. With an empty list the window is just closed, and OnNextBtnClick still
        // advances, so the tutorial can't get stuck here.
        if (UserEmployerDataTool.Instance.FindUserEmployeNotOnMap() is [var employee, ..])
        {
            PickWindow?.onEmployScrollClick(0, employee);
        }
        else
        {
            PickWindow?.CloseUI();
        }
    }
}
