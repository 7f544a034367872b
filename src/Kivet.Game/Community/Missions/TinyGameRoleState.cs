namespace Kivet.Game.Community;

/// <summary>What a staff figure is doing.</summary>
public enum TinyGameRoleState
{
    idle = 0,
    doAction = 1,
    slowdown = 2,
    running = 3,
}
