namespace Kivet.Game.Community;

/// <summary>The data of an income boost.</summary>
public sealed record BuildIncomeDoubleSO(int DoubleRate);
