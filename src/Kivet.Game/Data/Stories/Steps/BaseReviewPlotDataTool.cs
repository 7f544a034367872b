/*
 * Loads a story step and converts it in two stages. Read repairs the raw row through
 * GetBaseReviewPlot, then Parse unpacks its cells into a BaseReviewPlotDAO with the parsers of the
 * class's other half. CheckNextStepHasRoleModelData skips both stages and fetches a single column.
 */
namespace Kivet.Game.Data;

/// <summary>Reads the story steps of <c>base_review_plot</c>.</summary>
public sealed partial class BaseReviewPlotDataTool : TableTool<BaseReviewPlotDataTool, BaseReviewPlot>
{
    /// <summary>The parsed step, or null when there is none with that id.</summary>
    public BaseReviewPlotDAO? FindByEventId(int stepId) =>
        Last($"SELECT * FROM base_review_plot WHERE event_id = {stepId}") is { } row ? Parse(row) : null;

    /// <summary>The figures that a step brings on stage, still packed; null when there is no such step.</summary>
    public string? CheckNextStepHasRoleModelData(int stepId) =>
        Text($"SELECT role_prefab_id FROM base_review_plot WHERE event_id = {stepId}");

    /// <summary>
    /// Fills in what the plain column mapping leaves open, so that Parse and other readers get
    /// usable values.
    /// </summary>
    public BaseReviewPlot GetBaseReviewPlot(ResultRow row)
    {
        var step = base.Read(row);
        // The property is marked NotMapped, so the text is fetched by name and converted here;
        // text that is not blank must be a number.
        var keyPoint = row.GetString("keypoint_record");
        step.keypoint_record = string.IsNullOrWhiteSpace(keyPoint) ? 0 : PackedText.Number(keyPoint);
        // Lets readers treat the limit as a number; only an empty text is replaced, not one made
        // of spaces.
        step.btn_limit_time = step.btn_limit_time.Length == 0 ? "0" : step.btn_limit_time;
        return step;
    }

    protected override BaseReviewPlot Read(ResultRow row) => GetBaseReviewPlot(row);

    /// <summary>An ending has no clue points and keeps its own data in their cells.</summary>
    private static EndPointData ParseEnding(BaseReviewPlot row) => new(
        kpEventid: row.high_point_1,
        endRole: row.high_point_2,
        endArtTxt: row.high_point_3,
        endTitle1: row.high_point_4,
        endTitle2: string.IsNullOrWhiteSpace(row.high_point_5) ? "" : row.high_point_5,
        selectedBranch: row.high_point_window_1,
        noselectBranch: row.high_point_window_2);

    /// <summary>
    /// One malformed cell makes the whole step fail with a FormatException, except in the rewards,
    /// where it is skipped.
    /// </summary>
    private BaseReviewPlotDAO Parse(BaseReviewPlot row)
    {
        var step = new BaseReviewPlotDAO
        {
            baseReviewPlot = row,
            functionVisibleBtn = ParseFunctionVisibleBtnData(row.function_visible_btn),
            roleData = ParseRoleData(row.role_prefab_id, row.role_pos, row.anim_script),
            conversionData = ParseConversionData(row.conversion),
            btnParmeterData = ParseBtnParameterData(row.btn_parameter),
            btnRewardDatas = ParseBtnRewardData(row.btn_reward),
            btnResult = ParseBtnResult(row.btn_result),
        };
        // Leaves before the clue points are parsed, because an ending's plain texts would not have
        // the four parts they need. Both clue lists stay empty.
        if ((StepType)row.conversion_type == StepType.End)
        {
            step.endPointData = ParseEnding(row);
            return step;
        }

        // The order matters, since position 0 stands for column 1 and position 5 for column 6.
        string[] points = [row.high_point_1, row.high_point_2, row.high_point_3, row.high_point_4, row.high_point_5, row.high_point_6];
        string[] windowPoints =
        [
            row.high_point_window_1, row.high_point_window_2, row.high_point_window_3,
            row.high_point_window_4, row.high_point_window_5, row.high_point_window_6,
        ];
        // Blank cells still yield a default entry, so the positions stay in line with the columns
        // and with the window list.
        step.highPointArray = [.. points.Select(ParseHighPointData)];
        step.highPointWindowArray = [.. windowPoints.Select(ParseHighPointaWindowData)];
        return step;
    }
}
