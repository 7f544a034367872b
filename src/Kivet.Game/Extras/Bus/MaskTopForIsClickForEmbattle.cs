namespace Kivet.Game.Extras;

/// <summary>Shows and hides its click-blocking child when the bus says so, to keep hands off a formation while toasts fly.</summary>
public sealed class MaskTopForIsClickForEmbattle : Component
{
    private SceneObject mMaskTopForIsClick = null!;

    public void OpenThis(Message msg) => mMaskTopForIsClick.SetActive(true);

    public void CloseThis(Message msg) => mMaskTopForIsClick.SetActive(false);

    protected override void WhenStarted()
    {
        mMaskTopForIsClick = Owner.Child("MaskTopForIsClick");
        MessageCenter.Instance.AddListener(MessageType_UI.Sent_Open_MaskTopForIsClickForEmbattle, OpenThis);
        MessageCenter.Instance.AddListener(MessageType_UI.Sent_Close_MaskTopForIsClickForEmbattle, CloseThis);
    }

    protected override void WhenDestroyed()
    {
        MessageCenter.Instance.RemoveListener(MessageType_UI.Sent_Open_MaskTopForIsClickForEmbattle, OpenThis);
        MessageCenter.Instance.RemoveListener(MessageType_UI.Sent_Close_MaskTopForIsClickForEmbattle, CloseThis);
    }
}
