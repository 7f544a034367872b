/*
 * Plays the recruiting, department and boost tutorials, whole, interrupted and against obstacles,
 * and checks that hands and talk frames leave the controls and words in view. Each test opens a
 * prepared save, often changed by SQL first, and moves with FollowTutorial, which goes to the
 * given step or, without one, to the end. AssertFreePlay then proves that only the hub is open and
 * time passes. After an interruption recruiting and boost are gone for good, while departments
 * begins again at step 1.
 */
namespace Kivet.Game.Tests.Tutorial;

public sealed class LaterTutorialTests
{
    [Fact]
    public void Recruiting_hires_the_first_candidate_and_upgrades_the_shop_on_the_quest_reward_alone()
    {
        // With no gold in the save, the upgrade can only be paid from what the tutorial itself
        // brings in.
        using var game = TutorialOpenings.Recruiting("UPDATE User SET user_gold = 0");
        game.AssertHands((3, "jianliRefreshBtn"), (4, "RoleBGPanel_1"), (5, "HireBtn_1"), (8, "YiJianButton"), (9, "StartFixBtn"));
        game.FollowTutorial().AssertFreePlay();

        Assert.Equal(2, game.Count("user_employe"));
        // The upgrade takes time to build, so the level is awaited and not read at once.
        game.RunUntil(() => game.Clock.Building(1, 7).level == 10, atMostSeconds: 60);
    }

    /// <summary>
    /// In turn the shop already has its level, the price is out of reach, or the staff cannot be
    /// sent. The line at step 8 shows that the tutorial has noticed which.
    /// </summary>
    [Theory]
    [InlineData("UPDATE user_produtionunit SET level = 10 WHERE id = 2", "没想到你已经建好了")]
    [InlineData("UPDATE base_produtionunit SET levelmoney = 999999 WHERE level = 10", "动不了工")]
    [InlineData("UPDATE user_commumity SET employe_num = 1; UPDATE user_employe SET dispatch_num = 6", "一键选择")]
    public void Recruiting_ends_well_when_the_upgrade_cannot_be_started(string obstacle, string line)
    {
        using var game = TutorialOpenings.Recruiting(obstacle).FollowTutorial(toStep: 8);
        Assert.True(game.Says(line));

        game.FollowTutorial().AssertFreePlay();
        // The shop must be running as soon as the tutorial ends, with no upgrade left half
        // started.
        Assert.Equal(BuildingState.BuildingRunning, game.StateOf(1, 7));
    }

    [Fact]
    public void An_interrupted_recruiting_tutorial_is_not_resumed_and_leaves_its_button()
    {
        // Each step needs a new game, since this tutorial does not come back once it is
        // interrupted. Odd steps kill the game and even ones only leave it.
        foreach (var step in Enumerable.Range(1, 10))
        {
            // At company level 1 no idle income greets a returning player.
            using var game = TutorialOpenings.Recruiting("UPDATE User SET user_level = 1, user_exp = 0").FollowTutorial(step);
            game.LeaveAndReturn(killed: step % 2 == 1).AssertFreePlay();
            Assert.True(game.CanTap("jianliRefreshBtn"));
        }
    }

    /// <summary>
    /// The changed id shows that the tutorial goes by the list and not by a fixed employee. With no
    /// staff nobody is placed, yet the tutorial must still end and not return after a restart.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("UPDATE user_employe SET id = 5", 1)]
    [InlineData("DELETE FROM user_employe", 0)]
    public void Departments_places_whoever_is_listed_first(string staffChange, int placed)
    {
        using var game = TutorialOpenings.Departments(staffChange);
        game.FollowTutorial().AssertFreePlay();

        Assert.Equal(placed, game.Count("user_mapmission_record"));
        Assert.Null(game.Restart().OpenTutorial());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_department_tutorial_starts_again(bool killed)
    {
        using var game = TutorialOpenings.Departments();
        // One game serves for all eight steps, because each return puts the tutorial back to step
        // 1 and FollowTutorial can walk forward again.
        foreach (var step in Enumerable.Range(1, 8))
        {
            game.FollowTutorial(step).LeaveAndReturn(killed);
            Assert.Equal(1, game.TutorialStep());
        }

        game.FollowTutorial().AssertFreePlay();
        // Eight interrupted runs must not have left placements of their own beside that of the
        // finished one.
        Assert.Equal(1, game.Count("user_mapmission_record"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_department_hand_finds_its_controls_whether_or_not_a_panel_is_up(bool panelUp)
    {
        using var game = TutorialOpenings.Departments();
        // The panel is opened before the tutorial moves, so the hand meets a hub that already has
        // something on it.
        if (panelUp)
        {
            game.Hub.OpenJuminClick();
        }

        game.AssertHands((5, "OpenDepartment"), (6, "Position_Btn_Cell"), (7, "Department_EmployeePickWin/employescrollCell"));
    }

    [Fact]
    public void The_recruiting_tutorial_hides_none_of_the_words_and_prices_that_it_talks_about()
    {
        using var game = TutorialOpenings.Recruiting();
        // The second value is the start of a name: "RoleBGPanel_" takes in each candidate's panel,
        // such as RoleBGPanel_1.
        foreach (var (step, subject) in (ReadOnlySpan<(int, string)>)
            [(4, "RoleBGPanel_"), (5, "RoleBGPanel_"), (6, "RoleBGPanel_"), (7, "BuildLevelupBtn")])
        {
            game.FollowTutorial(step).Run(1.5f);
            var tutorial = game.OpenTutorial()!.Owner;
            var hand = tutorial.Descendant("GuideHand").Child("Hand");
            var subjects = Scene.AllObjects().Where(part => part.Name.StartsWith(subject)).SelectMany(part => part.Branch());

            // Over a beat of the hand's bobbing.
            var hidden = new HashSet<string>();
            for (var moment = 0; moment < 3; moment++)
            {
                game.Run(0.3f);
                // The set gathers labels over three moments, so one that is hidden in any of them
                // counts. The game's words are tested against hand, figure and frame.
                hidden.UnionWith(game.Covers([hand, tutorial.Descendant("role_pos"), tutorial.Descendant("Cove_N01")], Words(subjects)));
                // The tutorial's own line is tested against the hand alone. Covers compares pixels
                // with and without a picture, so the frame behind the line would count as hiding
                // it.
                hidden.UnionWith(game.Covers([hand], Words([tutorial.Descendant("Conver_Label")])));
            }

            Assert.True(hidden.Count == 0, $"Step {step} hides {string.Join(", ", hidden)}.");
        }

        // Covers asks each object for its Label and compares its area, so objects without one,
        // inactive ones and empty texts are dropped first.
        static IEnumerable<SceneObject> Words(IEnumerable<SceneObject> parts) =>
            parts.Where(part => part.IsActiveInScene && part.TryGet<Label>() is { Text.Length: > 0 });
    }

    [Theory]
    [InlineData(false, 7, "Department_EmployeePickWin(Clone)")]
    [InlineData(true, 8, "EventDispatchWnd(Clone)")]
    public void The_talk_frame_covers_no_words_of_the_staff_window_it_talks_over(bool recruiting, int step, string window)
    {
        using var game = (recruiting ? TutorialOpenings.Recruiting() : TutorialOpenings.Departments()).FollowTutorial(step).Run(1);
        var frame = game.OpenTutorial()!.Owner.Descendant("Cove_N01").ScreenBox();
        // Compares boxes and not pixels, so a text fails as soon as the frame's box touches its
        // own, even where the frame draws nothing. The query runs in the assertion, while the game
        // is still open.
        var covered = Scene.Get(window).Branch()
            .Where(part => part.IsActiveInScene && part.TryGet<Label>() is { Text.Length: > 0 })
            .Where(part => frame.Overlaps(part.TextBox()))
            .Select(part => part.Get<Label>().Text);
        Assert.Empty(covered);
    }

    /// <summary>
    /// The player reads slowly at the step, so that the day ends there, and then taps through the rest; or leaves the game there,
    /// and the tutorial resumes with the return.
    /// </summary>
    /// <param name="hands">The later steps' hands, as "step:control".</param>
    [Theory]
    [InlineData("main", 22, "24:OpenSheshi 26:BuildLevelupBtn", false)]
    [InlineData("main", 22, "24:OpenSheshi 26:BuildLevelupBtn", true)]
    [InlineData("recruiting", 7, "8:YiJianButton 9:StartFixBtn", false)]
    [InlineData("departments", 2, "5:OpenDepartment 6:Position_Btn_Cell", false)]
    [InlineData("departments", 2, "5:OpenDepartment 6:Position_Btn_Cell", true)]
    [InlineData("boost", 1, "2:GenericBtn_HouseGoldReady", false)]
    public void A_day_that_ends_inside_a_tutorial_shows_its_summary_whole_once_the_tutorial_is_over(
        string tutorial, int step, string hands, bool leaves)
    {
        // Ten minutes before 18:00 the day's end is near, so it falls while the given step stands
        // open.
        using var game = TutorialPlay.Open(tutorial, LeftAt(day: 1, hour: 17, minute: 50), NoStories).FollowTutorial(step);
        game.RunUntil(() => game.Clock.IsDayEndPending, atMostSeconds: 20);
        if (leaves)
        {
            // Only main and departments have a case that leaves, because the other two tutorials
            // do not resume after a return.
            game.KillAndReturn();
        }

        // "24:OpenSheshi 26:BuildLevelupBtn" becomes (24, OpenSheshi) and (26, BuildLevelupBtn).
        // The steps must rise, as one game walks through them in turn.
        game.AssertHands([.. hands.Split(' ').Select(hand => hand.Split(':')).Select(hand => (int.Parse(hand[0]), hand[1]))]);
        // Taps on until no tutorial is open. At each step on the way the summary must still wait
        // and the clock must stand.
        while (game.TutorialStep() is { } shown)
        {
            Assert.False(game.IsOpen(EnumUIType.DayEndWin), $"The summary has opened under step {shown}.");
            Assert.NotEqual(GameTimeState.GameTimeRunning, game.Clock.curTimeState);
            game.MoveInTutorial();
        }

        game.Step();
        Assert.True(game.CanTap("GenericBtn_Normal"));
        // Closing the summary starts the next day, whose story opens with this word. It must be
        // read to its end before the hub is free again.
        game.CloseSummary().RunUntil(() => game.Says("天台"), atMostSeconds: 10);
        new StoryReader(game, new Random(1)).ReadToEnd();
        game.Run(5).AssertFreePlay();
        Assert.Equal(2, game.Clock.GetCurrentGtDay());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void An_interrupted_boost_tutorial_is_not_resumed_and_leaves_its_button(int step, bool killed)
    {
        using var game = TutorialOpenings.Boost().FollowTutorial(step).LeaveAndReturn(killed);

        Assert.Null(game.OpenTutorial());
        Assert.True(game.IsShowing("GenericBtn_HouseGoldReady"));
    }

    [Fact]
    public void The_boost_tutorial_points_at_the_boost_and_leaves_it_for_the_player()
    {
        using var game = TutorialOpenings.Boost();
        // Both steps point at the same button, and the tutorial ends without pressing it, so it
        // can still be tapped afterwards.
        game.AssertHands((1, "GenericBtn_HouseGoldReady"), (2, "GenericBtn_HouseGoldReady"));
        game.FollowTutorial().AssertFreePlay();

        Assert.True(game.CanTap("GenericBtn_HouseGoldReady"));
    }
}
