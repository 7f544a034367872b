namespace Kivet.Game.Tutorial;

/// <summary>The income-boost tutorial. It only talks and points, plays once and is never resumed.</summary>
public sealed class RookieBuildIncomeMultipleGuideUIWnd : TutorialWindow
{
    /// <summary>How far the speaker steps aside to make way for the hand.</summary>
    internal const float SideStep = 200;

    /// <summary>The type of a step that points. Any other keeps the layout of the step before it.</summary>
    private const int HandType = 3;

    private static UserBuildIncomeMultipleRookieGuideDataTool Progress => UserBuildIncomeMultipleRookieGuideDataTool.Instance;

    public override EnumUIType GetUIType() => EnumUIType.RookieBuildIncomeMultipleGuideUIWnd;

    public override void DisplayObj()
    {
        if (baseRookieGuideDao.objType == HandType)
        {
            ShowTalkLayout();
            if (role_pos.IsActive)
            {
                role_pos.LocalPosition -= new Vector2(SideStep, 0);
            }

            PointAtTarget();
        }
    }

    protected override GuideStep? ReadStep() => Progress.GetBaseRookieGuideData();

    protected override GuideStep? ReadNextStep() => Progress.UpdateConversionStep();

    protected override HandPlace? HandPlaceOf(int stepId) => stepId is 1 or 2 ? HandPlace.Above : null;
}
