/*
 * Runs the chapter map: it marks each node as locked, open, finished or claimed, and opens the
 * window that belongs to a clicked node. WhenStarted collects the nodes, has ShowProgress set
 * their states, and only then scrolls to the furthest one. A click comes back through OnLvClick to
 * Visit, which runs ShowProgress again once the opened window has closed. Gold is also compared in
 * every frame, with _shownGold as the figure last written.
 */
namespace Kivet.Game.Battle;

/// <summary>The chapter map, the way into the battles.</summary>
public sealed class PveChapterSelectWnd : BattleWindow
{
    private const float SecondsBehindClouds = 0.5f;

    /// <summary>
    /// Handed in by whoever opens the window; without it the map simply appears with no clouds to
    /// part.
    /// </summary>
    private SceneObject? CloudLoading;
    private List<ChapterLevelPoint> allLvList = [];
    private int _shownGold;

    private static User Player => TimeManageController.Instance.CurrentUserData;

    public override EnumUIType GetUIType() => EnumUIType.PveChapterSelectWnd;

    public void OnLvClick(int lv, int chapter, int curLvState)
    {
        Log.Info($"当前点击关卡:{lv}");
        // An unclaimed chest opens the reward window whether or not its Ready sign is showing. The
        // case for other chest states has to stay: without it a claimed chest, state 1, would fall
        // through to the default and be logged as a locked level.
        switch (chapter, curLvState)
        {
            case (ChapterLevelPoint.SpecialReward, ChapterLevelPoint.Unclaimed):
                Visit(EnumUIType.RewardGet, CanvasId.Top, lv);
                break;
            case (ChapterLevelPoint.SpecialReward, _):
                break;
            case (_, ChapterLevelPoint.OpenToFight):
                Visit(EnumUIType.BattleFightReady, CanvasId.Window);
                break;
            default:
                Log.Info(curLvState == ChapterLevelPoint.Finished ? "已通关" : "未解锁");
                break;
        }
    }

    public void RefreshCurrency()
    {
        _shownGold = Player.user_gold;
        Control("CoinNum").SetText(Utils.Instance.GetResStrValue(_shownGold));
    }

    public void Closeui() => Close(EnumUIType.PveChapterSelectWnd);

    protected override void SetUI(WindowParams? uiParams) => CloudLoading = ParameterIn(uiParams) as SceneObject;

    protected override void WhenStarted()
    {
        ShowCompany();
        Control("CloseUIBtn").OnClick(Closeui);
        After(SecondsBehindClouds, () => CloudLoading?.TryGet<Animator>()?.SetTrigger("Open"));
        allLvList = [.. Owner.Child("ScrollBase/Viewport/Content/Map/Level/").AllInBranch<ChapterLevelPoint>()];
        allLvList.ForEach(node => node.btnclick += OnLvClick);
        ShowProgress();
        // Needs the states that ShowProgress has just set. With level 5 next, levels 1 to 4 are
        // finished and 5 is open, so the view moves to 5; with all levels finished it moves to the
        // last.
        if (allLvList.FindLast(node => node.CurrentLevelState > ChapterLevelPoint.Locked) is { } furthest)
        {
            Control("ScrollBase").Get<ScrollView>().Reveal(furthest.Owner);
        }
    }

    // The clock runs on behind the map, and staff at work on the estate keep bringing in gold.
    protected override void EveryFrame()
    {
        if (Player.user_gold != _shownGold)
        {
            RefreshCurrency();
        }
    }

    // The pre-battle window always offers the next level, so after a win the open node must move on with it.
    private void Visit(EnumUIType window, int canvas, object? parameter = null)
    {
        Windows.Open(window, canvas, parameter);
        AfterClosing(window, ShowProgress);
    }

    /// <summary>
    /// Called only at the start, so the level and experience shown do not change while the map is
    /// open. A level without a company row keeps the picture from the template.
    /// </summary>
    private void ShowCompany()
    {
        Control("UserLevel").SetText(Player.user_level);
        var current = BaseCompanyDataTool.Instance.FindByCurLevel(Player.user_level);
        if (current is not null)
        {
            Control("Image_LvPicture").SetPicture(current.compayn_icon);
        }

        var (figure, share) = MainUIWnd.ExperienceInLevel();
        Control("Text_Bar").SetText(figure);
        Control("EXP_Bar").Get<Image>().FillAmount = share;
    }

    private void ShowProgress()
    {
        RefreshCurrency();
        var process = ChapterProgress.NextLevel;
        var chests = UserChapterSpecialRewardDataTool.Instance.FindAllRewards();
        foreach (var node in allLvList)
        {
            if (node.IsSpecial)
            {
                // A chest with no record matches nothing here and keeps the look it has.
                chests.FindAll(chest => chest.pve_chapter_id == node.CurrentLevel).ForEach(chest => ShowChest(node, chest));
            }
            else if (node.CurrentLevel < process)
            {
                node.SetLevelFinish();
            }
            else if (node.CurrentLevel == process)
            {
                node.SetLevelFight();
            }
            else
            {
                node.SetLevelLock();
            }
        }
    }

    private static void ShowChest(ChapterLevelPoint node, UserChapterSpecialRewardDAO chest)
    {
        // Ready is a child of chest nodes only and is switched here, as ChapterLevelPoint knows
        // just claimed and unclaimed.
        node.Owner.Child("Ready").SetActive(ChapterProgress.CanClaim(chest));
        if (chest.claim_state == ChapterLevelPoint.Unclaimed)
        {
            node.SetSpecialRewardLock();
        }
        else if (chest.claim_state == ChapterLevelPoint.Claimed)
        {
            node.SetSpecialRewadUnLock();
        }
    }
}
