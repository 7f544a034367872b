namespace Kivet.Game.Battle;

/// <summary>The points of a battle at which a skill may fire, as skill rows store them.</summary>
public enum SkillTrigger
{
    OnBattleStart = 1,

    /// <summary>A combatant's first action.</summary>
    OnRoleCreate = 7,
    BeforeAttack = 2,
    AfterAttack = 3,
    BeforeBeingHit = 4,
    AfterBeingHit = 5,
    OnDeath = 6,
}
