namespace Kivet.Game.Story;

/// <summary>Counts the lines that asked for the bubbles to be cleared.</summary>
/// <param name="dissappearStep">The count at which they go.</param>
/// <param name="whichrole">The speaker who last set that count.</param>
/// <param name="currentStep">How many such lines there have been.</param>
public readonly record struct DisappearConvStep(int dissappearStep, string? whichrole, int currentStep);
