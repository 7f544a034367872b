namespace Kivet.Game.Battle;

/// <summary>The values of a skill row's <see cref="BasePveSkillDAO.SkillType"/>.</summary>
public static class SkillKind
{
    public const int PassiveIncrease = 1;
    public const int ActiveIncrease = 2;
    public const int Clear = 3;
    public const int Critical = 4;
    public const int Dodge = 5;
    public const int LifeSteal = 6;
}
