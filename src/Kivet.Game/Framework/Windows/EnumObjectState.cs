namespace Kivet.Game.Framework;

public enum EnumObjectState
{
    None,
    Initial,
    Loading,
    Ready,
    Disabled,
    Closing,
}

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);
