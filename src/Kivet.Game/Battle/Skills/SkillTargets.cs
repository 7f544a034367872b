namespace Kivet.Game.Battle;

/// <summary>The values of a skill row's <see cref="BasePveSkillDAO.SkillTarget"/>.</summary>
public static class SkillTargets
{
    public const int Self = 1;
    public const int OwnSide = 2;
    public const int OwnMen = 3;
    public const int OwnWomen = 4;

    /// <summary>The enemies, even when the skill is an enemy's.</summary>
    public const int Enemies = 5;
    public const int OtherSide = 8;

    /// <summary>From here to <see cref="LastProfession"/>, a code names those of the own side who have that profession.</summary>
    public const int FirstProfession = 100;
    public const int LastProfession = 103;
}
