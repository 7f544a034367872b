/*
 * Runs a formation toast from unfolding to its end. WhenStarted unfolds it, while Show stores the
 * slot and starts the timer for Fly. Fly takes the target from MessageBoxManager, and its tweens
 * end in Arrive, which sends the message, and Vanish, which clears the shared IsJointInfo flag and
 * destroys the toast.
 */
namespace Kivet.Game.Extras;

/// <summary>A formation toast: a line that unfolds, then flies to the slot that it is about and announces its arrival.</summary>
public sealed class MessageBox_EmbattleShow : Component
{
    private const float FoldedWidth = 0.05f;
    private const float UnfoldSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ScaleOnArrival = 0.8f;
    private const float OpacityOnArrival = 0.4f;

    public int thisIndex { get; private set; }

    public bool IsAircraftCarrier { get; private set; }

    /// <summary>Shows the text, and sets off for the slot after <paramref name="time"/> seconds.</summary>
    public void Show(string content, float time, int Index, bool isAircraftC)
    {
        Owner.Child("AlphaBox/Content").SetText(content);
        (thisIndex, IsAircraftCarrier) = (Index, isAircraftC);
        Owner.Name = $"{Index}";
        After(time, Fly);
    }

    protected override void WhenStarted()
    {
        Owner.LocalScale = new Vector2(FoldedWidth, 1);
        // The fifth power holds the line nearly folded and opens it late: at half time the share
        // is only about 0.03.
        Owner.ScaleTo(1, UnfoldSeconds).Eased(share => MathF.Pow(share, 5));
    }

    private void Fly()
    {
        // Slot positions are local to the toast canvas, so the toast moves there first, keeping
        // its place on screen.
        Owner.SetParent(MessageBoxManager.ToastCanvas, keepWorld: true);
        Owner.MoveLocalTo(MessageBoxManager.GetPathForTween(thisIndex, IsAircraftCarrier), FlightSeconds).Eased(Ease.InQuart).Then(Arrive);
        Owner.ScaleTo(ScaleOnArrival, FlightSeconds).Eased(Ease.InQuart).Then(Vanish);
        Owner.FadeTo(OpacityOnArrival, FlightSeconds).Eased(Ease.InQuart);
    }

    private void Arrive()
    {
        // Slot 0 opens the total; slot 4, say, sends the air message name with 4 appended.
        // Carriers use the same names, so a receiver tells them apart by IsAircraftCarrier on the
        // sender.
        var name = thisIndex == 0
            ? MessageType_UI.Sent_TotalAttributeLayoutGroupManager_Open
            : MessageType_UI.Sent_NameScaleTween_Embattle_Air + thisIndex;
        MessageCenter.Instance.SendMessage(name, this);
    }

    private void Vanish()
    {
        MessageBoxManager.IsJointInfo = false;
        ComFuncAttForUI.SentForMaskTopForIsClickClose();
        Owner.Destroy();
    }
}
