/*
 * Maps a skill row to a new strategy by its kind, and for the two increase kinds also by its
 * target code.
 */
namespace Kivet.Game.Battle;

public sealed class SkillEffectStrategyFactory
{
    /// <summary>
    /// An increase with target 1 gets the self strategy and any higher code the group one, so (1,
    /// 103) gives AllEffectStrategy; target 0 or below throws, as does an unknown kind.
    /// </summary>
    public ISkillEffectStrategy GetStrategy(BasePveSkillDAO skillData) => (skillData.SkillType, skillData.SkillTarget) switch
    {
        (SkillKind.PassiveIncrease, SkillTargets.Self) => new SelfEffectStrategy(),
        (SkillKind.PassiveIncrease, > SkillTargets.Self) => new AllEffectStrategy(),
        (SkillKind.ActiveIncrease, SkillTargets.Self) => new SelfEffectActiveAtkStrategy(),
        (SkillKind.ActiveIncrease, > SkillTargets.Self) => new AllActiveEffectStrategy(),
        (SkillKind.Clear, _) => new ClearActiveEffectStrategy(),
        (SkillKind.Critical, _) => new CriticalEffectStrategy(),
        (SkillKind.Dodge, _) => new DodgeEffectStrategy(),
        (SkillKind.LifeSteal, _) => new SuckBloodEffectStrategy(),
        _ => throw new ArgumentException("Unsupported skill type or target"),
    };
}
