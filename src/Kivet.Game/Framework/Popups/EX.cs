using System.Text;

namespace Kivet.Game.Framework;

/// <summary>The popups that do not go through the window manager. They cover every window and leave the game clock alone.</summary>
public static partial class EX
{
    private const float PromptSeconds = 2.5f;

    public static SceneObject ShowPromotBox(this Component? mono, string message, float delTime = PromptSeconds) =>
        ShowPopup<PromptBox>("MessageBox/PromptBox", prompt => prompt.SetValue(message, delTime));

    public static SceneObject ShowMessageBox(
        this Component? mono, string message, string _okText, string? _cancelText, MessageButtonType type,
        MessageClick? okClick, MessageClick? cancelClick) =>
        ShowPopup<MessageBox>(
            "MessageBox/MessageBox", box => box.SetData(message, _okText, OrCancel(_cancelText), type, okClick, cancelClick));

    public static SceneObject ShowMessageERciquerenBox(
        this Component? mono, string message, string _okText, string? _cancelText, MessageButtonType type,
        MessageClick? okClick, MessageClick? cancelClick) =>
        ShowPopup<MessageERciqueren>(
            "UIPrefab/AFKRewardTipWin", box => box.SetData(message, _okText, OrCancel(_cancelText), type, okClick, cancelClick));

    /// <summary>Shows the loading panel. The caller destroys it, or hands it to <see cref="MainUIStarter.SetAdLoaded"/>.</summary>
    public static SceneObject showLoading(this Component? mono) =>
        Resources.Instantiate("UIPrefab/UIEffects/LoadingPanel", GetMaxOrderTf());

    /// <summary>The canvas that is drawn over all the others.</summary>
    public static SceneObject GetMaxOrderTf() => Canvas.InDrawingOrder.MaxBy(canvas => canvas.SortingOrder)!.Owner;

    public static SceneObject GetMaxOrderTransform(this Component? mono) => GetMaxOrderTf();

    public static float CalculateLengthOfText(this Component? mono, string message, Label text) =>
        message.Sum(character => Glyphs.Advance(character, text.FontSize));

    /// <summary>Breaks a text into lines, each ending with the character that reaches the width.</summary>
    public static string StringNewLine(this Component? mono, string value, Label text, float width)
    {
        var lines = new StringBuilder();
        var lineWidth = 0f;
        foreach (var character in value)
        {
            if (lineWidth >= width)
            {
                lines.Append("\r\n");
                lineWidth = 0;
            }

            lines.Append(character);
            lineWidth += Glyphs.Advance(character, text.FontSize);
        }

        return lines.ToString();
    }

    private static SceneObject ShowPopup<T>(string path, Action<T> fill)
        where T : Component, new()
    {
        var popup = Resources.Instantiate(path, GetMaxOrderTf());
        fill(popup.Add<T>());
        popup.BringToFront();
        return popup;
    }

    private static string OrCancel(string? text) => string.IsNullOrWhiteSpace(text) ? "取消" : text;
}
