namespace Kivet.Game.Extras;

/// <summary>A question or notice: call <c>Defines.MessageBoxWndShow</c>, then open it. It leaves the clock running.</summary>
public sealed class MessageBoxWnd : BaseUI
{
    private const float SecondsBeforeSlide = 2;
    private const float SlideSeconds = 1;

    private static readonly Vector2 s_slideEnd = new(15.3f, 850);
    private static readonly PerRun<MessageBoxWnd?> s_instance = new();
    private static readonly PerRun<Style> s_style = new();
    private static readonly PerRun<StyleExt> s_look = new(() => StyleExt.Solid);
    private static readonly PerRun<OnClickOK?> s_onClickedOk = new();

    public delegate void OnClickOK();

    public delegate void OnClickCancle();

    /// <summary>Which buttons the box has.</summary>
    public enum Style
    {
        OK_CANCLE,
        OK,
        CANCLE,
        NONE,
    }

    /// <summary>A strip that vanishes, a strip that slides away, or a dialog that waits for its answer.</summary>
    public enum StyleExt
    {
        Toast,
        Alpha,
        Solid,
    }

    /// <summary>The box that started last, even if it has closed since.</summary>
    public static MessageBoxWnd Instance => s_instance.Value ?? new MessageBoxWnd();

    public static Style MsgBoxStyle { get => s_style.Value; set => s_style.Value = value; }

    public static StyleExt MsgBoxStyleExt { get => s_look.Value; set => s_look.Value = value; }

    /// <summary>Runs once, after the box has closed, so it may open the next one.</summary>
    public static OnClickOK? OnClickedOk { get => s_onClickedOk.Value; set => s_onClickedOk.Value = value; }

    /// <summary>Runs once, while the box is still open.</summary>
    public OnClickCancle? OnClickedCancle { get; set; }

    private static bool IsStrip => MsgBoxStyle == Style.NONE || MsgBoxStyleExt != StyleExt.Solid;

    public override EnumUIType GetUIType() => EnumUIType.MessageBoxWnd;

    public void Show(string? title, string? content, Style styl, StyleExt mStyleExt, object[]? Args)
    {
        (MsgBoxStyle, MsgBoxStyleExt) = (styl, mStyleExt);
        if (!string.IsNullOrEmpty(title))
        {
            Control("Title").SetText(title);
        }

        if (!string.IsNullOrEmpty(content))
        {
            Control(IsStrip ? "Content1" : "Content").SetText(Args is null ? content : string.Format(content, Args));
        }
    }

    public void Close()
    {
        Defines.mMessageBoxWndStyle = Style.OK_CANCLE;
        Defines.mMessageBoxWndStyleExt = StyleExt.Solid;
        Defines.mMessageBoxWndArgs = null;
        UIManager.Instance.CloseUI(GetUIType());
    }

    public void OnClickIbtnSure()
    {
        Close();
        var accepted = OnClickedOk;
        OnClickedOk = null;
        accepted?.Invoke();
    }

    public void OnClickIbtnCancle()
    {
        // Left in place, what was declined here would be done by the OK of the next box.
        OnClickedOk = null;
        OnClickedCancle?.Invoke();
        OnClickedCancle = null;
        Close();
    }

    protected override void WhenStarted()
    {
        s_instance.Value = this;
        Show(
            Defines.mMessageBoxWndTitle,
            Defines.mMessageBoxWndContent,
            Defines.mMessageBoxWndStyle,
            Defines.mMessageBoxWndStyleExt,
            Defines.mMessageBoxWndArgs);
        Init();
    }

    private void Init()
    {
        SetUpButton("IbtnSure", OnClickIbtnSure, shown: MsgBoxStyle != Style.CANCLE, centred: MsgBoxStyle == Style.OK);
        SetUpButton("IbtnCancle", OnClickIbtnCancle, shown: MsgBoxStyle != Style.OK, centred: MsgBoxStyle == Style.CANCLE);
        SetUpButton("IbtnQuit", OnClickIbtnCancle, shown: true, centred: false);
        Control("Alpha").SetActive(!IsStrip);
        Control("BgRoot").SetActive(!IsStrip);
        Control("bgRE").SetActive(IsStrip);

        if (MsgBoxStyleExt == StyleExt.Toast)
        {
            Owner.GetOrAdd<AutoClose>();
        }
        else if (MsgBoxStyleExt == StyleExt.Alpha)
        {
            After(SecondsBeforeSlide, () => Owner.MoveLocalTo(s_slideEnd, SlideSeconds));
            After(SecondsBeforeSlide + SlideSeconds, Close);
        }
    }

    private void SetUpButton(string name, Action click, bool shown, bool centred)
    {
        var button = Control(name).OnClick(click);
        ComFuncAttForUI.SetButtonScale(button, 0);
        button.SetActive(shown);
        if (centred)
        {
            button.LocalPosition = button.LocalPosition with { X = 0 };
        }
    }
}
