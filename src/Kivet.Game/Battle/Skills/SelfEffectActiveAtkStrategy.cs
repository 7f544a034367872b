namespace Kivet.Game.Battle;

/// <summary>May raise the source's attack until it is cleared. Increases stack.</summary>
public sealed class SelfEffectActiveAtkStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender)
    {
        if (skillData.Fires())
        {
            source.ApplyActiveSkillIncreaseDamageEffect(skillData.EffectAmount * source.BaseAttack);
            Log.Info("主动->增加伤害");
        }
    }
}
