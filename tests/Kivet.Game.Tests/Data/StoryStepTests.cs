/*
 * Checks how BaseReviewPlotDataTool turns text cells of base_review_plot into typed story steps.
 * Given supplies a row, FindByEventId reads it back, and the assertions look at the parsed parts.
 * Colons separate the fields of a cell and semicolons its groups. The conversion type decides how
 * the high_point cells are read: split into clues, or whole for an ending. The last two tests call
 * the cell parsers directly.
 */
namespace Kivet.Game.Tests.Data;

public sealed class StoryStepTests : DatabaseTest
{
    private readonly BaseReviewPlotDataTool _steps = BaseReviewPlotDataTool.Instance;

    [Fact]
    public void Every_cell_lands_in_its_own_place()
    {
        Given(
            "base_review_plot",
            "event_id, conversion_type, function_visible_btn, conversion, btn_parameter, btn_result, keypoint_record, "
                + "high_point_2, high_point_window_5",
            [10, 2, "1:0", "N:bubble: 2 :你好：再见:ignored", "好:不好", "11", "1", "2:530:钥匙:", "high_point_2:1:540:齿痕"]);

        var step = _steps.FindByEventId(10)!;

        Assert.Equal(new(Button1: 1, Button2: 0), step.functionVisibleBtn);
        // The cell splits at the ASCII colon, so the full-width one stays in the text. The spaces
        // around 2 are tolerated, and the fifth field is dropped.
        Assert.Equal(new(ConverRole: "N", Position: "bubble", DestroyCondition: 2, Text: "你好：再见"), step.conversionData);
        Assert.Equal(["好", "不好"], step.btnParmeterData.Parameters);
        Assert.Equal(["11"], step.btnResult.resultArray);
        Assert.Equal(1, step.baseReviewPlot.keypoint_record);
        // The number in the column name sets the place: high_point_2 lands at index 1 of six, and
        // the places without a cell keep their default. The trailing colon yields an empty fourth
        // field.
        Assert.Equal([default, new(2, "530", "钥匙", ""), default, default, default, default], step.highPointArray);
        // In a window cell the clue's name comes before the number, the reverse of the order in
        // the record.
        Assert.Equal([default, default, default, default, new(1, "high_point_2", "540", "齿痕"), default], step.highPointWindowArray);
    }

    [Fact]
    public void Blank_cells_read_as_nothing()
    {
        Given("base_review_plot", "event_id, conversion, keypoint_record, anim_script", [10, " ", " ", "wave"]);

        var step = _steps.FindByEventId(10)!;

        Assert.Null(step.conversionData.Text);
        // An animation without a figure to play it makes no role.
        Assert.Empty(step.roleData);
        Assert.Empty(step.btnResult.resultArray);
        Assert.Equal(("0", 0), (step.baseReviewPlot.btn_limit_time, step.baseReviewPlot.keypoint_record));
        // An empty string means that the step exists without a model, null that there is no such
        // step.
        Assert.Equal("", _steps.CheckNextStepHasRoleModelData(10));
        Assert.Null(_steps.CheckNextStepHasRoleModelData(11));
    }

    [Fact]
    public void An_ending_takes_its_clue_cells_whole()
    {
        // Type 7 marks an ending, so "和:好" is kept with its colon and the blank cell becomes an
        // empty string.
        Given(
            "base_review_plot",
            "event_id, conversion_type, high_point_2, high_point_3, high_point_4, high_point_5",
            [10, 7, "4", "5", "和:好", " "]);

        var step = _steps.FindByEventId(10)!;

        var ending = step.endPointData;
        Assert.Equal(("4", "5", "和:好", ""), (ending.endRole, ending.endArtTxt, ending.endTitle1, ending.endTitle2));
        Assert.Empty(step.highPointArray);
        Assert.Empty(step.highPointWindowArray);
    }

    [Fact]
    public void Figures_pair_with_places_and_are_dealt_the_animations()
    {
        // Groups are flattened before pairing: A, B, C take L, R, M. The animations x, y, z, w are
        // dealt round in turn, so the fourth comes back to A, which gets x and w.
        var roles = _steps.ParseRoleData("A:B;C;", "L:R;M;", "x:y;z:w;");

        Assert.Equal(
            ["A L xw", "B R y", "C M z"],
            roles.Select(role => $"{role.PrefabId} {role.Position} {string.Concat(role.AnimationScript)}"));
        // Two figures with one place cannot be paired, whether a colon or a semicolon separates
        // them.
        Assert.Throws<FormatException>(() => _steps.ParseRoleData("A:B", "L", ""));
        Assert.Throws<FormatException>(() => _steps.ParseRoleData("A;B", "L", ""));
    }

    [Fact]
    public void A_malformed_reward_is_reported_and_the_others_stand()
    {
        // The middle entry has two fields instead of three. It is dropped, while "+3" keeps its
        // sign because amounts stay text.
        const string Cell = "4:0:+3;5:-1;99999:0:50;";

        Assert.Equal([new("4", "0", "+3"), new("99999", "0", "50")], _steps.ParseBtnRewardData(Cell));
        // One bad entry gives one error line, which quotes the whole cell.
        Assert.Equal("ParseBtnRewardData.error:" + Cell, Assert.Single(LogLines, line => line.Level == LogLevel.Error).Text);
    }
}
