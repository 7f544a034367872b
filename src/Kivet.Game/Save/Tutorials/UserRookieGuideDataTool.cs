namespace Kivet.Game.Save;

/// <summary>Progress in the main tutorial.</summary>
public sealed class UserRookieGuideDataTool : GuideProgressTool<UserRookieGuideDataTool, UserRookieGuideDAO, BaseRookieGuideDAO>
{
    public const int FirstStepOnHub = 10;

    private const int FinishedStep = 28;

    public UserRookieGuideDataTool()
        : base("user_rookie_guide", "base_rookie_guide")
    {
    }

    /// <summary>The current step; an empty record past the last one.</summary>
    public BaseRookieGuideDAO GetBaseRookieGuideData() => CurrentStep() ?? new();

    /// <summary>Moves on and returns the new step; an empty record past the last one.</summary>
    public BaseRookieGuideDAO UpdateConversionStep() => NextStep() ?? new();

    /// <summary>Whether the opening, which plays before the hub appears, is still running.</summary>
    public bool CheckOnStarter() => IsBefore(FirstStepOnHub);

    /// <summary>Whether the tutorial is still running.</summary>
    public bool CheckOnMainUI() => IsBefore(FinishedStep);

    public void InitOneData() => AddProgress(id: 1, step: 1, complete: 0);

    public void Insert(UserRookieGuideDAO progress) => AddProgress(progress.id, progress.process, progress.complete);

    public void Delete(int id) => DeleteProgress(id);
}
