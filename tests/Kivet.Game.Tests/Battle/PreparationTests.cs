/*
 * Plays the window that prepares a battle, from the saved team to the totals, cards and formation
 * that it shows. Each test builds a save from SQL statements, opens the window through the driver
 * and reads either texts on screen or, through Formation, the stored places. OpenFormation goes
 * one window further, to where members are chosen, and Toggle taps cards there. AttackById gives
 * nearly all of these tests the same simple attacks, so expected numbers can be worked out from
 * employee ids.
 */
using static Kivet.Game.Tests.Battle.BattlePlay;

namespace Kivet.Game.Tests.Battle;

public sealed class PreparationTests
{
    // Each employee's attack is their id and a half, so the strongest come last in the table and totals show the rounding.
    private const string AttackById = "UPDATE base_employe_battle_attribute SET attack = eid + 0.5;";

    [Fact]
    public void The_preview_adds_up_whole_attacks_and_lists_the_rewards()
    {
        // Attacks are cut to whole numbers before anything else. Employee 8 has 8.5, counts as 8
        // and shows 24, where 8.5 * 3 would show 25. The enemies' 10.9 counts as 10 each, so their
        // total is 20 and not the 21 of a rounded 21.8.
        using var game = GameDriver.AfterTutorial(BattleSaves.Team(2, 8, 4), AttackById, Foes(2, attack: 10.9f, hp: 1));

        game.Open(EnumUIType.BattleFightReady).Run(0.5f);

        Assert.Equal(("20", "36"), (game.TextOf("EnemyAtk_All"), game.TextOf("Atk_All")));
        Assert.Equal(["24", "12"], game.TextsOf("dispatchScroll/Count_AtK"));
        Assert.Equal(["x50", "x700"], game.TextsOf("RewardsScroll/Count_AtK"));
    }

    [Fact]
    public void After_the_last_level_there_is_nothing_to_fight()
    {
        using var game = GameDriver.AfterTutorial(Duellist, BattleSaves.AtLevel(999)).StartFight().Run(0.5f);

        Assert.False(game.IsOpen(EnumUIType.PVEBattleFight));
        Assert.False(game.IsShowing("EnemydispatchScroll/BattleCard") || game.IsShowing("RewardCard"));
        // With no level left the window must still close by its own button, or the player would be
        // stuck in it.
        Assert.False(game.Tap("CloseBtn").IsOpen(EnumUIType.BattleFightReady));
    }

    [Fact]
    public void The_formation_follows_what_happens_in_a_members_detail_window()
    {
        using var game = GameDriver.AfterTutorial(BattleSaves.Team(2, 8, 4), AttackById).Open(EnumUIType.BattleFightReady).Run(0.5f);

        // The rows change while the detail window is open, so only a fresh read on its closing can
        // show one card less and employee 8 at 8 * 4 = 32.
        game.Tap("dispatchScroll/OpenBtn").Sql("DELETE FROM user_employe WHERE eid = 4; UPDATE user_employe SET employ_level = 3");
        game.Tap("closeBtn_1").Run(0.5f);

        Assert.Equal(["32"], game.TextsOf("dispatchScroll/Count_AtK"));
        Assert.Equal("32", game.TextOf("Atk_All"));
    }

    [Fact]
    public void A_newcomer_lines_up_last_and_a_new_total_cancels_the_roll()
    {
        using var game = OpenFormation(BattleSaves.Team(1, 4, 8, 9), BattleSaves.Reserves(1, 12));

        // Employees 4 and 8 leave and 12 joins. Employee 9 keeps place 3, as gaps are not closed,
        // and 12 goes behind it to place 4.
        Toggle(game, 4, 8, 12);
        Assert.Equal("9:3,12:4", Formation(game));

        Toggle(game, 9);
        // The total falls from 42 to 24. It is read early and again a second later, because a roll
        // still running toward the older total would overwrite it.
        Assert.Equal("24", game.Run(0.2f).TextOf("SelectAtk_All"));
        Assert.Equal("24", game.Run(1).TextOf("SelectAtk_All"));
        Assert.Equal(["24"], game.Tap("CloseBtn").Run(0.5f).TextsOf("dispatchScroll/Count_AtK"));
    }

    [Fact]
    public void The_automatic_choice_replaces_the_formation_with_the_five_strongest_of_rating_A_or_S()
    {
        using var game = OpenFormation(BattleSaves.Team(1, 4, 13), BattleSaves.Reserves(1, 8, 9, 12, 14, 16, 21));

        game.Tap("ZiDongButton").Run(1.2f);

        // Employee 21 has the highest attack and is still left out, so attack alone does not
        // decide. Employee 4 was in the formation and loses its place.
        Assert.Equal("16:1,14:2,13:3,12:4,9:5", Formation(game));
        Assert.Equal(["32", "28", "26", "24", "18"], game.TextsOf("SelectdispatchScroll/Count_AtK"));
        Assert.Equal("128", game.TextOf("SelectAtk_All"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_automatic_choice_is_offered_only_when_somebody_can_line_up(bool candidate)
    {
        using var game = OpenFormation(candidate ? [BattleSaves.Reserves(1, 9)] : []);

        Assert.Equal(candidate, game.Find("ZiDongButton").Get<Button>().Interactable);
        Assert.Equal(candidate ? "9:1" : "", Formation(game.Tap("ZiDongButton").Run(1.2f)));
    }

    private static GameDriver OpenFormation(params string[] staff) =>
        GameDriver.AfterTutorial([.. staff, AttackById]).Open(EnumUIType.BattleFightReady).Tap("YuangongCelect").Run(0.5f);

    /// <summary>
    /// Each card is looked up just before its tap, as the tap before may have changed the list.
    /// Single fails the test if an employee has no card or two.
    /// </summary>
    private static void Toggle(GameDriver game, params int[] eids) => Array.ForEach(eids, eid =>
        game.Tap(game.FindAll("EmploydispatchScroll/BattleCard").Single(card => card.Get<BattleCardCell>().Eid == eid)));

    /// <summary>
    /// SQLite takes a place of 0 or NULL as false, so the bare column in WHERE leaves out whoever
    /// is not lined up.
    /// </summary>
    private static string Formation(GameDriver game) => game.Query<string>(
        "SELECT group_concat(eid || ':' || pve_formation_id, ',' ORDER BY pve_formation_id) FROM user_employe WHERE pve_formation_id");
}
