/*
 * Exercises the hiring window from the offer to the stored staff. The tests prepare gold, places
 * and candidates with SQL, press the window's buttons, and compare both the messages on screen and
 * the database rows. Slots reads the offer from its table, which lets it be compared across a
 * restart, while Window reaches handlers without going through a button. A window has to be opened
 * before its offer is read or its buttons are tapped.
 */
namespace Kivet.Game.Tests.Community;

public sealed class RecruitingTests
{
    /// <summary>
    /// Raises the number of places so that a hire is not refused for lack of room.
    /// </summary>
    private const string Roomy = "UPDATE user_commumity SET employe_num = 40";

    [Fact]
    public void The_first_offer_is_the_head_of_the_catalogue_and_a_hire_is_paid_once_and_survives_a_crash()
    {
        using var game = GameDriver.AfterTutorial("UPDATE User SET user_gold = 1000", Roomy);
        game.TapAndSlide("OpenYuangong").Tap("zhaopinCell");
        // Until the milestone is reached, the cell neither opens the window nor shows the text
        // that invites applicants.
        Assert.False(game.IsOpen(EnumUIType.HireComployeWnd) || game.Says("虚位以待"));

        Milestone.RecruitingUnlocked.Reach();
        game.Tap("zhaopinCell").Run(0.5f);
        Assert.True(game.Says("虚位以待"));
        // Employee 1 is already on the staff, so the offer begins at 2.
        Assert.Equal("2,3,4", Slots(game));
        game.Tap("HireBtn_1").Tap("HireBtn_1");
        // Goes past the button to the handler, as a third try at the same hire after two taps.
        Window(game).HireBtn1Click();
        game.Tap("HireBtn_2");
        // The 700 left after the first hire do not cover the second candidate.
        Assert.True(game.Says("钱不够"));
        game.Tap("Closebtn");
        Assert.Equal(2, game.FindAll("employescrollCell").Count());

        game.KillAndReturn().Open(EnumUIType.HireComployeWnd);
        // 1000 less one price of 300. A second charge would leave 400.
        Assert.Equal(700, game.Player.user_gold);
        Assert.Equal("1,2", game.Query<string>("SELECT group_concat(eid) FROM user_employe"));
        Assert.True(game.IsShowing("HiredImg_1"));
        Assert.False(game.IsShowing("HiredImg_2"));
    }

    [Fact]
    public void Nobody_joins_twice_and_places_count_the_staff_of_both_communities()
    {
        using var game = GameDriver.AfterTutorial("UPDATE User SET user_gold = 0", "UPDATE user_commumity SET employe_num = 3");
        // The window opens first, so candidate 2 is already on offer when Employ(2) takes him on
        // elsewhere. With employee 1 and number 19 from the seaside, all 3 places are then filled.
        game.Open(EnumUIType.HireComployeWnd).Employ(2).Employ(19).Tap("HireBtn_1");
        // The places are full as well, so the check for an existing contract must come before the
        // one for room.
        Assert.True(game.Says("这位员工已经入职啦"));

        game.Tap("HireBtn_2");
        Assert.True(game.Says("当前员工栏位已满"));
        // There is no gold either, so the check for room must come before the one for money.
        Assert.False(game.Says("钱不够"));
        Assert.Equal(3, game.Count("user_employe"));
    }

    [Fact]
    public void Every_third_refresh_brings_an_S_who_is_hired_with_four_stars()
    {
        using var game = GameDriver.AfterTutorial(Rich, Roomy);
        game.Open(EnumUIType.HireComployeWnd);
        // The count of refreshes left goes 2, 1 and then back to 3 on the refresh that brings the
        // S.
        foreach (var (button, left) in new[] { ("refreshbtn_free", "2"), ("refreshbtn", "1"), ("refreshbtn", "3") })
        {
            game.Tap(button).Run(0.5f);
            Assert.Equal(left, game.TextOf("Refresh_count"));
            // Three different ids, so no candidate fills two cards.
            Assert.Equal(3, Slots(game).Split(',').Distinct().Count());
            Assert.Equal(left == "3", game.TextOf("name_1") == "雷鸣");
        }

        game.Tap("HireBtn_1");
        Assert.Equal(4, game.Query<int>("SELECT e_star FROM user_employe WHERE eid = 13"));
        // The stars are stored in two tables, which have to agree.
        Assert.Equal(4, game.Query<int>("SELECT employe_star FROM user_employer_chips WHERE eid = 13"));
    }

    [Fact]
    public void The_free_refresh_returns_the_next_day_and_the_offer_changes_after_ten_minutes()
    {
        using var game = GameDriver.AfterTutorial();
        game.Open(EnumUIType.HireComployeWnd).Tap("refreshbtn_free");
        var offer = Slots(game);

        game.Restart().Open(EnumUIType.HireComployeWnd);
        Assert.False(game.IsShowing("refreshbtn_free"));
        // The offer is read from storage after a restart and not drawn again.
        Assert.Equal(offer, Slots(game));

        game.DeviceTime.Advance(TimeSpan.FromDays(1));
        game.Run(2).Tap("Closebtn").Open(EnumUIType.HireComployeWnd);
        Assert.True(game.IsShowing("refreshbtn_free"));
        Assert.NotEqual(offer, Slots(game));
        // Still 2 after the tap on the first day: neither the new day nor the offer's own change
        // touches the count.
        Assert.Equal("2", game.TextOf("Refresh_count"));
    }

    [Fact]
    public void The_last_candidates_leave_cards_empty_and_keep_their_slot_when_no_S_is_left()
    {
        // Only ids 1 to 3 remain and 1 is already employed, so two candidates have to serve three
        // cards.
        using var game = GameDriver.AfterTutorial(Rich, Roomy, "DELETE FROM base_employe WHERE id > 3");
        Settings.SetInt("ADCount", 2);
        game.Open(EnumUIType.HireComployeWnd).Tap("refreshbtn_free").Run(0.5f);
        Assert.True(game.Says("没有新员工啦"));
        Assert.False(game.IsShowing("RoleBGPanel_3"));

        game.Tap("HireBtn_1").Tap("HireBtn_2").Tap("refreshbtn").Tap("Closebtn").Open(EnumUIType.HireComployeWnd);
        Assert.False(game.IsShowing("RoleBGPanel_1"));
        // Employees 1, 2 and 3 are all on the staff, so the paid refresh had nobody left to offer.
        Assert.Equal(3, game.Query<int>("SELECT count(DISTINCT eid) FROM user_employe"));
    }

    [Theory]
    [InlineData(1, "接管海棠湾后上班")]
    [InlineData(2, "在海棠湾上班")]
    public void A_candidate_from_the_seaside_works_there_only_once_the_company_has_taken_it_over(int communities, string workplace)
    {
        // With the village's candidates gone, the first offer is the head of the seaside's.
        using var game = GameDriver.AfterTutorial(
            "DELETE FROM base_employe WHERE community_id = 1 AND id > 1", $"UPDATE User SET unlock_new_community_num = {communities}");
        // Both cases are read from the village, so that only the number of communities taken over
        // differs.
        game.Hub.OnVallageBtnClick(CommunityId.Village);
        game.Run(3).Open(EnumUIType.HireComployeWnd);
        Assert.Equal("19,20,21", Slots(game));
        Assert.Equal(workplace, game.TextOf("RoleBGPanel_1/WorkerCard/Workplace/Text"));
    }

    private static HireComployeWnd Window(GameDriver game) => game.Window<HireComployeWnd>(EnumUIType.HireComployeWnd);

    /// <summary>
    /// Gives the offered ids as one text, such as "2,3,4".
    /// </summary>
    private static string Slots(GameDriver game) => game.Query<string>("SELECT group_concat(eid) FROM user_employe_hireui");
}
