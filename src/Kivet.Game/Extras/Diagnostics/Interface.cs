namespace Kivet.Game.Extras;

/// <summary>Marks an object as the root of an interface. It does nothing itself.</summary>
public sealed class Interface : Component;
