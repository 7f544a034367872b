namespace Kivet.Game.Battle;

/// <summary>May make the source's next hit a critical one.</summary>
public sealed class CriticalEffectStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender) =>
        skillData.WhenFires("暴击伤害触发", () => source.CriticalAttackEffect(skillData.EffectAmount));
}
