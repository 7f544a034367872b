/*
 * Plays the main tutorial from the title to the second morning, leaves it at each step, and checks
 * its hands, tap delay and layout; the last two tests run the later tutorials too. The tutorial
 * has two parts with a story between them: FirstRun opens steps 1 to 9, and MainOnHub starts at
 * step 10. FollowTutorial without a step stops at the end of the current part, so the story has to
 * be read before the second can be followed.
 */
namespace Kivet.Game.Tests.Tutorial;

public sealed class MainTutorialTests
{
    [Fact]
    public void A_new_player_gets_from_the_title_to_the_second_morning_by_taps_alone()
    {
        using var game = TutorialOpenings.FirstRun().FollowTutorial();
        var reader = new StoryReader(game, new Random(1));
        Assert.True(game.Says("经理椅"));

        reader.ReadToEnd();
        // The frame lets the hub's part open after the story. Step 19 is the last look at the
        // broken building and its fountain before the repair.
        game.Step().FollowTutorial(toStep: 19);
        Assert.Equal(BuildingState.BuildingBreak, game.StateOf(1, 6));
        Assert.True(game.IsShowing("FX_Water_faountain01"));

        game.FollowTutorial().AssertFreePlay();
        Assert.Equal(BuildingState.BuildingRunning, game.StateOf(1, 6));
        Assert.False(game.IsShowing("FX_Water_faountain01") || game.IsShowing("CommRookie") || game.IsShowing("Opening"));
        Assert.Equal(2, game.Clock.Building(1, 7).level);

        // The last line promises a reward on the quest line, and both buildings must earn from now on.
        var gold = game.Player.user_gold;
        // The tap collects the quest's reward, which must raise the gold read just before. The 20
        // seconds give both buildings time to show coins.
        game.Run(1).Tap("Button_MainQuest").Run(20);
        Assert.True(game.Player.user_gold > gold);
        Assert.True(game.IsShowing("map_1_6/coinbottom") && game.IsShowing("map_1_7/coinbottom"));

        // The day's review has been left waiting, so it is read before the summary.
        game.RunUntil(() => !reader.TryMove() && game.IsOpen(EnumUIType.DayEndWin));
        game.Run(3).CloseSummary().RunUntil(() => game.Says("天台"), atMostSeconds: 10);
        reader.ReadToEnd();
        game.Run(5).AssertFreePlay();
        Assert.Equal(2, game.Clock.GetCurrentGtDay());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_before_the_story_resumes_at_the_view_of_the_estate(bool killed)
    {
        using var game = TutorialOpenings.FirstRun().LeaveAndReturn(killed);
        // Only step 1 returns to itself; steps 2 to 9 go back to 2, the view of the estate.
        Assert.Equal(1, game.TutorialStep());

        foreach (var step in Enumerable.Range(2, 8))
        {
            game.FollowTutorial(step).LeaveAndReturn(killed);
            Assert.Equal(2, game.TutorialStep());
        }

        // Walks to the end of the first part and leaves there. The return must skip to step 10 and
        // not repeat steps 2 to 9.
        game.FollowTutorial().LeaveAndReturn(killed);
        Assert.Equal(10, game.TutorialStep());
        game.FollowTutorial().AssertFreePlay();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_on_the_hub_resumes_at_its_first_step_and_the_tutorial_can_still_be_finished(bool killed)
    {
        // The range is a start and a count, so it covers steps 10 to 27.
        foreach (var step in Enumerable.Range(10, 18))
        {
            using var game = TutorialOpenings.MainOnHub().FollowTutorial(step).Run(2);
            // Saves in the midst of the step, so that the return meets whatever the step has
            // changed so far, while the tutorial goes back to step 10.
            game.Clock.SaveGame();
            game.LeaveAndReturn(killed);
            Assert.Equal(10, game.TutorialStep());

            game.FollowTutorial().Run(2).AssertFreePlay();
            Assert.Equal(BuildingState.BuildingRunning, game.StateOf(1, 6));
            Assert.Null(game.Restart().OpenTutorial());
        }
    }

    [Fact]
    public void A_new_step_ignores_taps_for_a_second_and_a_choice_advances_once()
    {
        using var game = new GameDriver().Sql("UPDATE base_rookie_guide SET objType = 4, conversation = '好:行' WHERE id = 4");
        game.Start().Enter();

        Assert.Equal(3, game.FollowTutorial(3).Tap("next_btn").TutorialStep());
        // A tap made as soon as step 6 appears is ignored. The same tap a second later moves on by
        // exactly one, to 7.
        Assert.Equal(6, game.FollowTutorial(6).Tap("select_btn_2").TutorialStep());
        Assert.Equal(7, game.Run(1).Tap("select_btn_2").TutorialStep());
    }

    [Fact]
    public void The_hand_points_at_each_control()
    {
        // The first game is disposed before the second opens, since scene and camera are reached
        // statically and the two would share them.
        using (var firstRun = TutorialOpenings.FirstRun())
        {
            firstRun.AssertHands((9, "Button_MainStory"));
        }

        using var game = TutorialOpenings.MainOnHub();
        game.AssertHands((10, "OpenYuangong"), (14, "backtonormalbtn"), (20, "YiJianButton"), (21, "StartFixBtn"),
            (24, "OpenSheshi"), (26, "BuildLevelupBtn"));
    }

    [Theory]
    [InlineData("first run")]
    [InlineData("main")]
    [InlineData("recruiting")]
    [InlineData("departments")]
    [InlineData("boost")]
    public void Every_step_shows_one_hand_at_most_and_its_cue_only_when_a_tap_goes_on(string tutorial)
    {
        using var game = TutorialPlay.Open(tutorial);
        // The last step leaves no tutorial open, which makes TutorialStep null and ends the loop.
        while (game.TutorialStep() is { } step)
        {
            // Over the step's first seconds, while hands come and go.
            for (var frame = 0; frame < 60 && game.TutorialStep() == step; frame++)
            {
                // None is allowed as well, since not every step has a hand; two would mean that an
                // old one stayed beside the new.
                Assert.True(game.FindAll("GuideHand").Count() <= 1, $"Step {step} shows two hands.");
                // The cue may show only while next_btn is awaited. With another button awaited, or
                // none, it would invite a tap that does not go on.
                Assert.False(game.IsShowing("NextCue") && game.AwaitedTutorialButton()?.Name != "next_btn", $"Step {step} cues a tap.");
                game.Step();
            }

            game.FollowTutorial(toStep: step + 1);
        }
    }

    [Theory]
    [InlineData("main")]
    [InlineData("recruiting")]
    [InlineData("departments")]
    [InlineData("boost")]
    public void The_morning_greeting_leaves_a_tutorial_s_words_clear(string tutorial)
    {
        using var game = TutorialPlay.Open(tutorial);
        // Starts the greeting by hand, as waiting for a sunrise would take the tutorial away from
        // its opening step. After 1 second its plate is compared with the talk frame.
        game.Hub.StartRoutine(game.Hub.OnSunRiseTime());
        game.Run(1);

        Assert.False(game.Find("SunRise/Greeting/Plate").ScreenArea.Overlaps(game.Find("Cove_N01").ScreenArea));
    }
}
