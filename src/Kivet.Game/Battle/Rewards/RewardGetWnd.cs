namespace Kivet.Game.Battle;

/// <summary>Shows what a reward node of the chapter map holds, and hands it over once its level is won.</summary>
public sealed class RewardGetWnd : BattleWindow
{
    private int CurrentLv;
    private BaseNormalBattleChapterDAO? bnbDAO;

    public override EnumUIType GetUIType() => EnumUIType.RewardGet;

    public void OnUIClose() => Close(EnumUIType.RewardGet);

    public void OnOKBtnClick()
    {
        if (bnbDAO is not null)
        {
            ChapterProgress.ClaimSpecialReward(bnbDAO);
            ShowClaimState();
            Windows.Open(EnumUIType.ItemGet, CanvasId.Top, bnbDAO);
        }
    }

    protected override void SetUI(WindowParams? uiParams) => CurrentLv = ParameterIn(uiParams) as int? ?? 0;

    protected override void WhenStarted()
    {
        bnbDAO = BaseNormalBattleChapterDataTool.Instance.FindByLevelId(CurrentLv);
        Control("Closebtn").OnClick(OnUIClose);
        Control("OK").OnClick(OnOKBtnClick);
        ShowClaimState();
        RewardCards.AddItems(Control("ItemdispatchScroll"), bnbDAO);
    }

    private void ShowClaimState()
    {
        if (UserChapterSpecialRewardDataTool.Instance.FindBypveId(CurrentLv) is not { } ucsrDAO)
        {
            return;
        }

        var (finished, claimed) = (ucsrDAO.isfinish != 0, ucsrDAO.claim_state != 0);
        Control("Unactive").SetActive(!finished && !claimed);
        Control("TextUnactive").SetText($"完成前{ucsrDAO.pve_chapter_id}关的战斗可领取奖励");

        // A chest marked as taken before its level is won may be looked into; only one that is earned and not taken pays.
        Control("OK").SetActive(finished != claimed);
        Control("Get").SetActive(finished && claimed);
        Control("Chest").SetPicture(claimed ? "Icon/chest_open" : "Icon/chest");
    }
}
