namespace Kivet.Game.Framework;

/// <summary>A popup's answer to a click. The popups pass no values.</summary>
public delegate void MessageClick(params object[] value);
