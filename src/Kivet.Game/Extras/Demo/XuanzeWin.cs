namespace Kivet.Game.Extras;

/// <summary>The demo's choice of equipment. Both answers run the action that it was opened with. It leaves the clock running.</summary>
public sealed class XuanzeWin : BaseUI
{
    private const float ClosingSeconds = 0.5f;

    private Action? callback;
    private Routine? _closing;

    public override EnumUIType GetUIType() => EnumUIType.XuanzeWin;

    public void ChoosePunchingBg() => WaitCloseUI();

    public void ChooseTeslaCoil() => WaitCloseUI();

    public void WaitCloseUI() => _closing ??= After(ClosingSeconds, () =>
    {
        callback?.Invoke();
        DemoMapController.Current?.SetUIOpen(false, false);
        UIManager.Instance.CloseUI(GetUIType());
    });

    protected override void SetUI(WindowParams? uiParams) => callback = uiParams?.GetValueOrDefault(GetUIType()) as Action;

    protected override void WhenStarted()
    {
        Control("Btn_Xuanze1").OnClick(ChoosePunchingBg);
        Control("Btn_Xuanze2").OnClick(ChooseTeslaCoil);
    }
}
