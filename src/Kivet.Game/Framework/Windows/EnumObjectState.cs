/*
 * The stages of a window's life: BaseUI sets them, and UIManager waits for Closing.
 */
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
