namespace Kivet.Game.Battle;

/// <summary>One application of a skill.</summary>
/// <param name="SkillData">The skill.</param>
/// <param name="SourceCharacter">Whose skill it is; for a dodge, the attacker who is going to miss.</param>
/// <param name="IsAllySkill">Whether the source is on the staff side.</param>
/// <param name="TargetCharacters">Those whom the skill's target code named at the time.</param>
public sealed record SkillEffectInfo(
    BasePveSkillDAO SkillData,
    PVEBattleCharacter SourceCharacter,
    bool IsAllySkill,
    List<PVEBattleCharacter> TargetCharacters);
