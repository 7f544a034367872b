namespace Kivet.Game.Community;

/// <summary>Asks whether to go ahead with a repair, and lists the parts of each grade that it takes.</summary>
public sealed class MessageBox4RepairWnd : BaseUI
{
    public delegate void quitMessage();

    public delegate void sureMessage();

    public quitMessage? btnquitclick { get; set; }

    public sureMessage? btnsureclick { get; set; }

    public override EnumUIType GetUIType() => EnumUIType.MessageBox4RepairWnd;

    /// <summary>Shows the numbers of green, blue, violet and orange parts.</summary>
    public void setRepairValue(int lv, int lan, int zi, int cheng)
    {
        Control("lvText").SetText(lv);
        Control("lanText").SetText(lan);
        Control("ziText").SetText(zi);
        Control("chengText").SetText(cheng);
    }

    public void onSureClick()
    {
        btnsureclick?.Invoke();
        onQuitClick();
    }

    public void onQuitClick() => UIManager.Instance.CloseUI(GetUIType());

    protected override void OnAwake()
    {
        Control("IbtnSure").OnClick(onSureClick);
        Control("IbtnQuit").OnClick(onQuitClick);
    }
}
