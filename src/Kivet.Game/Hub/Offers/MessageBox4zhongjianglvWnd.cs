/*
 * Fills four rows of a window with fixed chances when setZhongjiangValue is given 1, and lets any
 * of three controls close it.
 */
namespace Kivet.Game.Hub;

/// <summary>Lists the chances of a prize draw.</summary>
public sealed class MessageBox4zhongjianglvWnd : BaseUI
{
    private static readonly (string Row, string Chance)[] s_chances =
        [("lvText", "70-100%"), ("lanText", "70%"), ("ziText", "40%"), ("chengText", "25%")];

    public override EnumUIType GetUIType() => EnumUIType.MessageBox4zhongjianglvWnd;

    public void setZhongjiangValue(int currentWnd)
    {
        // Any other number leaves the rows with the text they already have.
        if (currentWnd != 1)
        {
            return;
        }

        foreach (var (row, chance) in s_chances)
        {
            Control(row).Child("Chance").SetText(chance);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var button in (string[])["IbtnSure", "IbtnQuit", "Alpha"])
        {
            Control(button).OnClick(() => UIManager.Instance.CloseUI(GetUIType()));
        }
    }
}
