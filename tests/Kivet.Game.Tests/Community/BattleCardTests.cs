/*
 * Checks two cards that present an employee: BattleCardCell in its different uses, and the prize
 * card EmployShowCard. Each test puts a card on the top canvas, feeds it data and reads back its
 * texts, coloured frame and, for the first, the event that a tap raises.
 */
namespace Kivet.Game.Tests.Community;

public sealed class BattleCardTests
{
    private const int Electrician = 4;

    /// <summary>
    /// The attack of 10.9 loses its fraction before the level counts: 10 * (2 + 1) = 30, where 10.9
    /// * 3 would show 32. The fight card shows the row's figure without the level.
    /// </summary>
    [Theory]
    [InlineData(BattleCardCellUIEnum.FightReadyEmploye, "30", false, "open")]
    [InlineData(BattleCardCellUIEnum.BattleFormationAllEmploye, "30", true, "open")]
    [InlineData(BattleCardCellUIEnum.BattleFightEmploye, "10", false, "fight")]
    public void A_staff_card_counts_the_level_once_and_reports_taps(BattleCardCellUIEnum use, string attack, bool chosen, string tap)
    {
        using var game = GameDriver.AfterTutorial().Employ(Electrician, level: 2).Sql("UPDATE user_employe SET pve_formation_id = 3");
        var row = BaseEmployeBattleAttributeDataTool.Instance.FindByEId(Electrician, 1)!;
        row.attack = 10.9f;
        var card = Resources.Instantiate(BattleCardCell.Path, Canvases.Top).Get<BattleCardCell>();
        var taps = new List<(string, int, int)>();
        // Both events write to one list, so a tap that raised the wrong one, or both, would show.
        card.openclick += (eid, index, _) => taps.Add(("open", eid, index));
        card.OnFightCardClick += (eid, index, _) => taps.Add(("fight", eid, index));
        card.InitData(use, BattleCardCell.StaffRow, row, 2);

        game.Tap("OpenBtn");
        Assert.Equal((attack, chosen), (game.TextOf("Count_AtK"), card.isOnFormation));
        Assert.Equal([(tap, Electrician, 2)], taps);
        Assert.True(game.IsShowing("CardBaseBlue") && !game.IsShowing("CardBaseGreen"));

        // A refresh takes the row's attack as it stands; applying the level again would show far
        // more than 45.
        row.attack = 45.5f;
        card.RefreshAtk();
        Assert.Equal("45", game.TextOf("Count_AtK"));
    }

    [Fact]
    public void A_prize_card_shows_only_its_latest_employee()
    {
        using var game = GameDriver.AfterTutorial();
        var card = StaffBadgeTemplates.ShowCard().SetParent(Canvases.Top).Get<EmployShowCard>();
        card.InidData(Electrician);
        // The second call must replace the first employee's figure and frame, not add to them.
        card.InidData(game.Query<int>("SELECT id FROM base_employe_battle_attribute WHERE eid = 13 AND star = 4"));
        Assert.Equal("lei_ming(Clone)", Assert.Single(game.Step().Find("Srole_spawn").Children).Name);
        Assert.True(game.IsShowing("CardBaseGold") && !game.IsShowing("CardBaseBlue"));
        Assert.Equal("技巧型", game.TextOf("Text_Type01"));
    }
}
