namespace Kivet.Game.Data;

/// <summary>An employee's battle line.</summary>
public sealed class BasePVEEmployeLyricDAO : BattleLine;
