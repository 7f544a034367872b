namespace Kivet.Game.Data;

/// <summary>The captions of a step's first and second button.</summary>
public record struct BtnParameterData(List<string> Parameters);
