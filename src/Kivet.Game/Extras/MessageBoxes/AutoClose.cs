namespace Kivet.Game.Extras;

/// <summary>Closes the message box once there has been time to read it.</summary>
public sealed class AutoClose : Component
{
    private const float ReadingSeconds = 2;

    protected override void WhenStarted() => After(ReadingSeconds, () => UIManager.Instance.CloseUI(EnumUIType.MessageBoxWnd));
}
