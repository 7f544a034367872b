/*
 * Checks what a new company level brings, when it is refused, and how experience is shown and
 * kept. Most tests write a level into a new save with CompanyAt, then earn the missing experience
 * through ReachNextLevel or press the level-up button. Results are read from the screen, from the
 * running game and from the save itself. The last test climbs through all remaining levels and
 * compares each card with the departments panel, using the helper that counts open places.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class CompanyLevelTests
{
    [Theory]
    [InlineData(2, "KelingquBtn", "GenericBtn_Sign", "GenericBtn_Laba")]
    [InlineData(4, "GenericBtn_HouseGoldReady")]
    [InlineData(5, "cun_1_btn", "cun_2_btn", "OpenDepartment/reddot")]
    public void A_level_brings_its_buttons_a_staff_place_and_its_quest(int level, params string[] controls)
    {
        // Starting one level below lets the same controls be checked as absent first, so a button
        // that is there from the start fails the test.
        using var game = GameDriver.AfterTutorial(CompanyAt(level - 1));
        Assert.DoesNotContain(controls, game.IsShowing);

        game.ReachNextLevel();

        Assert.All(controls, control => Assert.True(game.IsShowing(control), control));
        Assert.Equal($"{level}", game.TextOf("MainUIWnd/UserLevel"));
        // The new save begins with two places and only one level is gained in the test, so the
        // count is three whichever level is reached.
        Assert.Equal(3, UserCommunityDataTool.Instance.FindEmployeNum(1));
        Assert.Equal(level, game.Query<int>("SELECT max(condition_2) FROM main_quest_total WHERE mq_type = 1 AND is_complete"));
        Assert.True(game.IsOpen(EnumUIType.LevelUpWin));
    }

    [Fact]
    public void Level_eight_drops_the_waiting_reviews_and_its_new_community_survives_a_crash()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(7), AllPlotsBuilt);
        game.Hub.OnReviewEventActive(new UserReviewEventDAO { review_event_id = 1000 });

        // The first wait lets the story button slide in, so that the level-up has something to
        // send away. The second lets it reach its resting place at -254.
        game.Run(1.1f).ReachNextLevel().Run(1.1f);

        Assert.Equal(-254, game.Find("Button_MainStory").AnchoredPosition.X);
        // The values are read from the save after the kill, so level and community must have been
        // written by the level-up itself, not at an orderly exit.
        Assert.Equal("8 2", game.Kill().Query<string>("SELECT user_level || ' ' || unlock_new_community_num FROM User"));
    }

    [Fact]
    public void Experience_is_counted_within_the_level_on_every_screen_and_after_a_restart()
    {
        // Level 2 begins at 100 and level 3 at 450, a span of 350. CompanyAt must come second,
        // since it copies the changed level_exp into user_exp; 70 more points then fill 70/350 =
        // 0.2 of the bar.
        using var game = GameDriver.AfterTutorial("UPDATE base_company SET level_exp = 100 + 350 * (level - 2)", CompanyAt(2));
        Assert.Equal("0/350", game.TextOf("Text_Bar"));

        game.Clock.UserEXPUpdate(70);
        Assert.Equal(("70/350", 0.2f), Experience(game));

        game.Tap("PVEChapterBtn").RunUntil(() => game.IsOpen(EnumUIType.PveChapterSelectWnd)).RunUntil(() => !game.IsShowing("0Cloud"), 2);
        Assert.Equal(("70/350", 0.2f), Experience(game));

        game.Tap("CloseUIBtn").Restart();
        Assert.Equal(("70/350", 0.2f), Experience(game));
    }

    [Fact]
    public void The_top_level_says_so_and_stays()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(15), "UPDATE User SET user_exp = 999999").Tap("CompanyLevelupBtn");

        Assert.Equal((15, "已满级"), (game.Player.user_level, game.TextOf("Text_Bar")));
    }

    /// <summary>
    /// Conditions are separated by semicolons. An empty list refuses the level, as does one unmet
    /// condition beside another; only the last case passes.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("1:99999:0:0;2:1:1:2", 2)]
    [InlineData("2:1:1:3", 2)]
    [InlineData("1:5:0:0;2:1:1:2", 3)]
    public void A_special_level_needs_conditions_and_all_of_them_met(string conditions, int levelAfter)
    {
        // An experience need of 1 is already met, so the conditions alone decide.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(2),
            $"UPDATE base_company SET level_exp = 1, isSpecial = 1, spec_condition = '{conditions}' WHERE level = 3");

        game.Run(1).Tap("CompanyLevelupBtn");

        // Success raises the community number along with the level: 3 goes with 2, and a refusal
        // leaves 2 with 1.
        Assert.Equal((levelAfter, levelAfter - 1), (game.Player.user_level, game.Player.unlock_new_community_num));
        Assert.False(game.IsOpen(EnumUIType.LevelUpWin));
    }

    [Fact]
    public void A_staff_place_added_behind_the_hubs_back_is_listed_and_kept()
    {
        using var game = GameDriver.AfterTutorial();
        UserCommunityDataTool.Instance.UpdateEmployeNum(5, 1);

        // One employee fills one of the five places, which leaves four cells. The next level adds
        // to the stored five, not to an older count, and so shows six.
        Assert.Equal(4, game.TapAndSlide("OpenYuangong").FindAll("zhaopinCell").Count());
        Assert.Equal("1/6", game.ReachNextLevel().TextOf("StaffCount"));
    }

    // A card that names a department is believed: the department must open, or gain a place, at that very level.
    [Fact]
    public void Every_levels_card_names_the_departments_that_the_level_opens_and_no_others()
    {
        using var game = GameDriver.AfterTutorial(AllPlotsBuilt);
        var places = OpenDepartmentPlaces(game);
        while (BaseCompanyDataTool.Instance.FindNextLevel(game.Player.user_level) is not null)
        {
            game.ReachNextLevel();
            // The card's texts must be read before the windows are closed, and the windows closed
            // before the departments panel is tapped.
            var card = string.Concat(game.TextsOf("Text_Skill1").Concat(game.TextsOf("Text_Skill2")));
            game.CloseWindows();

            var before = places;
            places = OpenDepartmentPlaces(game);
            // Both lists walk the keys of the same dictionary, so their order agrees and
            // SequenceEqual compares only which departments are in them.
            var named = places.Keys.Where(card.Contains);
            // A department that was not listed before counts as having had no places.
            var opened = places.Keys.Where(department => places[department] > before.GetValueOrDefault(department));
            Assert.True(named.SequenceEqual(opened), $"Level {game.Player.user_level} says \"{card}\".");
        }
    }

    /// <summary>The open places of each department on the departments panel, by the department's name.</summary>
    private static Dictionary<string, int> OpenDepartmentPlaces(GameDriver game)
    {
        game.TapAndSlide("OpenDepartment");
        var places = game.Find("Department_panel").Descendant("Content").Children.ToDictionary(
            department => department.Child("Title/Text").GetText(),
            department => department.Child("RoomGroup") is { IsActive: true } room
                ? room.AllInBranch<DepartmentChoseEmoployeCell>().Count(slot => slot.unLock == 1)
                : 0);
        // Going back lets the next call open the panel from the same state.
        game.TapAndSlide("backtonormalbtn");
        return places;
    }

    private static (string Figure, float Fill) Experience(GameDriver game) =>
        (game.TextOf("Text_Bar"), game.Find("EXP_Bar").Get<Image>().FillAmount);
}
