/*
 * Runs a battle from the opening of its window to the result. SetUI makes both sides, and
 * WhenStarted then wires the buttons, deals the cards and brings in the two fronts. The enemy's
 * entrance ends in BeginBattle, which starts the engine and BattleRoutine. From then on the loop
 * asks for turns, the engine answers through OnBattleUpdate, and the routines hold the loop back
 * through the animation flag and _frontChanges. A win, a loss or a surrender ends in ShowResult.
 */
namespace Kivet.Game.Battle;

/// <summary>The battle scene. It builds both sides, paces the engine turn by turn, and shows what the engine reports.</summary>
public sealed partial class PVEBattleFight : BattleWindow
{
    public const string SpeedKey = "FightSpeed";

    /// <summary>
    /// Counted in scaled seconds, so at double speed the pause lasts one real second.
    /// </summary>
    private const float BATTLE_TURN_INTERVAL = 2;

    private BaseNormalBattleChapterDAO currentLvData = new();
    private BattleSide _staff = null!;
    private BattleSide _enemies = null!;

    /// <summary>How many figures are falling or entering.</summary>
    private int _frontChanges;

    public BattleManager battleManager { get; private set; } = null!;

    public List<PVEBattleCharacter> allPlayers => _staff.Members;

    public List<PVEBattleCharacter> allEnemys => _enemies.Members;

    public SceneObject? PlayerRole => _staff.Role;

    public SceneObject? EnemyRole => _enemies.Role;

    /// <summary>Set by whichever presentation began last and cleared by whichever ended last; it does not count them.</summary>
    public bool isAnimating => battleManager.animationIsPlaying;

    public float CurrentSpeed { get; private set; }

    public override EnumUIType GetUIType() => EnumUIType.PVEBattleFight;

    public void StartAnimation() => battleManager.OnAnimationStarted();

    public void EndAnimation() => battleManager.OnAnimationEnded();

    public void OnSurrenderClick()
    {
        // The loop and the running presentations stop first, so that no further turn is played
        // behind the result.
        StopAllRoutines();
        OnPlayerLose();
    }

    public void OnSpeedUpClick()
    {
        // Steps from 1 to 1.5 to 2 and back to 1. A stored speed outside these, such as 3, matches
        // no step and stays.
        SetSpeed(CurrentSpeed switch
        {
            1 => 1.5f,
            1.5f => 2,
            2 => 1,
            _ => CurrentSpeed,
        });
        Settings.SetFloat(SpeedKey, CurrentSpeed);
    }

    /// <summary>
    /// The index is the card's place in the first order. Members keeps the fallen, so it still
    /// finds the right member after deaths. Other kinds of card open nothing.
    /// </summary>
    public void OpenSkillDetailWnd(int eid, int index, BattleCardCellUIEnum cardKind)
    {
        if (cardKind == BattleCardCellUIEnum.BattleFightEnemy)
        {
            Log.Info("点中的敌人是:" + allEnemys[index].Name);
            _enemies.ShowSkillDetail(allEnemys[index].ActiveSkill);
        }
        else if (cardKind == BattleCardCellUIEnum.BattleFightEmploye)
        {
            Log.Info($"点中的员工是:{allPlayers[index].Id}");
            _staff.ShowSkillDetail(allPlayers[index].ActiveSkill);
        }
    }

    /// <summary>
    /// Either close button ends up here, and both panels go.
    /// </summary>
    public void DisappearSkillDetail()
    {
        _staff.HideSkillDetail();
        _enemies.HideSkillDetail();
    }

    public void OnPlayerWin() => ShowResult(BattleResultWinWnd.Won);

    public void OnPlayerLose() => ShowResult(BattleResultWinWnd.Lost);

    public void CloseFight() => Close(EnumUIType.PVEBattleFight);

    public static void SetObjScreenPos(SceneObject parent, SceneObject child) => EX.SetObjScreenPos(null, parent, child);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The engine has to be there before any routine runs, since the animation flag lives in
        // it.
        battleManager = Owner.Add<BattleManager>();
    }

    protected override void SetUI(WindowParams? uiParams)
    {
        // Without a chapter among the parameters, the data already held stays in use.
        currentLvData = ParameterIn(uiParams) as BaseNormalBattleChapterDAO ?? currentLvData;
        Log.Info($"SetUI:{currentLvData.chapter_level}");
        _enemies = new BattleSide(Owner, SideNames.Enemies, Lineup.Enemies(currentLvData));
        _staff = new BattleSide(Owner, SideNames.Staff, Lineup.Staff());
    }

    protected override void WhenStarted()
    {
        Log.Info("start");
        Control("SurrenderBtn").OnClick(OnSurrenderClick);
        Control("SpeedUpBtn").OnClick(OnSpeedUpClick);
        Control("LevelTitle").SetText($"第 {currentLvData.chapter_level} 关");
        // A chapter without a picture of its own keeps the arena that the template put there.
        if (Resources.FindPicture($"Texture/Battle/arena_{currentLvData.chapter_num}") is { } arena)
        {
            Control("Arena").Get<Image>().Picture = arena;
        }

        foreach (var side in (BattleSide[])[_staff, _enemies])
        {
            side.CloseDetailButton.OnClick(DisappearSkillDetail);
            side.ShowTotalHealth();
        }

        // Only a stored speed above zero is accepted, and anything else becomes 1. A time scale of
        // 0 would leave the scaled waits hanging.
        SetSpeed(Settings.GetFloat(SpeedKey) is > 0 and var stored ? stored : 1);
        StartRoutine(InitEnemyScroll());
        StartRoutine(InitPlayerList());
        Control("NoStaff").SetActive(allPlayers.Count == 0);
        // Both teams need a member for a battle. The staff's front can enter alone, but only the
        // enemy's entrance carries BeginBattle, so with either list empty no turn is ever asked
        // for.
        if (allPlayers.Count > 0)
        {
            StartRoutine(CreateCharacter(_staff, allPlayers[0]));
            if (allEnemys.Count > 0)
            {
                StartRoutine(CreateCharacter(_enemies, allEnemys[0], BeginBattle));
            }
        }
    }

    /// <summary>
    /// The time scale is shared by the whole game, which would otherwise keep running at the
    /// battle's speed.
    /// </summary>
    protected override void WhenDestroyed() => Time.Scale = 1;

    private void SetSpeed(float speed)
    {
        Time.Scale = CurrentSpeed = speed;
        Control("CurrentSpeedTxt").SetText($"{speed}");
    }

    private IEnumerator<Wait> InitEnemyScroll() =>
        DealCards(_enemies, BattleCardCellUIEnum.BattleFightEnemy, member => member.EnemyAttributes!);

    private IEnumerator<Wait> InitPlayerList() =>
        DealCards(_staff, BattleCardCellUIEnum.BattleFightEmploye, member => member.EmployeAttributes!);

    /// <summary>
    /// Not an iterator itself: all cards are made and tied to their members during the call, and
    /// only the showing is spread over frames. Skills can therefore find a member's card even while
    /// it is still hidden.
    /// </summary>
    private IEnumerator<Wait> DealCards<TRow>(BattleSide side, BattleCardCellUIEnum use, Func<PVEBattleCharacter, TRow> rowOf)
        where TRow : class
    {
        var cards = CardRow.AddAll(side.CardList, use, side.Members.Select(rowOf));
        // Cards come back in the order of the members, one for each, so pairing by position is
        // exact.
        foreach (var (member, card) in side.Members.Zip(cards))
        {
            card.OnFightCardClick += OpenSkillDetailWnd;
            member.SetBattleCard(card.Owner);
        }

        return CardRow.Deal(cards);
    }

    private void BeginBattle()
    {
        battleManager.InitData(allPlayers, allEnemys);
        // Subscribed before StartBattle, so that nothing reported during the start is missed.
        battleManager.OnBattleUpdate += OnBattleUpdate;

        // Holding the flag through the loop's first pass leaves one interval before the first blow.
        StartAnimation();
        battleManager.StartBattle();
        StartRoutine(BattleRoutine());
        EndAnimation();
    }

    /// <summary>
    /// Each pass starts at most one turn, waits for the flag to clear, and then pauses for the
    /// interval. A pass that finds the flag set starts none and only waits. The loop ends once the
    /// engine says that the battle is over.
    /// </summary>
    private IEnumerator<Wait> BattleRoutine()
    {
        while (!battleManager.IsBattleOver)
        {
            // A clear flag proves little, since any presentation that ends clears it, even in the middle of another's death.
            if (!isAnimating && (battleManager.IsTurnRunning || _frontChanges > 0))
            {
                yield return Wait.NextFrame;
                continue;
            }

            if (!isAnimating)
            {
                battleManager.StartNextTurn();
            }

            yield return Wait.Until(() => !isAnimating);
            yield return Wait.Seconds(BATTLE_TURN_INTERVAL);
        }
    }

    /// <summary>
    /// Opens the result over the fight without closing it; that is left to CloseFight.
    /// </summary>
    private void ShowResult(int result) =>
        Windows.Open(
            EnumUIType.BattleResultWin, CanvasId.Top, new PveBattleResultDAO { Result = result, LevelNum = currentLvData.chapter_level });
}
