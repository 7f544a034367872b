namespace Kivet.Game.Data;

/// <summary>A change of gold or favour.</summary>
/// <param name="ResidentId">"99999" makes it gold; anything else, favour.</param>
/// <param name="GoldChange">Not used.</param>
/// <param name="ResidentAffectionChange">The signed amount, of gold as well as of favour.</param>
public record struct BtnRewardData(string ResidentId, string GoldChange, string ResidentAffectionChange);
