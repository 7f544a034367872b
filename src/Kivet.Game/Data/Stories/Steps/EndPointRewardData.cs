namespace Kivet.Game.Data;

/// <summary>A line of reward on an ending.</summary>
public record struct EndPointRewardData(string? rewardDes, string? gold);
