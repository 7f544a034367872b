namespace Kivet.Game.Data;

/// <summary>What a quest, an advert event or a sign-in pays. <see cref="BattleRewards"/> number the two the other way round.</summary>
public static class RewardKind
{
    public const int Gold = 1;
    public const int Meat = 2;
}
