/*
 * Checks how long values read from the game may be reused: Person's view of quest, staff and front
 * window must follow the frames, while a RunLookup row lasts until the next run. Both tests read a
 * value once before changing the game, since only a value already read can turn out stale.
 */
namespace Kivet.Game.Tests.Robustness;

public sealed class PlayerSightTests
{
    [Fact]
    public void What_the_player_has_read_off_the_game_is_read_again_once_a_frame_has_passed()
    {
        using var game = GameDriver.AfterTutorial(
            "UPDATE User SET user_gold = 1000", "UPDATE user_commumity SET employe_num = 40",
            "UPDATE main_quest_total SET is_complete = 1 WHERE id = 1");
        Milestone.RecruitingUnlocked.Reach();
        var person = new Person(game, new Random(1));
        var staff = person.Staff.Count;
        // The setup marked quest 1 complete but left it unclaimed, so it is still current;
        // claiming it below moves on to 2.
        Assert.Equal(1, person.Quest?.id);
        Assert.Null(person.FrontWindow);

        game.Tap("Button_MainQuest").Run(1).CloseWindows();
        Assert.Equal(2, person.Quest?.id);

        game.TapAndSlide("OpenYuangong").Tap("zhaopinCell").Run(0.5f);
        Assert.Equal("HireComployeWnd(Clone)", person.FrontWindow?.Name);
        game.Tap("HireBtn_1");
        Assert.Equal(staff + 1, person.Staff.Count);

        game.Tap("Closebtn");
        Assert.Null(person.FrontWindow);
    }

    [Fact]
    public void A_row_of_the_design_is_looked_up_again_in_the_next_run()
    {
        using var game = GameDriver.AfterTutorial();
        var prices = new RunLookup<int, int>(game, level => BaseProdutionunitDataTool.Instance.FindByCommunitData(1, 1, level)!.levelmoney);
        var price = prices[2];

        game.Quit().Sql("UPDATE base_produtionunit SET levelmoney = levelmoney + 7 WHERE community_id = 1 AND community_build_num = 1");
        // Quitting alone does not drop the looked-up price; the raised one shows only after the
        // next start.
        Assert.Equal(price, prices[2]);
        game.Start().Enter();
        Assert.Equal(price + 7, prices[2]);
    }
}
