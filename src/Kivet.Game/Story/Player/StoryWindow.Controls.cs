/*
 * Turns the current step's type into visible controls, and a click into the id of the next step.
 * OnAwake wires the handlers through BindButtons. Most handlers end in Advance or BeginStage,
 * which clear the old controls and call InitData, and that leads back to GameObjectInit for the
 * new step. The switch there only turns controls on, so the clearing has to come first. A timed
 * step can also move on by itself, from EveryFrame.
 */
namespace Kivet.Game.Story;

// The buttons: which ones a step shows, and where each leads.
public abstract partial class StoryWindow
{
    /// <summary>
    /// The same index picks a button's caption in Parameters and its target in resultArray, so the
    /// two lists must keep the same order.
    /// </summary>
    private const int FirstResult = 0;
    private const int SecondResult = 1;
    private const float MaskNudgeSeconds = 0.1f;

    private static readonly string[] s_stepControls =
    [
        "continue_btn", "clue_search_btn", "stop_pass_btn", "SelectionBtnGroup", "FinalDecisionGroup", "StageEndBtn", "StageEndBase",
        "EndAllBtn", "MagnifyingGlass", "LimitedtimeImg", "ClearingGroup",
    ];

    /// <summary>
    /// Set by a Narration step and cleared by Talk and Choice; the other types leave it as it was.
    /// It decides which way the continue button goes.
    /// </summary>
    private bool IsFromCovType9;
    /// <summary>
    /// The full time of the timed step, kept as the divisor for the bar while ConvTypeCountDown
    /// runs down.
    /// </summary>
    private float LimitCountDown;

    /// <summary>The seconds left for a timed choice.</summary>
    public float ConvTypeCountDown { get; private set; }

    /// <summary>The last stage end, where taking a verdict back returns to.</summary>
    public int ImportStep { get; private set; }

    /// <summary>
    /// Reads as 0 before a story has started, where Step would throw; EveryFrame relies on this to
    /// do nothing.
    /// </summary>
    public StepType CurrentStepType => (StepType)(baseReviewDao?.baseReviewPlot.conversion_type ?? 0);

    /// <summary>Clears the controls, and the figures too if the next step brings its own.</summary>
    public void ClearAllStateExceptConversation(string nextEventId)
    {
        // Looks ahead to the next step, which is not loaded yet. If it has no figures of its own,
        // the present ones stay on stage.
        var nextRoles = BaseReviewPlotDataTool.Instance.CheckNextStepHasRoleModelData(PackedText.Number(nextEventId));
        if (!IsFromHighPointCall && !string.IsNullOrWhiteSpace(nextRoles))
        {
            RemoveRoles();
        }

        HideControls();
    }

    /// <summary>Shows the current step's controls and pays its rewards.</summary>
    public virtual void GameObjectInit()
    {
        // Set both on and off here, unlike the controls in the switch.
        Control("clue_search_btn").SetActive(Step.functionVisibleBtn.Button2 != 0);

        StoryStage.DressContinue(Control("continue_btn"), endsSearch: HasClues);
        switch (CurrentStepType)
        {
            case StepType.Talk:
                Show("ConversationPanel", "continue_btn");
                IsFromCovType9 = false;
                // Paid on entry and not on the click, so running GameObjectInit again for the same
                // step would pay again.
                PayStepRewards();
                break;
            case StepType.Choice:
                Show("ConversationPanel", "SelectionBtnGroup");
                Control("select_btn_1").SetText(Step.btnParmeterData.Parameters[FirstResult]);
                Control("select_btn_2").SetText(Step.btnParmeterData.Parameters[SecondResult]);
                // The resident's bubble stays, so its line can still be read beside the choices.
                // ConverInit runs later and may place a bubble for this step's own line.
                RemoveBubble(PlayerSide);
                RemoveBubble(SpecialSide);
                IsFromCovType9 = false;
                break;
            case StepType.Verdict:
                Show("FinalDecisionGroup");
                ClearConversation();
                break;
            case StepType.StageEnd:
                BeginStageEnd();
                break;
            case StepType.ChoiceOrStageEnd:
                Show("SelectionBtnGroup", "StageEndBtn", "StageEndBase");
                break;
            case StepType.VerdictOrChoice:
                Show("FinalDecisionGroup", "SelectionBtnGroup");
                break;
            case StepType.End:
                Show("ConversationPanel", "EndAllBtn");
                PayStepRewards();
                break;
            case StepType.VerdictOrContinue:
                Show("FinalDecisionGroup", "continue_btn");
                break;
            case StepType.Narration:
                Show("continue_btn");
                IsFromCovType9 = true;
                break;
            case StepType.Timed:
                Show("LimitedtimeImg");
                ClearConversation();
                // Both start equal, so the bar starts full: with a limit of 10 and 4 seconds left
                // it stands at 0.4. A limit of 0 never gets past the guard in EveryFrame, so there
                // is no timeout and no division by zero.
                ConvTypeCountDown = LimitCountDown = PackedText.Number(Step.baseReviewPlot.btn_limit_time);
                break;
        }
    }

    public void OnContinueClick()
    {
        if (IsFromCovType9)
        {
            // Unlike Advance, this leaves lastReviewDao alone. All bubbles are gone by then, so
            // the next speaker gets a new one either way.
            ClearForType9();
            InitData(PackedText.Number(Result(FirstResult)));
        }
        else
        {
            Advance(FirstResult);
        }
    }

    public virtual void OnSelectLeftBtnClick() => Advance(FirstResult);

    public virtual void OnSelectRightBtnClick() => Advance(SecondResult);

    public void OnYesBtnClick() => Advance(FirstResult);

    public void OnNoBtnClick() => Advance(SecondResult);

    /// <summary>
    /// Goes through the virtual left handler, so a subclass that overrides it also covers the timed
    /// button.
    /// </summary>
    public void OnLimitedTimeBtnClick() => OnSelectLeftBtnClick();

    public void OnStageEndBtnClick() => BeginStage(Result(FirstResult));

    /// <summary>Takes a verdict back.</summary>
    public void HuiQIClick() => BeginStage($"{ImportStep}");

    protected override void EveryFrame()
    {
        // Once the count has reached 0 or less this returns, so a timeout presses the right button
        // only once. With 0.01 left and a frame of 0.016, the count ends at -0.006 and the press
        // follows in that same frame.
        if (CurrentStepType != StepType.Timed || ConvTypeCountDown <= 0)
        {
            return;
        }

        ConvTypeCountDown -= Time.Delta;
        Control("LimitedtimeImg").Get<Image>().FillAmount = ConvTypeCountDown / LimitCountDown;
        if (ConvTypeCountDown <= 0)
        {
            OnSelectRightBtnClick();
        }
    }

    protected virtual void HideControls() => Array.ForEach(s_stepControls, name => Control(name).SetActive(false));

    protected void Show(params string[] names) => Array.ForEach(names, name => Control(name).SetActive(true));

    private void BindButtons()
    {
        Control("continue_btn").OnClick(OnContinueClick);
        Control("select_btn_1").OnClick(OnSelectLeftBtnClick);
        Control("select_btn_2").OnClick(OnSelectRightBtnClick);
        Control("Yes_btn").OnClick(OnYesBtnClick);
        Control("No_btn").OnClick(OnNoBtnClick);
        Control("StageEndBtn").OnClick(OnStageEndBtnClick);
        Control("RepentanceBtn").OnClick(HuiQIClick);
        Control("EndAllBtn").OnClick(OnEndAllClick);
        Control("Limitedtimebtn").OnClick(OnLimitedTimeBtnClick);
        Control("clue_search_btn").OnClick(OnClueSearchClickBtn);
        Control("Closebtn").OnClick(OnUIClose);
        Control("ResetBtn").OnClick(ResetHlpClick);
    }

    private void BeginStageEnd()
    {
        Show("StageEndBase", "StageEndBtn");
        Control("StageEndBtn").SetText(Step.btnParmeterData.Parameters[FirstResult]);
        ClearConversation();
        // HuiQIClick starts again from this id, so a verdict taken back leads to this stage end.
        ImportStep = StepId;
        var mask = Control("MaskPaenl");
        mask.MoveLocalTo(mask.LocalPosition + Vector2.UnitX, MaskNudgeSeconds);
    }

    private string Result(int index) => Step.btnResult.resultArray[index];

    private void Advance(int resultIndex)
    {
        // Must come before InitData, which replaces Step; set afterwards, the last step and the
        // current one would be the same and no reply would be recognised.
        lastReviewDao = Step;
        var next = Result(resultIndex);
        ClearAllStateExceptConversation(next);
        InitData(PackedText.Number(next));
    }

    /// <summary>
    /// Clears all bubbles and does not touch lastReviewDao, so the first speaker of a stage gets a
    /// newly placed bubble.
    /// </summary>
    private void BeginStage(string stepId)
    {
        ClearAllStateExceptConversation(stepId);
        ClearConversation();
        InitData(PackedText.Number(stepId));
    }
}
