/*
 * Lists the special rewards of the level row passed in as the parameter, but pays nothing itself:
 * RewardGetWnd makes the claim before it opens this window.
 */
namespace Kivet.Game.Battle;

/// <summary>Lists what a reward node has just paid.</summary>
public sealed class ItemGetWnd : BattleWindow
{
    private BaseNormalBattleChapterDAO? bnbDAO;

    public override EnumUIType GetUIType() => EnumUIType.ItemGet;

    public void OnUIClose() => Close(EnumUIType.ItemGet);

    protected override void SetUI(WindowParams? uiParams) => bnbDAO = ParameterIn(uiParams) as BaseNormalBattleChapterDAO;

    protected override void WhenStarted()
    {
        Control("Closebtn").OnClick(OnUIClose);
        RewardCards.AddItems(Control("ItemdispatchScroll"), bnbDAO);
    }
}
