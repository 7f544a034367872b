namespace Kivet.Game.Tutorial;

/// <summary>
/// The recruiting tutorial: a first hire, then the shop's first special upgrade. It plays once and is never resumed.
/// The player comes to it from free play, so the upgrade may be done already or out of reach; then no dispatch window opens.
/// </summary>
public sealed class RookieJianliGuideUIWnd : TutorialWindow
{
    private const int OpenRecruitingStep = 3;
    private const int CandidatesStep = 4;
    private const int HireStep = 5;
    private const int LevelUpStep = 7;
    private const int AutoSelectStep = 8;
    private const int StartUpgradeStep = 9;

    private const int UpgradedLevel = 10;
    private const float WatchingSeconds = 6;

    private static readonly Vector2 s_frameShift = new(0, 500);

    /// <summary>On the first candidate's picture, clear of the words on the card and of its rating.</summary>
    private static readonly HandPlace s_onPicture = new(0, 200);

    /// <summary>Up into the lower edge of the hiring button, where the caption and the price stay in sight.</summary>
    private static readonly HandPlace s_underCaptionAndPrice = new(0, -58 - HandPlace.Reach);

    private static bool IsShopUpgraded =>
        UserProductionunitDataTool.Instance.FindByCommunityAndBuild(CommunityId.Village, VillageBuilding.Shop)?.level >= UpgradedLevel;

    private RecruitingStepType StepType => (RecruitingStepType)baseRookieGuideDao.objType;

    public override EnumUIType GetUIType() => EnumUIType.RookieJianliGuideUIWnd;

    public override void DisplayObj()
    {
        ShowTalkLayout();
        switch (StepType)
        {
            case RecruitingStepType.Hand:
                PointAtTarget();
                break;
            case RecruitingStepType.Candidates:
                Cove_N01.LocalPosition -= s_frameShift;
                PointAt(hireComploye?.Control("RoleBGPanel_1"));
                break;
            case RecruitingStepType.Hire or RecruitingStepType.Hired:
                PointAt(hireComploye?.Control("HireBtn_1"));
                break;
            case RecruitingStepType.AutoSelect:
                Cove_N01.LocalPosition += s_frameShift;
                PointAt(IsShopUpgraded ? null : Dispatch?.Control("YiJianButton"));
                break;
            case RecruitingStepType.StartUpgrade:
                PointAt(Dispatch is { HasPickedStaff: true } dispatch ? dispatch.Control("StartFixBtn") : null);
                break;
            case RecruitingStepType.Facilities:
                HideHand();
                hireComploye?.Close();
                break;
            default:
                HideHand();
                break;
        }

        // Once more, now that the frame may have moved or the recruiting window closed.
        KeepClearOfStaffWindows();
    }

    public override void OnNextBtnClick()
    {
        switch (baseRookieGuideDao.id)
        {
            case OpenRecruitingStep:
                mainui.OpenJDOnRookie();
                break;
            case HireStep:
                hireComploye?.HireBtn1Click();
                break;
            case LevelUpStep:
                mainui.LvUpBuildForRookie();
                break;
            case AutoSelectStep when !IsShopUpgraded:
                Dispatch?.AutoSelect();
                break;
            case StartUpgradeStep:
                HideHand();
                StartUpgrade();
                StartRoutine(WaitForPlot(WatchingSeconds));
                return;
        }

        Advance();
    }

    protected override void RunStep()
    {
        SayLine(StepType == RecruitingStepType.AutoSelect ? WhyNoUpgrade() : null);
        switch (StepType)
        {
            case RecruitingStepType.RevealButton:
                mainui.SetJianliVisable();
                break;
            case RecruitingStepType.Facilities:
                mainui.ForJianliRookieStep6();
                StartRoutine(RecallOpenOnStep7());
                break;
        }
    }

    protected override GuideStep? ReadStep() => UserJianliRookieGuideDataTool.Instance.GetBaseRookieGuideData();

    protected override GuideStep? ReadNextStep() => UserJianliRookieGuideDataTool.Instance.UpdateConversionStep();

    protected override HandPlace? HandPlaceOf(int stepId) => stepId switch
    {
        OpenRecruitingStep => HandPlace.Above,
        CandidatesStep => s_onPicture,
        HireStep => s_underCaptionAndPrice,
        StartUpgradeStep => HandPlace.Below,
        AutoSelectStep => HandPlace.Below with { Delay = 1 },
        _ => null,
    };

    /// <summary>What to say when there is nothing to pick staff for; null when there is.</summary>
    private static string? WhyNoUpgrade() =>
        IsShopUpgraded ? "哎呀！没想到你已经建好了！你太厉害了！"
        : Dispatch is null ? "咦，便利店这会儿还动不了工。没关系，等条件齐了，再来点「扩建」就行。"
        : null;

    private static void StartUpgrade()
    {
        if (Dispatch is { HasPickedStaff: true } dispatch)
        {
            dispatch.StartDispatch();
        }
        else
        {
            Dispatch?.CloseUI();
        }
    }

    /// <summary>Has the hub point at its level-up button again, now that the panel has finished rising.</summary>
    private static IEnumerator<Wait> RecallOpenOnStep7()
    {
        yield return Wait.Seconds(1);
        mainui.ForJianliRookieStep6();
    }
}
