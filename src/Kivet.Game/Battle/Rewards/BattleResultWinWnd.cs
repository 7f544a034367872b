/*
 * Shows the page that matches the result read in SetUI. On a win it lets ChapterProgress record
 * and pay first, then lists what was paid.
 */
namespace Kivet.Game.Battle;

/// <summary>Ends a battle with the win page or the lose page, and records a win.</summary>
public sealed class BattleResultWinWnd : BattleWindow
{
    public const int Won = 1;
    public const int Lost = 2;

    private PveBattleResultDAO? pbrDAO;

    public override EnumUIType GetUIType() => EnumUIType.BattleResultWin;

    public void CloseUI()
    {
        Close(EnumUIType.PVEBattleFight);
        Close(EnumUIType.BattleResultWin);
    }

    protected override void SetUI(WindowParams? uiParams) => pbrDAO = ParameterIn(uiParams) as PveBattleResultDAO;

    protected override void WhenStarted()
    {
        Owner.Child("closeBtn").OnClick(CloseUI);
        Control("BattleWin").SetActive(pbrDAO?.Result == Won);
        Control("Battlelose").SetActive(pbrDAO?.Result == Lost);
        // Without a result the first test already succeeds, so LevelNum is not read and both pages
        // stay hidden.
        if (pbrDAO?.Result != Won || BaseNormalBattleChapterDataTool.Instance.FindByLevelId(pbrDAO.LevelNum) is not { } level)
        {
            return;
        }

        // This call saves as well as answers. With NextLevel at 5, winning level 5 returns true
        // and pays; with it at 6, the same win returns false.
        if (ChapterProgress.RecordWin(level))
        {
            var list = Control("BattleWin").Child("Viewport_Reward/dispatchScroll/");
            level.chapter_rewards.ForEach(reward => RewardCards.AddCard(list, reward));
        }
        else
        {
            Control("AlreadyPaid").SetActive(true);
        }
    }
}
