namespace Kivet.Game.Save;

/// <summary>Progress in the department tutorial.</summary>
public sealed class UserDepartmentRookieGuideDataTool
    : GuideProgressTool<UserDepartmentRookieGuideDataTool, UserDepartmentRookieGuideDAO, BaseDepartmentRookieGuideDAO>
{
    private const int FinishedStep = 9;

    private const int EndOfOpening = 10;

    public UserDepartmentRookieGuideDataTool()
        : base("user_department_rookie_guide", "base_department_rookie_guide")
    {
    }

    /// <summary>The current step; an empty record past the last one.</summary>
    public BaseDepartmentRookieGuideDAO GetBaseRookieGuideData() => CurrentStep() ?? new();

    /// <summary>Moves on and returns the new step; an empty record past the last one.</summary>
    public BaseDepartmentRookieGuideDAO UpdateConversionStep() => NextStep() ?? new();

    public bool CheckOnStarter() => IsBefore(EndOfOpening);

    /// <summary>Whether the tutorial is still running.</summary>
    public bool CheckOnMainUI() => IsBefore(FinishedStep);

    public bool HasUserRookieRow() => FindById(1) is not null;

    public void RestUserData() => UpdateProcess(1);

    public void InitOneData() => AddProgress(id: 1, step: 1, complete: 0);

    public void Insert(UserDepartmentRookieGuideDAO progress) => AddProgress(progress.id, progress.process, progress.complete);

    public void Delete(int id) => DeleteProgress(id);
}
