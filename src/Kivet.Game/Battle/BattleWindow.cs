namespace Kivet.Game.Battle;

/// <summary>Base of the battle mode's windows. None of them stops the clock, so the day may end while they are open.</summary>
public abstract class BattleWindow : BaseUI
{
    protected static void Close(EnumUIType type) => UIManager.Instance.CloseUI(type);

    /// <summary>Calls back on the frame after an open window has closed, when all that it changed is stored.</summary>
    protected void AfterClosing(EnumUIType type, Action action)
    {
        if (Windows.Find<BaseUI>(type) is { } window)
        {
            window.StateChanged += (_, state, _) =>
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
