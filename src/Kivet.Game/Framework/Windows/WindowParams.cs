namespace Kivet.Game.Framework;

/// <summary>What an opener hands to a window, by convention under the window's own type.</summary>
public sealed class WindowParams : Dictionary<EnumUIType, object>;
