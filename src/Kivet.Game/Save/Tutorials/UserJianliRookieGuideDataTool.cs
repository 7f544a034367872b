namespace Kivet.Game.Save;

/// <summary>Progress in the recruiting tutorial.</summary>
public sealed class UserJianliRookieGuideDataTool
    : GuideProgressTool<UserJianliRookieGuideDataTool, UserJianliRookieGuideDAO, BaseJianliRookieGuideDAO>
{
    private const int EndOfOpening = 10;

    public UserJianliRookieGuideDataTool()
        : base("user_jianli_rookie_guide", "base_jianli_rookie_guide")
    {
    }

    /// <summary>The current step; null past the last one.</summary>
    public BaseJianliRookieGuideDAO? GetBaseRookieGuideData() => CurrentStep();

    /// <summary>Moves on and returns the new step; null past the last one.</summary>
    public BaseJianliRookieGuideDAO? UpdateConversionStep() => NextStep();

    public bool CheckOnStarter() => IsBefore(EndOfOpening);

    public void ResetStep() => UpdateProcess(1);

    public void InsertOrUpdateUserJianliRookieGuide(int id, int process, int complete) => PutProgress(id, process, complete);

    public void CreateAndInitializeUserJianliRookieGuideTable() => CreateAtFirstStep();
}
