/*
 * Checks the hub's bottom panels, the switch between communities, the residents and departments
 * lists, the staff on the map, the way to the battles and the story button. Much of this moves
 * over time, so the tests either wait 1.1 seconds for things to come to rest or act on purpose in
 * the middle of a slide. Direct calls on game.Hub stand beside taps where an action must come at a
 * moment when its button may not be within reach.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class HubPanelTests
{
    /// <summary>
    /// The four panels of which at most one may show; a new panel must be added here to be covered.
    /// </summary>
    private static readonly string[] s_panels = ["sheshipanel", "yuangongpanel", "juminpanel", "Department_panel"];

    [Fact]
    public void One_panel_shows_at_a_time_and_the_bar_never_drifts()
    {
        using var game = GameDriver.AfterTutorial();
        var bar = game.Find("BottomBar");
        var rest = bar.ScreenPosition.Y;

        // Each call comes 0.2 seconds into the slide before it. If a slide took its target from
        // where the bar happens to be, the interruptions would add up and the bar would miss its
        // height of 500 above rest.
        game.Tap("OpenSheshi").Run(0.2f).Hub.onBottomUIBack();
        game.Run(0.2f).Hub.OpenPartmentClick();
        game.Run(1.1f).TapAndSlide("OpenYuangong");

        Assert.Equal(rest + 500, bar.ScreenPosition.Y, tolerance: 0.1);
        Assert.Equal(["yuangongpanel"], s_panels.Where(game.IsShowing));
        Assert.Equal(["OpenYuangong"], game.FindAll("BottomBar/Selected").Select(face => face.Parent!.Name));

        game.TapAndSlide("BackMainbtn");
        // Measures against the height noted before the first tap, so a drift from the whole
        // sequence would show.
        Assert.Equal(rest, bar.ScreenPosition.Y, tolerance: 0.1);
        Assert.DoesNotContain(s_panels, game.IsShowing);
    }

    [Fact]
    public void Switching_communities_makes_each_map_once_and_ignores_the_one_shown()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(5));
        var changes = new List<int>();
        game.Hub.MapChangeEvent += changes.Add;

        // The game starts in community 1, so the first tap changes nothing, nor does the second
        // tap on 2. That leaves the changes 2, 1, 2.
        foreach (var community in new[] { 1, 2, 2, 1, 2 })
        {
            game.TapAndSlide($"cun_{community}_btn");
        }

        Assert.Equal([2, 1, 2], changes);
        // Community 2 is visited twice, so a map made anew on each visit would give three
        // children.
        Assert.Equal(2, Scene.Get("CommunityMap").Children.Count);
        Assert.Equal(new Vector2(103.45f, 84.75f), Camera.Main.Owner.Position);
    }

    [Fact]
    public void The_residents_panel_lists_the_community_shown_and_marks_the_right_resident()
    {
        // Resident 9 belongs to the second community, so the mark must be missing from the first
        // list and appear once in the second.
        using var game = GameDriver.AfterTutorial(CompanyAt(5), "UPDATE user_citizen SET current_favorability = 175 WHERE cid = 9");
        Assert.Equal(7, game.TapAndSlide("OpenJumin").FindAll("Resident").Count());
        Assert.False(game.IsShowing("Resident/reddot"));

        var marked = Assert.Single(game.TapAndSlide("cun_2_btn").TapAndSlide("OpenJumin").FindAll("Resident/reddot")).Parent!;

        Assert.Equal("安琪", marked.Child("c_name").GetText());
        Assert.Equal(0.5f, marked.Child("c_favor_bg/c_favor_bar").Get<Image>().FillAmount);
        // Taps the marked entry's own button, to show that the details opened are those of the
        // same resident.
        Assert.Equal("安琪", game.Tap(marked.Child("c_btn")).TextOf("CitizenDetailUIWnd/c_name"));
    }

    [Fact]
    public void A_comic_is_announced_once_however_often_the_favour_rises()
    {
        using var game = GameDriver.AfterTutorial();
        // This much favour unlocks a comic, and tapping the button takes note of it. One more
        // point must not bring the button back.
        game.Clock.UpdateUserCitizen(150, 5);
        game.Run(1.1f).Tap("vns_btn").CloseWindows();

        game.Clock.UpdateUserCitizen(1, 5);

        Assert.False(game.Run(1.1f).CanTap("vns_btn"));
    }

    [Fact]
    public void A_department_offers_its_next_slot_for_an_advert_and_the_next_department_waits_for_its_level()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(4)).TapAndSlide("OpenDepartment");
        // Each slot reads as open, offered for an advert, or locked, with just one of the three
        // set. At level 4 that is one of each.
        Assert.Equal([(1, 0, 0), (0, 1, 0), (0, 0, 1)], Slots("DepartmentCell"));
        Assert.Equal("5", game.TextOf("DepartmentCell_1/KouBei_Count"));

        // Two levels on, the second slot is open without an advert and the third has become the
        // one on offer.
        game.ReachNextLevel().ReachNextLevel();

        Assert.Equal([(1, 0, 0), (1, 0, 0), (0, 1, 0)], Slots("DepartmentCell"));
        Assert.False(game.IsShowing("KouBei_Count"));

        IEnumerable<(int, int, int)> Slots(string cell) =>
            game.Find(cell).AllInBranch<DepartmentChoseEmoployeCell>().Select(slot => (slot.unLock, slot.needAdUnlock, slot.locked));
    }

    [Theory]
    [InlineData(TinyGameEventType.cleaning, 1)]
    [InlineData(TinyGameEventType.horticulture, 0)]
    public void A_start_before_sunrise_puts_an_employee_on_the_map_once_if_it_has_such_work(TinyGameEventType work, int figures)
    {
        // Gives each employee a work record before the game starts, as if the work had been under
        // way when the player left.
        using var game = GameDriver.AfterTutorial($"""
            INSERT INTO user_mapmission_record (map_mission_type, prefab_anim_name, user_employe_name, lanwei, user_employe_id)
            SELECT {(int)work}, icon, employ_name, 10, id FROM user_employe
            """);

        // Waits for the sunrise to appear and then to pass, since a second figure could be added
        // at that point and a count taken earlier would miss it.
        game.RunUntil(() => game.IsShowing("SunRise")).RunUntil(() => !game.IsShowing("SunRise")).Step();

        Assert.Equal(figures, CitizenTinyGameRole.All.Count());
    }

    [Fact]
    public void Presses_on_the_way_to_the_battles_open_nothing_and_leave_no_cloud_behind()
    {
        using var game = GameDriver.AfterTutorial().Tap("PVEChapterBtn").Run(0.3f);
        // Taps screen points rather than controls, since the cloud may cover them: once on the
        // same button and once on the settings button.
        game.TapAt(game.Find("PVEChapterBtn").ScreenCentre).TapAt(game.Find("GenericBtn_Setting").ScreenCentre).Run(1.4f);
        Assert.Single(game.FindAll("0Cloud"));
        Assert.False(game.IsOpen(EnumUIType.SettingWin));

        game.Run(4);

        // The camera's zoom must be back to its usual size once the battle window is open.
        Assert.Equal(Camera.UsualHalfHeight, Camera.Main.HalfHeight);
        Assert.True(game.IsOpen(EnumUIType.PveChapterSelectWnd));
        Assert.False(game.IsShowing("0Cloud"));
    }

    [Fact]
    public void Reviews_queue_behind_the_story_button_which_leaves_with_the_last()
    {
        // Story 500 is already complete in the save, so of the three sent below only two are
        // counted.
        using var game = GameDriver.AfterTutorial(
            "INSERT INTO user_reviewevent (review_or_emergency, review_event_id, is_complete) VALUES (1, 500, 1)");
        foreach (var story in new[] { 100, 500, 200 })
        {
            game.Hub.OnReviewEventActive(new UserReviewEventDAO { review_event_id = story, need_fightready = "0" });
        }

        Assert.Equal("2", game.Run(1.1f).TextOf("Text_CountTips"));
        // Takes away one of two, so the button must stay and still open a review.
        game.Hub.OnReviewEventDisActive();
        Assert.True(game.Run(1.1f).Tap("Button_MainStory").IsOpen(EnumUIType.ReviewUIWnd));

        game.CloseWindows().Hub.OnReviewEventDisActive();
        // One call more than there are stories, made while the button is leaving; it must neither
        // stop the slide nor shift its end.
        game.Run(0.3f).Hub.OnReviewEventDisActive();
        Assert.Equal(-254, game.Run(1.1f).Find("Button_MainStory").AnchoredPosition.X);
    }
}
