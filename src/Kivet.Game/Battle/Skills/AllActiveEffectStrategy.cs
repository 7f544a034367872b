/*
 * Asks Fires once for the whole group, then raises only the live attack, so that BaseAttack
 * remains as the value to return to.
 */
namespace Kivet.Game.Battle;

/// <summary>May raise every target's attack until it is cleared. Increases stack.</summary>
public sealed class AllActiveEffectStrategy : ISkillEffectStrategy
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
            Log.Info("主动增伤触发");
            foreach (var target in potentialTargets)
            {
                // The share is of the base: 100 at 0.2 goes to 120, then 140.
                target.ApplyActiveSkillIncreaseDamageEffect(target.BaseAttack * skillData.EffectAmount);
            }
        }
    }
}
