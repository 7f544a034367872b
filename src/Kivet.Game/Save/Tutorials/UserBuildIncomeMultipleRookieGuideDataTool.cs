namespace Kivet.Game.Save;

/// <summary>Progress in the income-boost tutorial.</summary>
public sealed class UserBuildIncomeMultipleRookieGuideDataTool
    : GuideProgressTool<
        UserBuildIncomeMultipleRookieGuideDataTool, UserBuildIncomeMultipleRookieGuideDAO, BaseBuildIncomeMultipleRookieGuideDAO>
{
    public UserBuildIncomeMultipleRookieGuideDataTool()
        : base("user_buildincomemultiple_rookie_guide", "base_buildincomemultiple_rookie_guide")
    {
    }

    /// <summary>The current step; null past the last one.</summary>
    public BaseBuildIncomeMultipleRookieGuideDAO? GetBaseRookieGuideData() => CurrentStep();

    /// <summary>Moves on and returns the new step; null past the last one.</summary>
    public BaseBuildIncomeMultipleRookieGuideDAO? UpdateConversionStep() => NextStep();

    public void UpdateStep() => Update();

    public void ResetStep() => UpdateProcess(1);

    public void InsertOrUpdateUserBuildIncomeMultipleRookieGuide(int id, int process, int complete) => PutProgress(id, process, complete);

    public void CreateAndInitializeUserBuildIncomeMultipleRookieGuideTable() => CreateAtFirstStep();
}
