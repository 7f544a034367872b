namespace Kivet.Game.Data;

/// <summary>An enemy's battle line.</summary>
public sealed class BasePVEEnemyLyricDAO : BattleLine;
