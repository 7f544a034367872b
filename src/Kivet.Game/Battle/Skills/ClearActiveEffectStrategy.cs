/*
 * Asks Fires once for the whole group, then sets each target's live attack back to its base.
 */
namespace Kivet.Game.Battle;

/// <summary>May take every active increase from the targets.</summary>
public sealed class ClearActiveEffectStrategy : ISkillEffectStrategy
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
            Log.Info("清除对方伤害");
            foreach (var target in potentialTargets)
            {
                // Passive raises survive: a base of 110 raised to 132 returns to 110, not lower.
                target.ClearActiveAttackEffect();
            }
        }
    }
}
