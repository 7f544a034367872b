namespace Kivet.Game.Data;

/// <summary>The steps that the first and the second answer lead to.</summary>
public record struct BtnResult(List<string> resultArray);
