namespace Kivet.Game.Battle;

/// <summary>Base of the battle mode's windows. None of them stops the clock, so the day may end while they are open.</summary>
public abstract class BattleWindow : BaseUI
{
    /// <summary>The canvas of the map and the pre-battle window, which the day's summary covers.</summary>
    protected const int LowerCanvas = 2;
    protected const int UpperCanvas = 3;

    protected static void Open(EnumUIType type, int canvas, object? parameter = null) =>
        UIManager.Instance.OpenUI(type, canvas, parameter is null ? null : new WindowParams { [type] = parameter });

    protected static void Close(EnumUIType type) => UIManager.Instance.CloseUI(type);

    /// <summary>What the opener handed to this window.</summary>
    protected object? ParameterIn(WindowParams? uiParams) => uiParams?.GetValueOrDefault(GetUIType());

    /// <summary>Calls back on the frame after an open window has closed, when all that it changed is stored.</summary>
    protected void AfterClosing(EnumUIType type, Action action)
    {
        if (UIManager.Instance.IsHaveUI(type))
        {
            UIManager.Instance.GetUIObject(type).Get<BaseUI>().StateChanged += (_, state, _) =>
            {
                if (state == EnumObjectState.Closing)
                {
                    After(0, action);
                }
            };
        }
    }

    protected abstract override void WhenStarted();
}
