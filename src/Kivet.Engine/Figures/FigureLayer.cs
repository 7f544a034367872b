namespace Kivet.Engine;

/// <summary>A picture pinned to a bone, with its top left corner as it lies in the rest pose.</summary>
/// <param name="Looks">The looks in which it shows.</param>
public sealed record FigureLayer(string Picture, int Bone, float Left, float Top, FigureLooks Looks);
