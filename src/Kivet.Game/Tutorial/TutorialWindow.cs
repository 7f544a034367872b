namespace Kivet.Game.Tutorial;

/// <summary>
/// The machine that all tutorials run on: it shows one row of a step table at a time, over a window that takes every tap.
/// The player never touches the control that the hand points at; the tutorial presses it for them.
/// </summary>
public abstract partial class TutorialWindow : BaseUI
{
    /// <summary>How long a new step ignores taps, so that a double tap skips nothing.</summary>
    protected const float LockSeconds = 1;

    /// <summary>The windows of the four tutorials.</summary>
    public static readonly EnumUIType[] Kinds =
    [
        EnumUIType.RookieGuideUIWnd, EnumUIType.RookieJianliGuideUIWnd,
        EnumUIType.RookieDepartmentGuideUIWnd, EnumUIType.RookieBuildIncomeMultipleGuideUIWnd,
    ];

    public static bool IsAnyOpen => Kinds.Any(UIManager.Instance.IsHaveUI);

    /// <summary>The step on show.</summary>
    public GuideStep baseRookieGuideDao { get; private set; } = null!;

    protected static MainUIWnd mainui => MainUIWnd.Instance;

    /// <summary>The dispatch window, if it is open.</summary>
    protected static EventDispatchWnd? Dispatch => Windows.Find<EventDispatchWnd>(EnumUIType.EventDispatchWnd);

    /// <summary>The recruiting window, if it is open.</summary>
    protected static HireComployeWnd? hireComploye => Windows.Find<HireComployeWnd>(EnumUIType.HireComployeWnd);

    /// <summary>The window that seats an employee in a department, if it is open.</summary>
    protected static Department_EmployeePickWin? PickWindow =>
        Windows.Find<Department_EmployeePickWin>(EnumUIType.Department_EmployeePickWin);

    /// <summary>Shows the current step and does what it does to the rest of the game.</summary>
    public void LoadData()
    {
        Log.Info($"step:{baseRookieGuideDao.id}   obj:type : {baseRookieGuideDao.objType}");
        DisplayObj();
        RunStep();
    }

    /// <summary>Lays the window out for the current step, and sends the hand to its place.</summary>
    public abstract void DisplayObj();

    public virtual void OnNextBtnClick() => Advance();

    /// <summary>What a step does once it is laid out. Most only say their line.</summary>
    protected virtual void RunStep() => SayLine();

    /// <summary>The stored step; null or an empty row past the last one, which closes the window.</summary>
    protected abstract GuideStep? ReadStep();

    /// <summary>Moves the stored progress on, and returns the step that it reaches.</summary>
    protected abstract GuideStep? ReadNextStep();

    /// <summary>Takes the stored progress back to a step that needs none of the windows which earlier steps opened.</summary>
    protected virtual void ReturnToCheckpoint(int stepId) { }

    // Unlike other windows, a tutorial leaves the clock to its opener and to its steps.
    protected override void WhenStarted()
    {
        next_btn.OnClick(OnNextBtnClick);
        OnStart();

        // A run that was killed had no chance to do this when it ended.
        ReturnToCheckpoint(ReadStep()?.id ?? 0);
        Show(ReadStep());
    }

    protected override void WhenQuitting()
    {
        if (baseRookieGuideDao is { id: var stepId })
        {
            ReturnToCheckpoint(stepId);
            Log.Info($"引导。步骤:{stepId}");
        }
    }

    protected void Advance() => Show(ReadNextStep());

    protected void Close() => UIManager.Instance.CloseUI(GetUIType());

    /// <summary>Moves the progress past the step on show and closes the window, which restarts the clock if there is one.</summary>
    protected void Finish()
    {
        ReadNextStep();
        Close();
    }

    protected IEnumerator<Wait> WaitFinalStep() => LockNext(LockSeconds);

    /// <summary>Lets the player watch for a while, then goes on by itself.</summary>
    protected IEnumerator<Wait> WaitForPlot(float seconds) => LockNext(seconds, Advance);

    private IEnumerator<Wait> LockNext(float seconds, Action? then = null)
    {
        AllowNext(false);
        yield return Wait.Seconds(seconds);
        AllowNext(true);
        then?.Invoke();
    }

    private void AllowNext(bool allowed)
    {
        next_btn.Get<Button>().Interactable = allowed;
        Control("NextCue").SetActive(allowed && next_btn.IsActive);
    }

    private void Show(GuideStep? step)
    {
        if (step is null or { id: 0 })
        {
            Close();
            return;
        }

        baseRookieGuideDao = step;
        LoadData();
    }
}
