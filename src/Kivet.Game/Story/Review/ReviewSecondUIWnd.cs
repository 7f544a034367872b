/*
 * Shows a single step in two calls that share baseReviewDao. InitData loads the step and stands
 * its figures in their places, and ResetOnInit then switches on the buttons that the step's type
 * asks for. InitData has to come first, since ResetOnInit returns without a loaded step and leaves
 * the controls as they are.
 */
namespace Kivet.Game.Story;

/// <summary>A reduced story window that only lays out a step's figures and buttons. It leaves the clock running.</summary>
public sealed class ReviewSecondUIWnd : BaseUI
{
    public const string role_model_path = StoryWindow.ModelFolder + "Role_";

    private const int RoleCodeLength = 3;

    public BaseReviewPlotDAO? baseReviewDao { get; private set; }

    public override EnumUIType GetUIType() => EnumUIType.ReviewSecondUIWnd;

    public void InitData(int eventId)
    {
        // An unknown id gives null and therefore no figures, where StoryWindow.LoadStep would
        // throw.
        baseReviewDao = BaseReviewPlotDataTool.Instance.FindByEventId(eventId);
        foreach (var role in baseReviewDao?.roleData ?? [])
        {
            if (StoryStage.PlaceOf(role, Owner) is { } place)
            {
                // Only the last three characters of the id count: one that ends in "012" loads
                // "ReviewModel/Role_012". An id shorter than three characters throws.
                Resources.Instantiate(role_model_path + role.PrefabId[^RoleCodeLength..], place);
            }
        }
    }

    /// <summary>Shows the buttons of the step that was loaded.</summary>
    public void ResetOnInit()
    {
        if (baseReviewDao is not { } step)
        {
            return;
        }

        Control("review_info_btn").SetActive(step.functionVisibleBtn.Button1 != 0);
        Control("clue_search_btn").SetActive(step.functionVisibleBtn.Button2 != 0);
        var type = (StepType)step.baseReviewPlot.conversion_type;
        Array.ForEach(ControlsOf(type), name => Control(name).SetActive(true));
        if (type == StepType.Choice)
        {
            Offer(step, 0, OnSelectBtn1Click);
            Offer(step, 1, OnSelectBtn2Click);
        }
    }

    // The choices of this window lead nowhere.
    public static void OnSelectBtn1Click(string eventID, BtnRewardData reward) { }

    public static void OnSelectBtn2Click(string res2, BtnRewardData reward) { }

    protected override void WhenStarted() { }

    /// <summary>
    /// Types not listed, such as Narration and Timed, add no controls, which leaves just the two
    /// buttons set from functionVisibleBtn.
    /// </summary>
    private static string[] ControlsOf(StepType type) => type switch
    {
        StepType.Talk => ["continue_btn"],
        StepType.Choice => ["SelectionBtnGroup"],
        StepType.Verdict or StepType.VerdictOrChoice => ["FinalDecisionGroup"],
        StepType.StageEnd => ["StageEndBase", "StageEndBtn"],
        StepType.ChoiceOrStageEnd => ["SelectionBtnGroup", "StageEndBase", "StageEndBtn"],
        StepType.End => ["EndAllBtn"],
        StepType.VerdictOrContinue => ["FinalDecisionGroup", "continue_btn"],
        _ => [],
    };

    /// <summary>
    /// The index counts from 0 but the button names from 1, so index 0 fills select_btn_1. A
    /// missing caption throws here and a missing result only on the click, while a missing reward
    /// is passed on as the default value.
    /// </summary>
    private void Offer(BaseReviewPlotDAO step, int index, Action<string, BtnRewardData> choose)
    {
        var button = Control($"select_btn_{index + 1}");
        button.SetText(step.btnParmeterData.Parameters[index]);
        button.OnClick(() => choose(step.btnResult.resultArray[index], step.btnRewardDatas.ElementAtOrDefault(index)));
    }
}
