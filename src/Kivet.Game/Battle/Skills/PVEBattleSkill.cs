/*
 * Keeps a skill's row and settings together with a callback that InvokeSkillEffect runs on a
 * source and its targets.
 */
namespace Kivet.Game.Battle;

/// <summary>A skill whose effect is a callback rather than a strategy.</summary>
public sealed class PVEBattleSkill(string name, SkillTrigger trigger, bool addsExtraTurn, BasePveSkillDAO basePEVSkill)
{
    public string Name { get; set; } = name;

    public SkillTrigger Trigger { get; set; } = trigger;

    public bool AddsExtraTurn { get; set; } = addsExtraTurn;

    public Action<PVEBattleCharacter, List<PVEBattleCharacter>>? SkillEffect { get; set; }

    public BasePveSkillDAO basePEVSkill { get; set; } = basePEVSkill;

    /// <summary>
    /// Does nothing until SkillEffect is set, which the constructor leaves to the caller.
    /// </summary>
    public void InvokeSkillEffect(PVEBattleCharacter source, List<PVEBattleCharacter> target) => SkillEffect?.Invoke(source, target);
}
