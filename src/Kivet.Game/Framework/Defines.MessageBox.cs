/*
 * Keeps one message box order per run, which the properties read and write field by field. The
 * longest MessageBoxWndShow replaces the order whole, and the two shorter ones call it, filling
 * the gaps from the order already held. These methods only store the order; they open no window
 * themselves.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Framework;

// What the next MessageBoxWnd will show. Whoever opens one fills this in first.
public static partial class Defines
{
    private const float MessageBoxVolume = 0.8f;

    private static readonly PerRun<MessageBoxOrder> s_box = new(() => new MessageBoxOrder());

    public static string? mMessageBoxWndTitle { get => s_box.Value.Title; set => s_box.Value.Title = value; }

    public static string? mMessageBoxWndContent { get => s_box.Value.Content; set => s_box.Value.Content = value; }

    public static MessageBoxWnd.Style mMessageBoxWndStyle { get => s_box.Value.Style; set => s_box.Value.Style = value; }

    public static MessageBoxWnd.StyleExt mMessageBoxWndStyleExt { get => s_box.Value.Look; set => s_box.Value.Look = value; }

    public static object[]? mMessageBoxWndArgs { get => s_box.Value.Args; set => s_box.Value.Args = value; }

    /// <summary>
    /// Style and arguments carry over from the order before, so set them first if they should
    /// differ.
    /// </summary>
    public static void MessageBoxWndShow(string? title, string? content, MessageBoxWnd.StyleExt mStyleExt) =>
        MessageBoxWndShow(title, content, mMessageBoxWndStyle, mStyleExt, mMessageBoxWndArgs);

    public static void MessageBoxWndShow(string? title, string? content, MessageBoxWnd.Style styl)
    {
        // Only this overload makes a sound; the other two are silent.
        AudioController.Instance.SoundPlay(AudioPlayerName.Pop, MessageBoxVolume);
        MessageBoxWndShow(title, content, styl, mMessageBoxWndStyleExt, mMessageBoxWndArgs);
    }

    /// <summary>
    /// A new order takes the place of the old, so a null title or content clears the earlier text.
    /// </summary>
    public static void MessageBoxWndShow(
        string? title, string? content, MessageBoxWnd.Style styl, MessageBoxWnd.StyleExt mStyleExt, object[]? Args) =>
        s_box.Value = new MessageBoxOrder { Title = title, Content = content, Style = styl, Look = mStyleExt, Args = Args };

    private sealed class MessageBoxOrder
    {
        public string? Title;
        public string? Content;
        public MessageBoxWnd.Style Style;
        public MessageBoxWnd.StyleExt Look = MessageBoxWnd.StyleExt.Solid;
        public object[]? Args;
    }
}
