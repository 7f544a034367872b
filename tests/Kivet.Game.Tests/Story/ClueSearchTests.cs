/*
 * Plays the searches for clues in emergencies and reviews by tapping and dragging as a player
 * would, and checks single story components on small scenes built by hand. The story tests open a
 * story, let Reader bring it to the search and then tap the clues themselves. In the Renovation
 * review the clue high_point_1 opens a document whose own lines are clues under Paper, and finding
 * one adds to finallyReward and ticks an entry on the board.
 */
namespace Kivet.Game.Tests.Story;

public sealed class ClueSearchTests : StoryTest
{
    private const int MagnifierLesson = 5420;

    [Fact]
    public void A_hidden_clue_takes_a_tap_only_while_the_magnifier_lies_over_it()
    {
        ReachMagnifierLesson();
        var (hair, cobweb) = (Game.Find("high_point_1"), Game.Find("high_point_2"));

        // Without the magnifier the tap changes nothing: the step stays and the guiding hand goes
        // on pointing.
        Reader.TapClue("high_point_1");
        Assert.Equal(MagnifierLesson, StepId);
        Assert.True(Game.IsShowing("role_pos_M/GuideHand"));

        Game.Tap("clue_search_btn").Drag(Screen.Centre, cobweb.ScreenCentre);
        Assert.False(Game.IsShowing("role_pos_M/GuideHand"));
        Assert.Equal((false, true), (IsTappable(hair), IsTappable(cobweb)));

        // The drag starts at X = 0, level with the cobweb but away from it, and still the lens
        // ends over the hair. It goes to the pointer and not by the distance dragged.
        Game.Drag(cobweb.ScreenCentre with { X = 0 }, hair.ScreenCentre);
        Assert.Equal((true, false), (IsTappable(hair), IsTappable(cobweb)));

        Reader.TapClue("high_point_1");
        Assert.NotEqual(MagnifierLesson, StepId);
        Assert.False(Game.IsShowing("MagnifyingGlass"));
    }

    [Fact]
    public void A_story_cut_short_by_quitting_has_its_clues_again()
    {
        ReachMagnifierLesson();
        Reader.ReadUntil(StepType.Talk);

        Game.Restart();
        ReachMagnifierLesson();

        // Getting to the end is the check, since the reader has to find again the clues that were
        // used before the restart.
        Reader.ReadToEnd();
    }

    [Fact]
    public void A_document_remembers_the_lines_that_were_tapped_and_its_answers_tick_the_board_once()
    {
        var window = StartReview(Renovation);
        Reader.ReadUntil(() => Game.IsShowing("high_point_1"));
        var search = StepId;
        Assert.Equal("查完了", Game.TextOf("continue_btn"));

        Reader.TapClue("high_point_1").TapClue("Paper/high_point_1");
        Assert.Equal(search, StepId);

        // The second tap on the same line must not pay again, so the reward stays at 300 and only
        // the first board entry is ticked.
        Reader.TapClue("Paper/high_point_3").TapClue("Paper/high_point_3");
        Assert.Equal((300, true), (window.finallyReward, Game.IsShowing("ConversationPanel")));
        Assert.Equal(("Chack", null), (Game.Find("ListBase1").Get<Animator>().Current, Game.Find("ListBase2").Get<Animator>().Current));

        // One tap puts the document down and two more read the answer out, which leads back to the
        // search. Tapping the found line again then starts no new answer, and both captions are
        // still there.
        Game.Tap("closeBtn").Tap("continue_btn").Tap("continue_btn");
        Reader.TapClue("high_point_1").TapClue("Paper/high_point_3");
        Assert.Equal(search, StepId);
        Assert.Equal(["信息无误", "承重墙！"], Game.TextsOf("Paper/hlp_label"));

        // A caption stands inside its own line, clear of the lines beside it and of the paper's edge.
        Assert.All(["Paper/high_point_1", "Paper/high_point_3"], line =>
            Assert.True(Game.Find(line).ScreenArea.Holds(Game.Find(line + "/lableGroup").ScreenArea)));
    }

    [Fact]
    public void A_line_of_the_document_tapped_while_the_answer_to_another_is_told_is_found_at_once()
    {
        var window = StartReview(Renovation);
        Reader.ReadUntil(() => Game.IsShowing("high_point_1"));
        Reader.TapClue("high_point_1").TapClue("Paper/high_point_3");
        var night = Game.Find("Paper/high_point_5").Get<HighLightPointModel>();
        Assert.True(Game.Says("那墙是厚了点儿"));
        // Checked while the first answer is still being told, since that answer must not switch
        // off the invitation of a line not yet found.
        Assert.True(night.IsInviting, "The magnifier of 施工时间 went while the wall was answered.");

        Reader.TapClue("Paper/high_point_5");

        Assert.True(Game.Says("白天我还有三家活儿呢") && Game.IsShowing("Paper/high_point_5/lableGroup"));
        // The wall brought 300 and this line brings 200 more, without the first answer having to
        // be read to its end.
        Assert.Equal((500, "Chack"), (window.finallyReward, Game.Find("ListBase2").Get<Animator>().Current));
        Assert.False(night.IsInviting);

        Game.Tap("closeBtn").Tap("continue_btn").Tap("continue_btn");
        Assert.True(Game.Says("一行一行核对") && Game.IsShowing("high_point_1"));
    }

    [Fact]
    public void The_harness_reader_comes_back_for_a_line_left_unread_in_a_document_put_down()
    {
        var window = StartReview(Renovation);
        Reader.ReadUntil(() => Game.IsShowing("high_point_1"));
        Reader.TapClue("high_point_1").TapClue("Paper/high_point_3");
        Game.Tap("closeBtn");

        // Just one of the two paying lines has been tapped. The reader has to open the document
        // again by itself, or the total would stay at 300 and the second entry unticked.
        Reader.ReadUntil(StepType.Verdict);

        Assert.Equal(500, window.finallyReward);
        Assert.Equal(("Chack", "Chack"), (Game.Find("ListBase1").Get<Animator>().Current, Game.Find("ListBase2").Get<Animator>().Current));
    }

    [Fact]
    public void A_line_of_the_document_that_is_no_clue_leaves_the_line_of_the_story_in_its_box()
    {
        StartReview(Renovation);
        Reader.ReadUntil(() => Game.IsShowing("high_point_1"));

        // This line has a caption but no answer, so the story's sentence must keep its box both
        // with the document open and after it is closed.
        Reader.TapClue("high_point_1").TapClue("Paper/high_point_4");
        Assert.True(Game.IsShowing("Paper/high_point_4/lableGroup"));
        Assert.True(Game.IsShowing("ConversationPanel") && Game.Says("一行一行核对"));

        Game.Tap("closeBtn");
        Assert.True(Game.IsShowing("ConversationPanel") && Game.Says("一行一行核对"));
    }

    [Fact]
    public void Tapping_on_where_the_last_button_stood_does_not_end_a_search()
    {
        StartReview(Renovation);
        Reader.ReadUntil(StepType.StageEnd);
        var spot = Game.Find("StageEndBtn").ScreenCentre;
        // Two taps on one spot imitate a player who taps on without looking. The first may use the
        // button, the second comes when the search is already open and must not close it.
        Game.TapAt(spot).Run(1).TapAt(spot).Run(1);
        Assert.True(Game.IsShowing("high_point_1"));

        Reader.TapClue("high_point_1").TapClue("Paper/high_point_3");
        Game.Tap("closeBtn").Tap("continue_btn");
        spot = Game.Find("continue_btn").ScreenCentre;
        // The same holds on the way back from an answer: the first tap is the last continue, the
        // second falls into the search.
        Game.TapAt(spot).Run(1).TapAt(spot).Run(1);
        Assert.True(Game.Says("一行一行核对"));
        Assert.True(Game.IsShowing("high_point_1"));
    }

    [Fact]
    public void A_tap_on_a_window_over_the_story_does_not_reach_the_clue_beneath()
    {
        StartReview(Renovation);
        Reader.ReadUntil(() => Game.IsShowing("high_point_1"));

        Game.Tap("review_info_btn");
        // The tap is aimed at the clue's place while the information window covers it. Had it gone
        // through, the document would be open.
        Reader.TapClue("high_point_1");

        Assert.True(Game.Says("承重墙不能动"));
        Assert.False(Game.IsShowing("Paper"));
    }

    [Fact]
    public void Points_are_bound_in_the_order_of_their_digits_and_a_used_one_takes_its_things_off_the_picture()
    {
        var key = Ui.Node("Key");
        var role = Ui.Node("Role", key, Point("high_point_3"), Point("spare"), Point("high_point_1", key), Point("high_point_2"))
            .With<RoleScriptModel>().SetParent(Canvases.Window).Get<RoleScriptModel>();
        // Entries go to the points by position once the points are sorted. The second entry begins
        // with 0 and its point is switched off, and the fourth point has no entry and is off as
        // well.
        HighPointData[] entries = [new(1, "", "甲", ""), new(0, "", "乙", ""), new(2, "", "丙", "")];

        role.InitData(Own, default, entries, "7", [], null);
        // After sorting, index 0 is high_point_1, the point that was given the key to hide. The
        // "7" passed to InitData and this index match the "70" noted under the story's id.
        role.hlpmArray[0].OnPointClick();

        Assert.Equal(["high_point_1", "spare", "high_point_2", "high_point_3"], role.hlpmArray.Select(point => point.Owner.Name));
        Assert.Equal([true, false, true, false], role.hlpmArray.Select(point => point.Owner.IsActive));
        Assert.Equal(["btn70", "70"], Defines.reviewKeyPointList[$"{Own}"]);
        Assert.False(key.IsActive);
    }

    [Fact]
    public void A_typewriter_reveals_its_text_at_its_pace_and_then_reports_once()
    {
        var finishes = 0;
        var typewriter = new TypewriterEffect { charsPerSecond = 0, speed = 2, myEvent = [() => finishes++] };
        var label = Ui.Label("Line", "一二三").With(typewriter).SetParent(Canvases.Window);

        Assert.Equal("", label.GetText());
        Game.Run(1.25f);
        // At speed 2 the 1.25 seconds are worth 2.5 characters, and only whole ones show. The
        // third is due at 1.5 seconds, so the long run afterwards also proves that the finish is
        // not reported again.
        Assert.Equal(("一二", 0), (label.GetText(), finishes));
        Game.Run(3);
        Assert.Equal(("一二三", 1), (label.GetText(), finishes));
    }

    [Fact]
    public void A_figure_plays_its_animations_in_turn_each_after_its_own_delay()
    {
        var animator = new Animator(new("nod", 5, _ => { }), new("wave", 5, _ => { }));
        var role = new RoleScriptModel { animArray = [new("nod", 1), new("wave", 2)] };
        Ui.Node("Role").With(animator).With(role).SetParent(Canvases.Window);

        role.PlayAnimation();

        // The calls run from left to right and their times add up to 0.5, 2.5 and 3.5 seconds. The
        // nod starts at 1 and the wave 2 seconds after that, at 3. Counted from the beginning, the
        // wave would already be playing at 2.5.
        Assert.Equal((null, "nod", "wave"), (PlayingAfter(0.5f), PlayingAfter(2), PlayingAfter(1)));

        string? PlayingAfter(float seconds)
        {
            Game.Run(seconds);
            return animator.Current;
        }
    }

    [Fact]
    public void A_dragged_picture_takes_its_mask_along_but_a_press_among_the_buttons_moves_neither()
    {
        var (picture, mask) = (Ui.Node("Picture").With<MoveThing>(), Ui.Node("MaskPaenl"));
        Ui.Window(picture, mask).Blocking().SetParent(Canvases.Top);

        Game.Step().Drag(Screen.Centre, Screen.Centre + new Vector2(100, 200));
        // This press begins low on the screen, at Y = 100, where the buttons are, so it must leave
        // both positions as the first drag made them. The mask rests 150 above the picture.
        Game.Drag(Screen.Centre with { Y = 100 }, Screen.Centre);

        Assert.Equal((new Vector2(100, 200), new Vector2(100, 350)), (picture.AnchoredPosition, mask.AnchoredPosition));
    }

    private static bool IsTappable(SceneObject point) => point.Get<HighLightPointModel>().hpButton.screenedState;

    /// <summary>
    /// Builds a point with the child names the model works with, lableGroup and hlp_btn. The
    /// objects in hides are those that vanish when the point is used.
    /// </summary>
    private static SceneObject Point(string name, params SceneObject[] hides) => Ui.Node(name,
        Ui.Node("lableGroup", Ui.Label("hlp_label", "")),
        Ui.Node("hlp_btn").With<PolygonCollider2DRaycaster>().With(new HighLightBtnController { hiddingOBJ = [.. hides] }))
        .With<HighLightPointModel>();

    private void ReachMagnifierLesson()
    {
        StartEmergency(MissingCat);
        Reader.ReadUntil(() => StepId == MagnifierLesson);
    }
}
