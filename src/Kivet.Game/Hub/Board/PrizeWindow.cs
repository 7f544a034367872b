namespace Kivet.Game.Hub;

/// <summary>A window that presents a prize over the window that gave it.</summary>
/// <param name="companions">While one of these is open, closing leaves the clock stopped.</param>
public abstract class PrizeWindow(params EnumUIType[] companions) : BaseUI
{
    public static void Open(EnumUIType window, object prize)
    {
        Windows.Open(window, parameter: prize);
        TimeManageController.Instance.GameTimePeause();
    }

    public void CloseUI()
    {
        if (companions.Any(UIManager.Instance.IsHaveUI))
        {
            UIManager.Instance.CloseUIWhenDontReStartTime(GetUIType());
        }
        else
        {
            UIManager.Instance.CloseUI(GetUIType());
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Control("Closebtn").OnClick(CloseUI);
    }
}
