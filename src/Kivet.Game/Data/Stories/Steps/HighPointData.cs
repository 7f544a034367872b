namespace Kivet.Game.Data;

/// <summary>A clue point on a figure. Its texts are null when the cell is blank.</summary>
/// <param name="IsHiddenByDefault">0 hidden, 1 shown, 2 shown under the magnifier.</param>
/// <param name="NextStageId">The step that a tap leads to.</param>
/// <param name="ContentText">Its label.</param>
/// <param name="SecondaryMenu">A clue window that a tap opens instead.</param>
public record struct HighPointData(int IsHiddenByDefault, string? NextStageId, string? ContentText, string? SecondaryMenu);
