/*
 * Writes stories of a few steps into the plot table and checks what the windows make of them:
 * buttons, jumps, time limits, rewards, bubbles and figures. Each test first adds its rows with
 * GivenStep, then opens the story, taps, and reads the outcome from the window or the scene. Ids
 * count from Own, so offset 2 is step 9002, and both results of a step lead to the next id unless
 * its cells say otherwise.
 */
namespace Kivet.Game.Tests.Story;

public sealed class StepPlayerTests : StoryTest
{
    /// <summary>
    /// The order matters: the filter below keeps it, so the expected strings must name their
    /// buttons in the same order.
    /// </summary>
    private static readonly string[] s_buttons =
    [
        "continue_btn", "select_btn_1", "select_btn_2", "Yes_btn", "No_btn", "RepentanceBtn", "StageEndBtn", "EndAllBtn", "Limitedtimebtn",
    ];

    [Theory]
    [InlineData(StepType.None, "")]
    [InlineData(StepType.Talk, "continue_btn")]
    [InlineData(StepType.Choice, "select_btn_1 select_btn_2")]
    [InlineData(StepType.Verdict, "Yes_btn No_btn RepentanceBtn")]
    [InlineData(StepType.StageEnd, "StageEndBtn")]
    [InlineData(StepType.ChoiceOrStageEnd, "select_btn_1 select_btn_2 StageEndBtn")]
    [InlineData(StepType.VerdictOrChoice, "select_btn_1 select_btn_2 Yes_btn No_btn RepentanceBtn")]
    [InlineData(StepType.End, "EndAllBtn")]
    [InlineData(StepType.VerdictOrContinue, "continue_btn Yes_btn No_btn RepentanceBtn")]
    [InlineData(StepType.Narration, "continue_btn")]
    [InlineData(StepType.Timed, "Limitedtimebtn")]
    public void A_step_offers_the_buttons_of_its_type_and_none_of_the_step_before(StepType type, string buttons)
    {
        // This step shows five buttons, so one that is not cleared away turns up in the result.
        // Both of its results are 9001, so the verdict leads to the step under test.
        GivenStep(0, StepType.VerdictOrChoice);
        GivenStep(1, type);
        StartReview(Own);

        Game.Tap("Yes_btn");

        Assert.Equal(buttons, string.Join(' ', s_buttons.Where(Game.CanTap)));
    }

    [Fact]
    public void Taking_a_verdict_back_returns_to_the_last_stage_end()
    {
        GivenStep(0, StepType.Talk);
        GivenStep(1, StepType.StageEnd);
        // Yes would lead to 9003 and No leads to 9004. Step 9003 has no row because the test never
        // says yes.
        GivenStep(2, StepType.Verdict, "btn_result = '9003:9004'");
        GivenStep(4, StepType.Talk);
        StartReview(Own);

        // The taps go 9000, 9001, 9002 and then back to 9001, the stage end, not to the opening
        // step.
        Game.Tap("continue_btn").Tap("StageEndBtn").Tap("RepentanceBtn");
        Assert.Equal(Own + 1, StepId);

        Game.Tap("StageEndBtn").Tap("No_btn");
        Assert.Equal(Own + 4, StepId);
    }

    /// <summary>
    /// With a limit of 2 seconds, a press after 1 second takes the left result, 9001. Without a
    /// press, the 3 further seconds pass the limit and the right result, 9002, is taken. An empty
    /// limit never runs out, so the story stays at 9000.
    /// </summary>
    [Theory]
    [InlineData("2", true, 1)]
    [InlineData("2", false, 2)]
    [InlineData("", false, 0)]
    public void A_timed_choice_goes_left_when_pressed_and_right_when_its_time_is_up(string seconds, bool presses, int reached)
    {
        GivenStep(0, StepType.Timed, $"btn_limit_time = '{seconds}', btn_result = '9001:9002'");
        GivenStep(1, StepType.Talk);
        GivenStep(2, StepType.Talk);
        StartEmergency(Own);

        Game.Run(1);
        // After 1 of 2 seconds half the bar is left; without a limit it stays full. The tolerance
        // of 0.05 allows for the length of a frame.
        Assert.Equal(seconds == "" ? 1 : 0.5f, Game.Find("LimitedtimeImg").Get<Image>().FillAmount, 0.05f);
        (presses ? Game.Tap("Limitedtimebtn") : Game).Run(3);

        Assert.Equal(Own + reached, StepId);
    }

    [Fact]
    public void A_favour_won_floats_in_front_of_the_figures_while_the_next_one_comes_on()
    {
        GivenStep(0, StepType.Talk, Role());
        GivenStep(1, StepType.Talk, "btn_reward = '1:0:+5'");
        GivenStep(2, StepType.Talk, Role("guide_calm"));
        StartReview(Own);

        // The first tap wins the favour, and the second brings the next figure half a second
        // later, while the words still float.
        Game.Tap("continue_btn").Run(0.5f).Tap("continue_btn");

        var words = Game.FindAll("Words").Single(plate => plate.GetText() == "好感度+5");
        // The branch lists objects in drawing order, so a higher index lies in front. The words
        // must come after the last part of the new figure, not just after its root.
        var drawn = Story.Owner.Branch().ToList();
        Assert.True(drawn.IndexOf(words) > drawn.IndexOf(Game.Find("guide_calm").Branch().Last()));
    }

    // The bar's favour goes to the last resident rewarded, so its figure also counts what a pair credits to them at once.
    [Theory]
    [InlineData("1:0:+5", 8, 0, 0, 0, "好感度+5")]
    [InlineData("1:0:-5", 0, 0, 0, 0, "好感度-5")]
    [InlineData("1:0:5", 3, 0, 0, 0, null)]
    [InlineData("1:0:+5;2:0:+7", 10, 5, 7, 0, "好感度+7")]
    [InlineData("99999:0:50;2:0:+7", 10, 0, 7, 50, "好感度+7")]
    [InlineData("1:0:+5;2:0:+7;99999:0:50", 3, 0, 0, 50, null)]
    public void A_lone_reward_moves_the_bar_and_a_pair_is_credited_at_once(
        string rewards, int bar, int first, int second, int gold, string? effect)
    {
        // Step 1 sets the bar to 3 for each case. A lone +5 makes it 8 and leaves the resident's
        // stored favour at 0, -5 stops at 0, and a 5 without a sign moves nothing. The pair +5 and
        // +7 stores both at once and adds only the last to the bar: 3 + 7 = 10. With three entries
        // only the gold arrives.
        GivenStep(0, StepType.Talk, Role());
        GivenStep(1, StepType.Talk, "btn_reward = '1:0:+3'");
        GivenStep(2, StepType.Talk, $"btn_reward = '{rewards}'");
        StartReview(Own);
        // Gold is read after step 1, so that only step 2's reward counts. The 2 seconds let the
        // words of the +3 go, which the cases without an effect would otherwise find.
        var before = Game.Tap("continue_btn").Run(2).Player.user_gold;

        Game.Tap("continue_btn");

        Assert.Equal($"{bar}", Game.TextOf("Text_LoveCount"));
        Assert.Equal((first, second, gold), (Favour(1), Favour(2), Game.Player.user_gold - before));
        // The 40 is the total_favor_num that StoryTest gives to story 9000, so a bar of 8 fills
        // 0.2 of the slider.
        Assert.Equal(bar / 40f, Game.Find("LoveBar/c_favor_bg").Get<Slider>().Value);
        Assert.Equal(effect is not null, Game.Says(effect ?? "好感度"));
    }

    [Theory]
    [InlineData("select_btn_1", 6)]
    [InlineData("select_btn_2", 3)]
    public void An_emergency_pays_the_step_after_a_choice_again_but_only_a_left_choice_moves_the_bar_again(string choice, int bar)
    {
        // Both choices lead to 9001 and its +3. The reward is listed twice either way, but the bar
        // gets 3 + 3 = 6 after the left choice and only 3 after the right.
        GivenStep(0, StepType.Choice, Role());
        GivenStep(1, StepType.Talk, "btn_reward = '1:0:+3'");
        var window = StartEmergency(Own);

        Game.Tap(choice);

        Assert.Equal((bar, 2), (window.currentFavor, window.LevelTotalReward.Count));
    }

    [Fact]
    public void A_review_keeps_its_bubbles_only_until_their_count_is_reached()
    {
        // The arriving step's own count decides. With 0, 二 clears 一. With 2, 三 finds one bubble
        // and joins it, while 四 finds two, clears both and stands alone.
        GivenStep(0, StepType.Talk, Says("N", "一"));
        GivenStep(1, StepType.Talk, Says("P", "二"));
        GivenStep(2, StepType.Talk, Says("N", "三", clearAfter: 2));
        GivenStep(3, StepType.Talk, Says("P", "四", clearAfter: 2));
        StartReview(Own);

        Assert.Equal(["二", "二三", "四"], [Continue(), Continue(), Continue()]);
    }

    [Fact]
    public void In_an_emergency_a_reply_greys_the_line_it_answers_and_a_bubble_replaces_the_one_in_its_slot()
    {
        GivenStep(0, StepType.Talk, Says("N", "一"));
        GivenStep(1, StepType.Talk, Says("P", "二"));
        GivenStep(2, StepType.Talk, Says("N", "三"));
        GivenStep(3, StepType.Talk, Says("SP", "四"));
        GivenStep(4, StepType.Talk, Says("SP", "五"));
        var window = StartEmergency(Own);

        Assert.Equal("一二", Continue());
        // Read anew after each line, since the property holds the bubble now in the slot: 一 has
        // turned gray here, while 三 is freshly born two lines on.
        Assert.Equal("gray", window.NPC_Conv_GO!.Get<Animator>().Current);
        Assert.Equal("二三", Continue());
        Assert.Equal(("born", "gray"), (window.NPC_Conv_GO.Get<Animator>().Current, window.Player_Conv_GO!.Get<Animator>().Current));
        // An SP line clears both slots, and the next SP line takes the place of the one before.
        Assert.Equal(["四", "五"], [Continue(), Continue()]);
    }

    [Theory]
    [InlineData(false, "guide_calm(Clone)")]
    [InlineData(true, "he_ayi_sad(Clone) guide_calm(Clone)")]
    public void A_review_shows_a_steps_last_figure_and_an_emergency_all_until_a_step_brings_others(bool emergency, string figures)
    {
        GivenStep(0, StepType.Talk, "role_prefab_id = 'he_ayi_sad:guide_calm', role_pos = 'L:R'");
        // Names no figures, so those of step 0 must stay: both in an emergency, only the last in a
        // review.
        GivenStep(1, StepType.Talk);
        GivenStep(2, StepType.Talk, Role("chen_mo_calm"));
        StoryWindow window = emergency ? StartEmergency(Own) : StartReview(Own);

        Game.Tap("continue_btn");
        Assert.Equal(figures, string.Join(' ', window.currentRoleArray.Select(role => role.Name)));

        Game.Tap("continue_btn");
        // Searches the whole window and not currentRoleArray, so a replaced figure still left in
        // the scene would fail the test.
        Assert.Equal("chen_mo_calm(Clone)", Assert.Single(window.Owner.AllInBranch<RoleScriptModel>()).Owner.Name);
    }

    [Fact]
    public void A_step_that_leads_nowhere_is_reported_and_the_window_can_still_be_closed()
    {
        // The step leads to 9001, which has no row. The report must name that id, and the failed
        // move must not block the close button.
        GivenStep(0, StepType.Talk);
        StartReview(Own);

        var errors = Game.CollectErrors(() => Game.Tap("continue_btn"));
        Game.Tap("Closebtn");

        Assert.Contains("9001", Assert.Single(errors));
        Assert.Null(Reader.Window);
    }

    [Fact]
    public void The_second_review_window_lays_out_a_step_and_leaves_the_clock_running()
    {
        GivenStep(0, StepType.Choice, Role());
        var window = Game.Open<ReviewSecondUIWnd>(EnumUIType.ReviewSecondUIWnd);

        // This window is not started through EnterType as in StartReview: InitData gets the story
        // first, ResetOnInit follows, and a frame passes before the tap.
        window.InitData(Own);
        window.ResetOnInit();
        Game.Step().Tap("select_btn_2");

        // The caption is the right half of 左:右 from btn_parameter, and it still stands after the
        // tap.
        Assert.Equal(("右", false), (Game.TextOf("select_btn_2"), Game.IsShowing("clue_search_btn")));
        Assert.True(Game.IsShowing("role_pos_M/Role_sad"));
        Assert.True(IsClockRunning);
    }

    private string Continue()
    {
        Game.Tap("continue_btn");
        return string.Concat(Lines);
    }
}
