namespace Kivet.Game.Battle;

/// <summary>What one kind of skill does.</summary>
public interface ISkillEffectStrategy
{
    /// <param name="IsAlly">Whether the source is on the staff side.</param>
    /// <param name="source">Whose skill it is; for a dodge, the attacker who is going to miss.</param>
    /// <param name="potentialTargets">Those whom the skill's target code names.</param>
    /// <param name="skillData">The skill.</param>
    /// <param name="defender">The other combatant of the duel, if one is going on.</param>
    void ApplyEffect(
        bool IsAlly,
        PVEBattleCharacter source,
        IEnumerable<PVEBattleCharacter> potentialTargets,
        BasePveSkillDAO skillData,
        PVEBattleCharacter? defender);
}
