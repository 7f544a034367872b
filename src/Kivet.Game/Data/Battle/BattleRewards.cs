namespace Kivet.Game.Data;

/// <summary>A reward of a battle.</summary>
/// <param name="type"><see cref="Meat"/> or <see cref="Gold"/>: the reverse of <see cref="RewardKind"/>.</param>
/// <param name="number">The amount.</param>
public record struct BattleRewards(int type, int number)
{
    public const int Meat = 1;
    public const int Gold = 2;
}
