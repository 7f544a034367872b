namespace Kivet.Engine;

/// <summary>A cut-out puppet, in picture units with the origin at its feet and y pointing down.</summary>
/// <param name="Motions">The resource path of its clips, which many puppets share.</param>
/// <param name="Bones">Its joints, every parent before its children.</param>
/// <param name="Layers">Its pictures, back to front.</param>
public sealed record FigureRig(string Motions, IReadOnlyList<FigureBone> Bones, IReadOnlyList<FigureLayer> Layers);
