namespace Kivet.Game.Data;

/// <summary>A clue point inside a clue window. Its texts are null when the cell is blank.</summary>
/// <param name="IsHiddenByDefault">0 hidden, 1 shown, 2 shown under the magnifier.</param>
/// <param name="BelongWho">The clue point whose window holds it.</param>
/// <param name="NextStageId">The step that a tap leads to.</param>
/// <param name="ContentText">Its label.</param>
/// <param name="SecondaryMenu">Always null: windows do not nest.</param>
public record struct HighPointaWindowData(
    int IsHiddenByDefault,
    string? BelongWho,
    string? NextStageId,
    string? ContentText,
    string? SecondaryMenu = null);
