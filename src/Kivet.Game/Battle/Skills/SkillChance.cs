namespace Kivet.Game.Battle;

internal static class SkillChance
{
    /// <summary>Draws once for an active skill, however many targets it has.</summary>
    public static bool Fires(this BasePveSkillDAO skill) => Dice.Range(0f, 1f) <= skill.TargetChance;

    /// <summary>Draws for an active skill and, when it fires, writes its line to the log before it takes effect.</summary>
    public static void WhenFires(this BasePveSkillDAO skill, string line, Action effect)
    {
        if (skill.Fires())
        {
            Log.Info(line);
            effect();
        }
    }
}
