/*
 * Shows the latest unclaimed main quest and lets the player claim it once it is complete.
 * WhenStarted picks the quest and keeps it in _quest, and GetReward pays for that same one.
 */
namespace Kivet.Game.Hub;

/// <summary>The current main quest, with its progress and its claim.</summary>
public sealed class QuestWinUIWnd : BaseUI
{
    private MainQuestTotalDAO? _quest;

    public override EnumUIType GetUIType() => EnumUIType.QuestWin;

    public void CloseUI() => UIManager.Instance.CloseUI(GetUIType());

    /// <summary>
    /// Without a complete quest or an open hub nothing is paid, and the window just closes. Reward
    /// and claim mark go into one SaveAfter, so that they are saved together; the hub is refreshed
    /// afterwards.
    /// </summary>
    public void GetReward()
    {
        if (_quest is { is_complete: 1 } quest && MainUIWnd.Current is { } hub)
        {
            TimeManageController.Instance.SaveAfter(() =>
            {
                hub.MainQuestReward(quest.id, "PickUpCoinEffect");
                MainQuestTotalDataTool.Instance.UpdateClaimedNum(quest.id);
            });
            hub.RefreshMainQuest();
        }

        CloseUI();
    }

    protected override void WhenStarted()
    {
        _quest = MainQuestTotalDataTool.Instance.FindLatestUnclaimedQuest();
        // False when no quest is left, so the window then shows Btn_Go, the closing text and no
        // bar.
        var isComplete = _quest is { is_complete: 1 };
        Control("Closebtn").OnClick(CloseUI);
        Control("Btn_Go").OnClick(CloseUI).SetActive(!isComplete);
        Control("Btn_GetReward").OnClick(GetReward).SetActive(isComplete);
        Control("Text_Quest").SetText(_quest?.name ?? QuestLine.AllDone);

        var bar = Control("Image_BoardBase").Child("Bar");
        bar.SetActive(_quest is not null);
        if (_quest is not null)
        {
            var (share, figure) = QuestLine.Progress(_quest);
            bar.Child("Bar").Get<Image>().FillAmount = share;
            bar.Child("Text_Bar").SetText(figure);
        }
    }
}
