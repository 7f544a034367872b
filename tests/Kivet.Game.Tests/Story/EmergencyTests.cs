/*
 * Plays emergencies and checks what their closing, ending, reset and change of figures do to the
 * screen and the save. Some tests run the MissingCat story, others write a short story of their
 * own with GivenStep, whose steps are numbered from Own. Gold and favour follow different rules:
 * gold is kept or paid even when the story is cut short or reset, while favour is saved only
 * through the ending.
 */
namespace Kivet.Game.Tests.Story;

public sealed class EmergencyTests : StoryTest
{
    private const int WenNuan = 2;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_close_records_and_pays_the_emergency_but_only_its_ending_brings_favour(bool readsToTheEnd)
    {
        Game.Sql($"INSERT INTO user_reviewevent (review_or_emergency, review_event_id, active_day) VALUES (2, {MissingCat}, 1)");
        var figure = Scene.Add(new SceneObject("Resident"));
        var window = StartEmergency(MissingCat, figure);
        // The short reading stops once some favour has been won, so that closing early really has
        // something to lose.
        Reader.ReadUntil(() => readsToTheEnd ? Game.IsShowing("ClearingGroup") : window.currentFavor > 0);
        // Taken before the close, because the window is gone afterwards. An early close is
        // expected to save no favour.
        var (gold, favour) = (Game.Player.user_gold, readsToTheEnd ? (int)window.currentFavor : 0);

        Game.Tap("Closebtn");

        Assert.Equal((gold + 800, favour, false), (Game.Player.user_gold, Favour(WenNuan), figure.Exists()));
        Assert.Equal(1, Game.Query<int>("SELECT emgercy_time FROM user_fix_records WHERE game_day = 1"));
        Assert.Equal(1, Game.Query<int>("SELECT max(process) FROM main_quest_total WHERE mq_type = 7"));
        Assert.True(IsClockRunning);
    }

    [Fact]
    public void The_ending_shows_the_bar_for_the_first_resident_and_every_gain_for_the_second()
    {
        GivenStep(0, StepType.Talk, Role());
        GivenStep(1, StepType.Talk, "btn_reward = '1:0:+30'");
        GivenStep(2, StepType.Talk, "btn_reward = '1:0:+4;2:0:+1'");
        GivenStep(3, StepType.End, "high_point_2 = '1', high_point_3 = '2', high_point_4 = '皆大欢喜'");
        Game.Sql("UPDATE user_citizen SET current_favorability = 5 WHERE cid = 1");
        StartEmergency(Own);

        Reader.ReadUntil(() => Game.IsShowing("ClearingGroup"));
        Game.Run(3);

        // The first resident is shown the bar's 30, the second the sum of every gain, 30 + 4 + 1 =
        // 35.
        Assert.Equal(["+30", "+35"], Game.TextsOf("CitizenList/favor_count"));
        Assert.Equal(("皆大欢喜", "100"), (Game.TextOf("Text_Ending"), Game.TextOf("ResultTxt")));
        // The stored 5 and the 30 won make 35, a tenth of the 350 that fill the bar. Claiming
        // saves that 35 for the first resident and nothing for the second.
        Assert.Equal(0.1f, Game.Find("point_citizen_cell/c_favor_bar").Get<Image>().FillAmount, 0.001f);
        Game.Tap("ClaimBtn");
        Assert.Equal((35, 0), (Favour(1), Favour(2)));
    }

    [Fact]
    public void A_reset_empties_the_bar_keeps_the_gold_and_shows_the_opening_line_alone()
    {
        GivenStep(0, StepType.Narration, $"{Role()}, {Says("SP", "开场")}");
        // The id 99999 brings gold and not favour. It is paid during the story, which is why the
        // 50 survive the reset.
        GivenStep(1, StepType.Talk, "btn_reward = '99999:0:50'");
        GivenStep(2, StepType.End, $"btn_reward = '1:0:+3', high_point_2 = '1', {Says("N", "再见")}");
        var window = StartEmergency(Own);
        var gold = Game.Player.user_gold;
        Reader.ReadUntil(() => Game.IsShowing("ClearingGroup"));

        Game.Tap("ResetBtn").Tap("okButton");
        Game.SitThroughAdvert();

        Assert.Equal((Own, 0f, gold + 50), (StepId, window.currentFavor, Game.Player.user_gold));
        Assert.Equal(["开场"], Lines);
        Assert.Equal((true, false), (Game.IsShowing("ConversationPanel"), Game.IsShowing("ClearingGroup")));
    }

    [Fact]
    public void Going_on_without_the_roles_keeps_the_figure_until_a_step_brings_clues()
    {
        GivenStep(0, StepType.Talk, Role());
        GivenStep(1, StepType.Talk, Role("guide_calm"));
        GivenStep(2, StepType.Talk, Role("chen_mo_calm"));
        GivenStep(3, StepType.Talk, $"{Role("Search_520")}, high_point_1 = '1::湿:'");
        var window = StartEmergency(Own);

        // Enters at the second step, whose role differs from the figure on stage. The figure has
        // to stay through this step and the next, until the fourth brings a clue.
        window.DontClearRoleAndInitData(Own + 1);
        Game.Step().Tap("continue_btn");
        Assert.Equal("he_ayi_sad(Clone)", Assert.Single(window.currentRoleArray).Name);

        Game.Tap("continue_btn");
        Assert.Equal("Search_520(Clone)", Assert.Single(window.currentRoleArray).Name);
    }
}
