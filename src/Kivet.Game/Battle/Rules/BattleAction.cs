namespace Kivet.Game.Battle;

/// <summary>One hit.</summary>
/// <param name="Damage">What the target lost.</param>
/// <param name="SkillType">The <see cref="SkillKind"/> that shaped the hit, or 0 for a plain one.</param>
public sealed record BattleAction(float Damage, int SkillType = 0)
{
    public bool IsSkillUsed => SkillType != 0;
}
