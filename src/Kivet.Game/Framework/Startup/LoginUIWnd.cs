namespace Kivet.Game.Framework;

/// <summary>The title screen. Its button leads a new player to the first tutorial and everyone else to the hub.</summary>
public sealed class LoginUIWnd : BaseUI
{
    private SceneObject shilingpanel = null!;
    private SceneObject Pic1_2 = null!;
    private bool _entering;

    /// <summary>The progress bar of the table refresh.</summary>
    public SceneObject DBProcess { get; private set; } = null!;

    /// <summary>The enter button, which the table refresh hides while it runs.</summary>
    public SceneObject _loginBtn => Control("LoginBtn");

    /// <summary>Keeps a minor out of the game, should a play-time service ever say so.</summary>
    public bool isChild { get; set; }

    public override EnumUIType GetUIType() => EnumUIType.LoginUIWnd;

    /// <summary>Said when a new player's save cannot be made, so that the button is never silently dead.</summary>
    public const string NoRoomForSave = "存档文件夹写不进去，可能是磁盘满了。请腾出空间，再点一次开始。";

    public void LoginMain()
    {
        if (!GameDatabase.IsOpen && !MainUIStarter.Instance.TryOpenSave())
        {
            this.ShowPromotBox(NoRoomForSave);
            return;
        }

        var isNewPlayer = UserRookieGuideDataTool.Instance.CheckOnStarter();
        if (isChild)
        {
            this.ShowPromotBox("您现在处在防沉迷保护状态，您暂时无法进入游戏");
        }
        else if (isNewPlayer)
        {
            Windows.Open(EnumUIType.RookieGuideUIWnd);
            UIManager.Instance.CloseUI(EnumUIType.LoginUIWnd);
        }
        else if (!_entering)
        {
            _entering = true;
            StartRoutine(OpenMainui());
        }
    }

    public IEnumerator<Wait> OpenMainui()
    {
        showLoadingForOpenMain();
        yield return Wait.EndOfFrame;
        StartClockAndHub();
        UIManager.Instance.CloseUI(EnumUIType.LoginUIWnd);
    }

    public static SceneObject showLoadingForOpenMain() => Resources.Instantiate(LoginTemplate.OpeningPanelPath, GetTopShowLayer());

    /// <summary>Begins free play. The clock comes first: the hub reads the profile from it.</summary>
    public static void StartClockAndHub()
    {
        Scene.Get("GlobalGameTime").GetOrAdd<TimeManageController>();
        Windows.Open(EnumUIType.MainUIWnd, CanvasId.Hub);
    }

    public static SceneObject GetTopShowLayer() => EX.GetMaxOrderTf();

    public void ShowShiling() => ShowAgeNotice(true);

    public void CloseYinSi() => ShowAgeNotice(false);

    /// <summary>The privacy options have nothing to offer: the game collects nothing.</summary>
    public void yinsifa() { }

    protected override void WhenCreated() => DBProcess = Owner.Child("DBProcess");

    protected override void WhenStarted()
    {
        shilingpanel = Control("shilingpanel");
        Pic1_2 = Control("Pic1_2");
        Control("CloseBtn").OnClick(CloseYinSi);
        Control("yinsixuanxiang").OnClick(yinsifa);
        _loginBtn.OnClick(LoginMain);
        Control("shilingtishibtn").OnClick(ShowShiling);
        shilingpanel.SetActive(false);
        Defines.buildDoubleState = ProductionUnityDoubleState.Normal;
        AudioController.Instance.BGMPlay(AudioPlayerName.UI_Main_Loop);
    }

    private void ShowAgeNotice(bool shown)
    {
        shilingpanel.SetActive(shown);
        Pic1_2.SetActive(!shown);
    }
}
