/*
 * Names the steps that BattleManager passes to the listeners of OnBattleUpdate.
 */
namespace Kivet.Game.Battle;

/// <summary>What the engine tells the scene about.</summary>
public enum BattleMoment
{
    OnBattleStart,
    OnPlayerAttack,
    OnEnemyAttack,
    OnTakeDamage,
    OnEnemyWin,
    OnPlayerWin,
    OnSkillUse,
    OnBuffApply,
    OnPasstiveSkill,
    OnDebuffApply,
    OnDodge,
    OnCriticalHit,
    BeforeAttack,
    AfterAttack,
    /// <summary>
    /// Raised after the dequeue, so GetEnemiesCount already leaves out the dead.
    /// </summary>
    OnEnemyDead,
    OnPlayerDead,
}
