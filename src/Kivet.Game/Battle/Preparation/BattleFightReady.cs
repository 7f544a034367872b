/*
 * Prepares the next battle: it deals out cards for the enemies, the rewards and the player's
 * formation, and starts the fight. WhenStarted looks the level up once and keeps it in
 * currentLevel, which the fight and the reward caption then use. The formation, in contrast, is
 * dealt anew by RefreshFormation after a visit to an employee's details, and BattleSelectWin calls
 * it too when it closes.
 */
namespace Kivet.Game.Battle;

/// <summary>Shows the next level's enemies and rewards beside the formation. It stays on that level until it is closed.</summary>
public sealed class BattleFightReady : BattleWindow
{
    private const float PaidOpacity = 0.4f;

    private BaseNormalBattleChapterDAO? currentLevel;
    private Routine? _dealingFormation;

    public override EnumUIType GetUIType() => EnumUIType.BattleFightReady;

    public void RefreshFormation()
    {
        // An unfinished deal must stop first, because InitPlayerList destroys the cards it is
        // working on.
        StopRoutine(_dealingFormation);
        _dealingFormation = StartRoutine(InitPlayerList());
    }

    /// <summary>
    /// Not an iterator: the body runs in full at the call, so the old cards are gone and the new
    /// ones made before the routine starts. Only the dealing is spread over time.
    /// </summary>
    public IEnumerator<Wait> InitPlayerList()
    {
        var members = Lineup.FormationRows();
        var total = members.Sum(Lineup.AttackValue);
        var list = Control("dispatchScroll");
        list.DestroyChildren();
        Control("NoFormation").SetActive(members.Count == 0);
        return DealCards(list, BattleCardCellUIEnum.FightReadyEmploye, members, () => Control("Atk_All").SetText(total));
    }

    public void OnDetailClick(int eid, int ind, BattleCardCellUIEnum _curUiType)
    {
        // Enemy cards are wired to this handler too, and a click on one does nothing.
        if (_curUiType == BattleCardCellUIEnum.FightReadyEmploye)
        {
            Windows.Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, eid);

            // The member may be levelled or fired there.
            AfterClosing(EnumUIType.EmployeeDetailWin, RefreshFormation);
        }
    }

    /// <summary>
    /// Passes its own scene object so that the formation window can call RefreshFormation on it.
    /// </summary>
    public void OnFormationUIOpen() => Windows.Open(EnumUIType.BattleSelectWin, CanvasId.Top, Owner);

    public void BattleClick()
    {
        if (currentLevel is not null)
        {
            Windows.Open(EnumUIType.PVEBattleFight, CanvasId.Top, currentLevel);
            AfterClosing(EnumUIType.PVEBattleFight, MarkPaidRewards);
        }
    }

    public void CloseUI() => Close(EnumUIType.BattleFightReady);

    protected override void WhenStarted()
    {
        // Null when there is no row for the next level. The dialog then keeps the template's
        // texts, which say that all levels are cleared, and the battle button is disabled.
        currentLevel = BaseNormalBattleChapterDataTool.Instance.FindByLevelId(ChapterProgress.NextLevel);
        Control("CloseBtn").OnClick(CloseUI);
        Control("BattleBtn").OnClick(BattleClick).Get<Button>().Interactable = currentLevel is not null;
        Control("YuangongCelect").OnClick(OnFormationUIOpen);
        if (currentLevel is not null)
        {
            Control("Title").SetText($"第 {currentLevel.chapter_level} 关");
            Control("Description").SetText(currentLevel.c_des);
            StartRoutine(InitEnemyScroll(Lineup.EnemyRows(currentLevel)));
            StartRoutine(InitRewardCardScroll(currentLevel.chapter_rewards));
        }

        RefreshFormation();
    }

    // The level can be fought again from here, but only its first win pays.
    private void MarkPaidRewards()
    {
        // If level 7 is shown and won, NextLevel becomes 8 and the rewards fade; after a defeat it
        // is still 7 and nothing changes. With no level the comparison with null is false.
        if (ChapterProgress.NextLevel > currentLevel?.chapter_level)
        {
            Control("RewardsCaption").SetText("奖励已领取");
            Control("RewardsScroll").Opacity = PaidOpacity;
        }
    }

    /// <summary>
    /// Each attack is cut to a whole number before it is added, so two enemies of 10.6 would count
    /// as 20.
    /// </summary>
    private IEnumerator<Wait> InitEnemyScroll(List<BaseEnemyBattleAttributeDAO> enemies) => DealCards(
        Control("EnemydispatchScroll"),
        BattleCardCellUIEnum.FightReadyEnemy,
        enemies,
        () => Control("EnemyAtk_All").SetText(enemies.Sum(enemy => (int)enemy.attack)));

    private IEnumerator<Wait> InitRewardCardScroll(List<BattleRewards> rewards) =>
        CardRow.Deal(rewards.ConvertAll(reward => RewardCards.AddCard(Control("RewardsScroll"), reward, countPrefix: "x").Hidden()));

    private IEnumerator<Wait> DealCards<TRow>(SceneObject list, BattleCardCellUIEnum use, List<TRow> rows, Action showTotal)
        where TRow : class
    {
        var cards = CardRow.AddAll(list, use, rows);
        foreach (var card in cards)
        {
            card.detailclick += OnDetailClick;
            card.openclick += OnDetailClick;
        }

        return CardRow.Deal(cards, showTotal);
    }
}
