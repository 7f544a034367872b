/*
 * Raises live and base attack alike, so clearing active increases later does not undo it.
 */
namespace Kivet.Game.Battle;

/// <summary>Raises every target's attack for the whole battle.</summary>
public sealed class AllEffectStrategy : ISkillEffectStrategy
{
    public void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender)
    {
        foreach (var target in potentialTargets)
        {
            // Repeated raises compound: 100 at 0.1 becomes 110, then 121.
            target.ApplyIncreaseDamageEffect(skillData.EffectAmount * target.BaseAttack);
        }
    }
}
