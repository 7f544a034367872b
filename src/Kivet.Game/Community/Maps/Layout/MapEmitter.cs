using System.Numerics;

namespace Kivet.Game.Community;

/// <summary>A place that gives off particles, relative to the pivot of its picture.</summary>
public sealed record MapEmitter(EmitterKind Kind, Vector2 Position);
