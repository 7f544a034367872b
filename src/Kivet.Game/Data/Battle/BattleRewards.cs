namespace Kivet.Game.Data;

/// <summary>A reward of a battle.</summary>
/// <param name="type">1 meat, 2 gold: the reverse of every other reward in the game.</param>
/// <param name="number">The amount.</param>
public record struct BattleRewards(int type, int number);
