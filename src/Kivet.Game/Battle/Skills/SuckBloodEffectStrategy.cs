namespace Kivet.Game.Battle;

/// <summary>May heal the source by a share of its attack.</summary>
public sealed class SuckBloodEffectStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender) =>
        skillData.WhenFires("吸血伤害触发", () => source.SuckBloodEffect(skillData.EffectAmount));
}
