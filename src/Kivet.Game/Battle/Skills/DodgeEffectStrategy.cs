namespace Kivet.Game.Battle;

/// <summary>May make the source's next hit miss. The skill is the defender's, the source is the attacker.</summary>
public sealed class DodgeEffectStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender) =>
        skillData.WhenFires($"{(IsAlly ? "敌人" : "玩家")}  -> 闪避伤害触发", source.DodgeATKEffect);
}
