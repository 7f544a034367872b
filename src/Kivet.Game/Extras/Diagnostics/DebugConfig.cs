namespace Kivet.Game.Extras;

/// <summary>Marks an object that holds debugging aids. It does nothing itself.</summary>
public sealed class DebugConfig : Component;
