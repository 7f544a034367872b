namespace Kivet.Game.Battle;

/// <summary>
/// The rules of one battle: a chain of duels between the fronts of two queues. It takes no time of its own, but waits after each
/// step of a turn until the scene has shown it.
/// </summary>
public sealed partial class BattleManager : Component
{
    private Queue<PVEBattleCharacter> alliesQueue = [];
    private Queue<PVEBattleCharacter> enemiesQueue = [];
    private bool isAlliesTurn = true;
    private Routine? _turn;

    public event BattleUpdate? OnBattleUpdate;

    public bool IsBattleOver { get; private set; }

    public bool animationIsPlaying { get; private set; }

    public bool IsTurnRunning => _turn is { IsFinished: false };

    /// <summary>Takes both sides, fronts first. Neither may be empty.</summary>
    public void InitData(IEnumerable<PVEBattleCharacter> allies, IEnumerable<PVEBattleCharacter> enemies) =>
        (alliesQueue, enemiesQueue) = (new(allies), new(enemies));

    /// <summary>Applies everybody's passive skill, the staff's first.</summary>
    public void StartBattle()
    {
        foreach (var combatant in alliesQueue.Concat(enemiesQueue))
        {
            combatant.EffectActiveNotifi += OnEffectActiveNotifi;
            CheckAndApplySkills(SkillTrigger.OnBattleStart, combatant, null);
        }
    }

    /// <summary>Starts a turn. Call it only once the last one has ended, and never after the battle has.</summary>
    public void StartNextTurn() => _turn = StartRoutine(NextTurn());

    public void OnAnimationStarted() => animationIsPlaying = true;

    public void OnAnimationEnded() => animationIsPlaying = false;

    public int GetAlliesCount() => alliesQueue.Count;

    public int GetEnemiesCount() => enemiesQueue.Count;

    private Queue<PVEBattleCharacter> QueueOf(bool allies) => allies ? alliesQueue : enemiesQueue;

    private IEnumerator<Wait> NextTurn()
    {
        var shown = Wait.Until(() => !animationIsPlaying);
        var (attacker, defender) = (QueueOf(isAlliesTurn).Peek(), QueueOf(!isAlliesTurn).Peek());
        if (!attacker.HasPerformedFirstAction)
        {
            CheckAndApplySkills(SkillTrigger.OnRoleCreate, attacker, defender);
            attacker.HasPerformedFirstAction = true;
        }

        Log.Info("当前是: " + (isAlliesTurn ? "玩家回合" : "敌人回合"));
        CheckAndApplySkills(SkillTrigger.BeforeAttack, attacker, defender);
        yield return shown;

        CheckAndApplySkills(SkillTrigger.BeforeBeingHit, attacker, defender);
        yield return shown;

        var hit = attacker.Attack(defender);
        yield return shown;

        TriggerBattleUpdate(isAlliesTurn ? BattleMoment.OnPlayerAttack : BattleMoment.OnEnemyAttack, attacker, defender, hit);
        yield return shown;

        CheckAndApplySkills(SkillTrigger.AfterAttack, attacker, defender);
        if (isAlliesTurn)
        {
            Log.Info($"before.beinghit:{animationIsPlaying}");
        }

        yield return shown;

        CheckAndApplySkills(SkillTrigger.AfterBeingHit, defender, attacker);
        yield return shown;

        // Only a survivor gets to strike back: the killer keeps the turn.
        if (!defender.IsDead())
        {
            isAlliesTurn = !isAlliesTurn;
            yield break;
        }

        foreach (var wait in Defeat(defender, attacker))
        {
            yield return wait;
        }
    }

    /// <summary>The end of a turn that has felled the defender, and with the last of a side, of the battle.</summary>
    private IEnumerable<Wait> Defeat(PVEBattleCharacter defender, PVEBattleCharacter attacker)
    {
        var shown = Wait.Until(() => !animationIsPlaying);
        var defenders = QueueOf(!isAlliesTurn);
        Log.Info($"{(defender.IsAlly ? defender.Id : defender.Name)} 被击败.");
        CheckAndApplySkills(SkillTrigger.OnDeath, defender, attacker);
        yield return shown;

        defenders.Dequeue();
        TriggerBattleUpdate(isAlliesTurn ? BattleMoment.OnEnemyDead : BattleMoment.OnPlayerDead, attacker, defender);
        yield return shown;

        if (defenders.Count == 0)
        {
            Log.Info(isAlliesTurn ? "敌人被全部击败，玩家胜利!" : "玩家被全部击败，敌人胜利!");
            TriggerBattleUpdate(isAlliesTurn ? BattleMoment.OnPlayerWin : BattleMoment.OnEnemyWin);
            yield return shown;

            EndBattle();
        }
    }

    private void TriggerBattleUpdate(
        BattleMoment moment, PVEBattleCharacter? attacker = null, PVEBattleCharacter? defender = null, BattleAction? battleInfo = null) =>
        OnBattleUpdate?.Invoke(moment, attacker, defender, battleInfo);

    private void EndBattle() => IsBattleOver = true;
}
