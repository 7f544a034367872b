/*
 * Tells AnswerBox.SetData whether to show the cancel button: only OK hides it.
 */
namespace Kivet.Game.Framework;

public enum MessageButtonType
{
    OK,
    OKANDCALCEL,
}
