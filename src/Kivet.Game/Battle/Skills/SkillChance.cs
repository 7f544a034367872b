namespace Kivet.Game.Battle;

internal static class SkillChance
{
    /// <summary>Draws once for an active skill, however many targets it has.</summary>
    public static bool Fires(this BasePveSkillDAO skill) => Dice.Range(0f, 1f) <= skill.TargetChance;
}
