/*
 * Fills the general question box: the base keeps the callbacks and hides the cancel button for OK,
 * then this class sets the texts and places the buttons.
 */
namespace Kivet.Game.Framework;

public sealed class MessageBox() : AnswerBox("okButton", "cancelButton")
{
    private const float ButtonX = 199;
    private const float ButtonY = -185;

    public override void SetData(
        string message, string _okText, string _cancelText, MessageButtonType type, MessageClick? okClick, MessageClick? cancelClick)
    {
        base.SetData(message, _okText, _cancelText, type, okClick, cancelClick);
        Owner.Child("MainPanel/Text").SetText(message);
        // A lone OK button sits in the middle at x 0; with two, they stand at -199 and 199.
        okButton.AtPoint(type == MessageButtonType.OK ? 0 : -ButtonX, ButtonY).SetText(_okText);
        cancelButton.AtPoint(ButtonX, ButtonY).SetText(_cancelText);
    }

    /// <summary>Shows a picture of what the question is about beside it.</summary>
    public void Illustrate(string picture) => Owner.Child("MainPanel/Note/Picture").SetPicture(picture);
}
