namespace Kivet.Game.Framework;

/// <summary>A popup that asks yes or no, runs the matching callback and goes away.</summary>
public abstract class AnswerBox(string okName, string cancelName) : Component
{
    private MessageClick? okClickDelegate;
    private MessageClick? cancelClickDelegate;

    protected SceneObject okButton => Owner.Descendant(okName);

    protected SceneObject cancelButton => Owner.Descendant(cancelName);

    public virtual void SetData(
        string message, string _okText, string _cancelText, MessageButtonType type, MessageClick? okClick, MessageClick? cancelClick)
    {
        (okClickDelegate, cancelClickDelegate) = (okClick, cancelClick);
        cancelButton.SetActive(type != MessageButtonType.OK);
    }

    public void OnOkClick() => Answer(okClickDelegate);

    public void OnCancelClick() => Answer(cancelClickDelegate);

    protected override void WhenCreated()
    {
        okButton.OnClick(OnOkClick);
        cancelButton.OnClick(OnCancelClick);
    }

    private void Answer(MessageClick? callback)
    {
        // Marked first, so that a fault in the callback cannot leave the box blocking the screen.
        Owner.Destroy();
        callback?.Invoke();
    }
}
