namespace Kivet.Engine;

/// <summary>A joint of a puppet, at its place in the rest pose.</summary>
/// <param name="Parent">The index of the bone that carries it, or -1.</param>
public sealed record FigureBone(string Name, int Parent, float X, float Y);
