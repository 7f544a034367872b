namespace Kivet.Game.Community;

/// <summary>The seconds that the employee of a picked cell takes off a job through one repair kind.</summary>
public readonly record struct CalulateZengJianYi(int cellId, float resTime);
