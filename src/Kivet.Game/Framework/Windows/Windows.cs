namespace Kivet.Game.Framework;

/// <summary>The everyday ways to open and find a window of the <see cref="UIManager"/>.</summary>
public static class Windows
{
    /// <param name="parameter">What the window reads with <see cref="BaseUI.ParameterIn"/>.</param>
    public static void Open(EnumUIType window, int canvas = CanvasId.Window, object? parameter = null) =>
        UIManager.Instance.OpenUI(window, canvas, parameter is null ? null : new WindowParams { [window] = parameter });

    /// <summary>Opens a window and returns it, for the opener to fill before it starts.</summary>
    public static T Open<T>(EnumUIType window, int canvas = CanvasId.Window)
        where T : BaseUI
    {
        Open(window, canvas);
        return UIManager.Instance.GetUIObject(window).Get<T>();
    }

    /// <summary>The window, or null while it is not open.</summary>
    public static T? Find<T>(EnumUIType window)
        where T : BaseUI => UIManager.Instance.IsHaveUI(window) ? UIManager.Instance.GetUIObject(window).Get<T>() : null;
}
