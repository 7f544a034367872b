namespace Kivet.Content.Database.Stories;

/// <summary>A mark on a figure that can be tapped; a hidden one only under the magnifier.</summary>
public sealed record Clue(MarkKind Mark, Spot Spot, bool IsHidden, string Caption, Jump? Target);
