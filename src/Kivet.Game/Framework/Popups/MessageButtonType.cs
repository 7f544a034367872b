namespace Kivet.Game.Framework;

public enum MessageButtonType
{
    OK,
    OKANDCALCEL,
}

/// <summary>A popup's answer to a click. The popups pass no values.</summary>
public delegate void MessageClick(params object[] value);
