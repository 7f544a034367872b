namespace Kivet.Game.Extras;

/// <summary>Marks an object whose input handling wants a look. It does nothing itself.</summary>
public sealed class InputSystemWarning : Component;
