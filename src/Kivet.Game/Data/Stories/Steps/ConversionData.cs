namespace Kivet.Game.Data;

/// <summary>A step's speech bubble. Its texts are null when the step has none.</summary>
/// <param name="ConverRole">P the player, N someone else, SP a bubble that replaces both.</param>
/// <param name="Position">The bubble's template.</param>
/// <param name="DestroyCondition">Steps after which the bubbles are cleared; 0 sets no count.</param>
/// <param name="Text">What is said.</param>
public record struct ConversionData(string? ConverRole, string? Position, int DestroyCondition, string? Text);
