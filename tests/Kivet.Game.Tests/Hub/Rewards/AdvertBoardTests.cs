/*
 * Covers the advert event board: its payouts, the return of the free claim, the skill events and
 * the employee cards. AtBoard starts a company with a chosen event waiting, which brings the board
 * up, and AtSkillEvent builds on it by closing that board and storing an event about the
 * electrician's skill. Tests then open the board again with GenericBtn_Laba, so SQL run before
 * that tap is what the board shows. Results are read from labels, the data tools and Row.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class AdvertBoardTests
{
    /// <summary>
    /// The three event constants are ids of advert events, as stored in event_ad_id; Electrician is
    /// an employee id, the eid of the user tables.
    /// </summary>
    private const int GoldEvent = 1;
    private const int MeatEvent = 6;
    private const int SkillEvent = 13;
    private const int Electrician = 4;
    private const string FreeClaim = "UPDATE user_event_ad SET event_ad_free_count = 1";

    /// <summary>
    /// The company rates are percentages: a free_reward of 100 at 150 pays 150 gold, an ad_reward
    /// of 500 pays 750, and at the meat rate of 200 the same amounts pay 200 and 1000. The free
    /// claim pays the larger reward without an advert.
    /// </summary>
    [Theory]
    [InlineData(GoldEvent, "OKbtn", 150, 0)]
    [InlineData(GoldEvent, "OKbtn_Free", 750, 0)]
    [InlineData(GoldEvent, "OKbtn_AD", 750, 0)]
    [InlineData(MeatEvent, "OKbtn", 0, 200)]
    [InlineData(MeatEvent, "OKbtn_AD", 0, 1000)]
    public void A_claim_pays_at_the_companys_rate_and_the_last_one_closes_the_board(int shown, string button, int gold, int meat)
    {
        using var game = AtBoard(
            shown,
            waiting: 1,
            "UPDATE base_event_ad SET free_reward = 100, ad_reward = 500",
            "UPDATE base_company_reward_rate SET reward_rate = 150, reward_meat_rate = 200",
            $"UPDATE user_event_ad SET event_ad_free_count = {(button == "OKbtn_Free" ? 1 : 0)}");
        var before = (Gold: game.Player.user_gold, Meat: game.Player.user_employe_meat);
        Assert.Equal($"{gold + meat}", game.TextOf(button == "OKbtn" ? "Text_SmallReward" : "Text_BigReward"));

        game.Tap(button).RunUntil(() => !game.IsOpen(EnumUIType.EventAdWin), atMostSeconds: 5);

        // Despite its name, isPeause is true while the game clock runs and false while it is
        // stopped, so this asserts that closing the board sets time going again.
        Assert.True(game.Clock.isPeause);
        Assert.Equal(before.Gold + gold, game.Query<int>("SELECT user_gold FROM User"));
        Assert.Equal(before.Meat + meat, game.Player.user_employe_meat);
        // No event remains waiting or stored, and the watch count rises for the advert button but
        // not for the free claim.
        Assert.Equal((0, 0, button == "OKbtn_AD" ? 1 : 0), (Row.event_ad_count, Row.event_ad_id, Row.event_ad_watch_count));
    }

    [Fact]
    public void The_free_claim_comes_back_after_twenty_minutes_and_the_next_event_is_kept()
    {
        using var game = AtBoard(GoldEvent, waiting: 3, FreeClaim);

        game.Tap("OKbtn_Free");
        // Two events are still waiting after the claim, so the board stays open and this is
        // already the text of the next event.
        var story = game.TextOf("Text_EventDetail");
        Assert.Equal(("0/1", "20:00后次数+1"), (game.TextOf("FreeCount"), game.TextOf("TopTime")));
        Assert.Single(game.FindAll("perfabBorn/Picture"));

        // At 19.9 minutes the free claim is 6 seconds short of its return, so the advert button
        // can still be tapped; running 8 more seconds below passes the limit.
        game.Tap("Closebtn").DeviceTime.Advance(TimeSpan.FromMinutes(19.9));
        Assert.Equal(story, game.Tap("GenericBtn_Laba").Step().TextOf("Text_EventDetail"));
        Assert.True(game.CanTap("OKbtn_AD"));

        Assert.True(game.Run(8).CanTap("OKbtn_Free"));
        Assert.Equal(("1/1", ""), (game.TextOf("FreeCount"), game.TextOf("TopTime")));
    }

    /// <summary>
    /// A skill's level is its star times its unlock flag. A locked skill therefore shows Lv 0 and
    /// is raised to 1 by being unlocked, while an unlocked one at star 1 goes to 2.
    /// </summary>
    [Theory]
    [InlineData(1, "bussiness", 0, "Lv 0", 1)]
    [InlineData(2, "active", 1, "Lv 1", 2)]
    [InlineData(3, "passive", 0, "Lv 0", 1)]
    public void A_skill_event_improves_its_skill_and_the_clock_waits_for_the_last_prize(
        int type, string skill, int unlocked, string levelBefore, int starAfter)
    {
        // Lowering the thresholds by one puts an employee card one advert away, so a single advert
        // brings both the skill step and the card.
        using var game = AtSkillEvent(type, "UPDATE base_event_ad_unlock_emplpye SET watch_ad_count = watch_ad_count - 1");
        game.Sql($"UPDATE user_employe_pve_skill SET {skill}_is_unlock = {unlocked}").Tap("GenericBtn_Laba").Step();
        Assert.Equal((levelBefore, "1"), (game.TextOf("Level_Now"), game.TextOf("Text_ADTimes")));

        game.Tap("OKbtn_AD").SitThroughAdvert().Tap("EventADGetCardWin/Closebtn");
        // The card is closed but the board is still open, so the clock must stay stopped until the
        // board closes too.
        Assert.False(game.Clock.isPeause);
        Assert.Equal((levelBefore, $"Lv {starAfter}"), (game.TextOf("Level_Now"), game.TextOf("Level_Next")));

        Assert.True(game.Tap("Closebtn").Clock.isPeause);
        var level = game.Query<int>($"SELECT {skill}_star * {skill}_is_unlock FROM user_employe_pve_skill WHERE eid = {Electrician}");
        Assert.Equal(starAfter, level);
        Assert.Equal(3, UserEmployerDataTool.Instance.FindUserEmployeCount());
    }

    /// <summary>
    /// An unlock leads to the star already stored, so locked at star 1 shows the words of star 1;
    /// an unlocked skill leads to the next, so star 1 shows those of star 2. The board and the
    /// prize window must agree, although the prize has been applied by the time the second one
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "有35%几率暴击，伤害提高50%。")]
    [InlineData(1, 1, "有40%几率暴击，伤害提高60%。")]
    [InlineData(1, 2, "有45%几率暴击，伤害提高70%。")]
    public void A_skill_step_is_described_by_the_star_that_it_leads_to(int unlocked, int star, string wording)
    {
        using var game = AtSkillEvent(type: 2);
        game.Sql($"UPDATE user_employe_pve_skill SET active_is_unlock = {unlocked}, active_star = {star}").Tap("GenericBtn_Laba").Step();
        Assert.Equal(wording, game.TextOf("SkillDetail"));

        game.Tap("OKbtn_AD").SitThroughAdvert();
        Assert.Equal(wording, game.TextOf("EventADGetSkillWin/SkillDetail"));
    }

    [Fact]
    public void A_kept_skill_event_whose_employee_was_fired_is_drawn_again()
    {
        using var game = AtSkillEvent(type: 2);
        // The stored event still names the employee after the deletion, so the board has to notice
        // that its subject is gone.
        UserEmployerDataTool.Instance.DeleteEmployeOnEid(Electrician);

        game.Tap("GenericBtn_Laba").Step();

        Assert.True(game.IsShowing("Text_EventDetail"));
        Assert.Null(Row.event_ad_skill_info);
    }

    [Theory]
    [InlineData(false, "ChangeRewardChip", 1)]
    [InlineData(true, "ChangeRewardMeat", 0)]
    public void A_card_of_someone_on_the_staff_becomes_a_chip_or_at_the_top_star_meat(bool topStar, string shown, int chips)
    {
        using var game = GameDriver.AfterTutorial();
        Utils.Instance.AddEmploye(Electrician);
        UserEmployerDataTool.Instance.UpdateEmployeStar(topStar ? 5 : 4, Electrician);
        // The expected meat is worked out before the window opens, because opening it makes the
        // exchange without a tap.
        var meat = game.Player.user_employe_meat + (topStar ? BaseEmployerDataTool.Instance.FindById(Electrician)!.change_meat_count : 0);

        game.Open(EnumUIType.EventADGetCardWin, parameter: Electrician);

        Assert.True(game.IsShowing(shown));
        Assert.Equal((chips, meat), (UserEmployerChipsDataTool.Instance.FindByEId(Electrician)!.chip_num, game.Player.user_employe_meat));
        Assert.Equal(2, UserEmployerDataTool.Instance.FindUserEmployeCount());
    }

    [Fact]
    public void Every_event_can_be_shown_with_a_caption_on_both_buttons_and_words_large_enough_to_read()
    {
        // A skill is stored for the electrician first, so that the loop can also show the skill
        // event, which needs one.
        using var game = AtSkillEvent(type: 1).Tap("GenericBtn_Laba").Step();

        foreach (var row in BaseEventAdDataTool.Instance.FindAllEventAd())
        {
            UserEventAdDataTool.Instance.UpEventAdId(row.id);
            game.Window<EventAdWin>(EnumUIType.EventAdWin).InitData();
            Assert.True(game.Step().Says(row.event_des));
            // This compares whole captions with the empty string, so it fails if either button has
            // no text.
            Assert.DoesNotContain("", new[] { game.TextOf("OKbtn"), game.TextOf("OKbtn_AD") });
            // Selecting the text of the labels that are too small makes a failure name the words
            // at fault.
            Assert.Empty(game.Find("EventAdWin(Clone)").Branch()
                .Where(part => part.IsActiveInScene && part.TryGet<Label>() is { Text.Length: > 0 } && part.ScreenFontSize() < 26)
                .Select(part => part.Get<Label>().Text));
        }
    }

    private static UserEventAdDAO Row => UserEventAdDataTool.Instance.GetUserEventAd()!;

    // The last event's time lies ahead, as after a clock set back, so that the next is a whole interval away.
    private static GameDriver AtBoard(int shown, int waiting, params string[] statements) => GameDriver.AfterTutorial(
    [
        CompanyAt(2),
        $"UPDATE user_event_ad SET event_ad_id = {shown}, event_ad_count = {waiting}, last_event_ad_time = unixepoch('2031-01-01')",
        .. statements,
    ]).Step();

    /// <summary>The hub, with one event waiting that is about a skill of the electrician.</summary>
    private static GameDriver AtSkillEvent(int type, params string[] statements)
    {
        // The first board has to be closed before the skill event is stored, and the electrician
        // has to be on the staff before an event can be about them. The driver comes back with the
        // board closed.
        var game = AtBoard(GoldEvent, waiting: 1, statements).Tap("Closebtn");
        Utils.Instance.AddEmploye(Electrician);
        UserEventAdDataTool.Instance.UpEventAdId(SkillEvent);
        UserEventAdDataTool.Instance.UpEventAdEmployeSkillInfo(new() { employeId = Electrician, skillType = type, skillId = 1 });
        return game;
    }
}
