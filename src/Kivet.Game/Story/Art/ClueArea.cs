namespace Kivet.Game.Story;

/// <summary>A rectangle on a picture, in the picture's units from its top left corner.</summary>
public readonly record struct ClueArea(float X, float Y, float Width, float Height);
