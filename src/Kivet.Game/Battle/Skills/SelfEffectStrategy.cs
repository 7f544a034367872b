/*
 * Passes a passive skill's bonus straight to its source, without the chance draw that the active
 * counterpart makes first.
 */
namespace Kivet.Game.Battle;

/// <summary>Raises the source's attack for the whole battle.</summary>
public sealed class SelfEffectStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender)
    {
        // The amount is a share of base attack: 0.2 on a base of 50 passes 10.
        source.ApplyIncreaseDamageEffect(skillData.EffectAmount * source.BaseAttack);
        Log.Info($"被动技能.增加伤害.施法目标:   {(IsAlly ? source.EmployeAttributes?.eid : source.EnemyAttributes?.name)}");
    }
}
