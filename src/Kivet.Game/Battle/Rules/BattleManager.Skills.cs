/*
 * Decides which skills act at each step of a turn. The turn routine calls CheckAndApplySkills with
 * a trigger; a skill that matches it goes to ApplySkillEffect, which picks the strategy and the
 * targets, stores both skill and targets in currentSkillEffectInfo, and applies the effect. Active
 * effects come back through each combatant's EffectActiveNotifi, which StartBattle connects to
 * OnEffectActiveNotifi, and leave as battle moments.
 */
namespace Kivet.Game.Battle;

// Which skills fire when, and on whom.
public sealed partial class BattleManager
{
    private readonly SkillEffectStrategyFactory strategyFactory = new();

    /// <summary>The skill that was tried last, whether or not its chance came up.</summary>
    public SkillEffectInfo? currentSkillEffectInfo { get; private set; }

    public SkillEffectInfo? GetCurrentSkillEffectInfo() => currentSkillEffectInfo;

    private void CheckAndApplySkills(SkillTrigger trigger, PVEBattleCharacter character, PVEBattleCharacter? defender)
    {
        // A trigger without a case here, such as OnDeath, sets off no skill.
        switch (trigger)
        {
            case SkillTrigger.OnBattleStart:
                PassiveAttack(character);
                break;
            case SkillTrigger.OnRoleCreate or SkillTrigger.BeforeBeingHit or SkillTrigger.AfterBeingHit:
                ActiveAttack();
                ClearAttack();
                break;
            // A skill has one kind, so at most one of the first three calls acts. The defender's
            // dodge can come on top of it; Attack tests the dodge first, so a critical hit that is
            // dodged does 0 damage.
            case SkillTrigger.BeforeAttack:
                ActiveAttack();
                CriticalAttack();
                SuckBloodAttack();
                DodgeAttack();
                break;
            case SkillTrigger.AfterAttack:
                ActiveAttack();
                break;
        }

        void ActiveAttack() => Try(character.ActiveSkill, SkillKind.ActiveIncrease);
        void ClearAttack() => Try(character.ActiveSkill, SkillKind.Clear);
        void CriticalAttack() => Try(character.ActiveSkill, SkillKind.Critical);
        void SuckBloodAttack() => Try(character.ActiveSkill, SkillKind.LifeSteal);

        // A dodge is the defender's skill, but it acts on the attacker, whose hit it spoils.
        void DodgeAttack() => Try(defender?.ActiveSkill, SkillKind.Dodge);

        void Try(BasePveSkillDAO? skill, int kind)
        {
            // Trigger and kind must both match. A missing skill compares as null and fails the
            // first test.
            if (skill?.SkillTrigger == (int)trigger && skill.SkillType == kind)
            {
                ApplySkillEffect(character.IsAlly, character, defender, skill);
            }
        }
    }

    /// <summary>
    /// Goes by the skill's kind alone; its own trigger is not checked.
    /// </summary>
    private void PassiveAttack(PVEBattleCharacter character)
    {
        if (character.PassiveSkill is { SkillType: SkillKind.PassiveIncrease } skill)
        {
            ApplySkillEffect(character.IsAlly, character, null, skill);
            // ApplyIncreaseDamageEffect does not raise EffectActiveNotifi, so the moment is raised
            // here, once per skill and not per target.
            TriggerBattleUpdate(BattleMoment.OnPasstiveSkill);
        }
    }

    private void ApplySkillEffect(bool IsAlly, PVEBattleCharacter source, PVEBattleCharacter? defender, BasePveSkillDAO skill)
    {
        var strategy = strategyFactory.GetStrategy(skill);
        var targets = GetAllPotentialTargets(IsAlly, skill, source);

        // Stored first: the scene reads it from within the moments that the effect raises.
        UpdateCurrentSkillEffectInfo(skill, source, IsAlly, targets);
        strategy.ApplyEffect(IsAlly, source, targets, skill, defender);
    }

    /// <summary>
    /// Each arm builds a new list, so the stored targets stay the same when a fallen combatant
    /// leaves its queue. Sides are relative to the source, except that Enemies means the enemy
    /// queue whoever acts. A code in the profession range is itself the profession to match.
    /// </summary>
    private List<PVEBattleCharacter> GetAllPotentialTargets(bool IsAlly, BasePveSkillDAO skill, PVEBattleCharacter current) =>
        skill.SkillTarget switch
        {
            SkillTargets.Self => [current],
            SkillTargets.OwnSide => [.. QueueOf(IsAlly)],
            SkillTargets.OwnMen => [.. QueueOf(IsAlly).Where(member => member.Sex == SexCode.Male)],
            SkillTargets.OwnWomen => [.. QueueOf(IsAlly).Where(member => member.Sex == SexCode.Female)],
            SkillTargets.Enemies => [.. enemiesQueue],
            SkillTargets.OtherSide => [.. QueueOf(!IsAlly)],
            >= SkillTargets.FirstProfession and <= SkillTargets.LastProfession =>
                [.. QueueOf(IsAlly).Where(member => member.Profession == skill.SkillTarget)],
            _ => [],
        };

    private void UpdateCurrentSkillEffectInfo(
        BasePveSkillDAO skill, PVEBattleCharacter source, bool isAlly, List<PVEBattleCharacter> targets) =>
        currentSkillEffectInfo = new SkillEffectInfo(skill, source, isAlly, targets);

    /// <summary>
    /// Runs once per affected target: an active increase on three members raises OnSkillUse three
    /// times. No combatants are passed along, so a listener has to read currentSkillEffectInfo.
    /// </summary>
    private void OnEffectActiveNotifi(int skillType) => TriggerBattleUpdate(skillType switch
    {
        SkillKind.PassiveIncrease => BattleMoment.OnPasstiveSkill,
        SkillKind.Dodge => BattleMoment.OnDodge,
        _ => BattleMoment.OnSkillUse,
    });
}
