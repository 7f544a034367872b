/*
 * Opens the reward popups, each by giving ShowPopup a template path and a callback that fills the
 * box. ShowPopup instantiates the template on the top canvas, adds the box component, runs the
 * callback and only then brings the popup to the front. The popup's scene object is returned to
 * the caller. The mono receiver is never read, so null will do.
 */
namespace Kivet.Game.Framework;

// The boxes that offer a reward.
public static partial class EX
{
    /// <summary>
    /// The box takes the message before the type, the reverse of the order here.
    /// </summary>
    public static SceneObject ShowMessageQiYuBox(
        this Component? mono,
        int type,
        string message,
        MessageClick? okClick,
        MessageClick? cancelClick,
        MessageClick? closeClick,
        MessageClick? freeClick) =>
        ShowPopup<MessageQIYUZaixianBox>(
            "UIPrefab/BirdRewardWin", box => box.SetData(message, type, okClick, cancelClick, closeClick, freeClick));

    public static SceneObject ShowMessageAFKBox(this Component? mono, MainUIWnd _mainui, bool isAuto) =>
        ShowPopup<MessageAFKBox>("UIPrefab/AFKRewardWin", box => box.SetData(_mainui, isAuto));

    public static SceneObject ShowPlusMoneyADBox(
        this Component? mono, string message, string leftOVerNum, MessageClick? okClick, MessageClick? cancelClick) =>
        ShowPopup<MessagePlusMoneyADBoxWnd>("UIPrefab/Add_Gold_Win", box => box.SetData(message, leftOVerNum, okClick, cancelClick));

    public static SceneObject ShowMainQuestADBox(this Component? mono, string message, MessageClick? okClick, MessageClick? cancelClick) =>
        ShowPopup<MessageMainQuestADBoxWnd>("UIPrefab/Quest_ADGold_Win", box => box.SetData(message, okClick, cancelClick));
}
