namespace Kivet.Game.Framework;

/// <summary>
/// Base of the windows that <see cref="UIManager"/> opens. It pauses the game clock when it starts;
/// a window that overrides <see cref="WhenStarted"/> gives that up.
/// </summary>
public abstract class BaseUI : Component
{
    public event StateChangedEvent? StateChanged;

    public SceneObject WndObject => mWndObject;

    public SceneObject cachedGameObject => Owner;

    /// <summary>A scene object carries its own placement, so this is the window's object too.</summary>
    public SceneObject cachedTransform => Owner;

    public EnumObjectState State
    {
        get;
        set
        {
            var old = field;
            if (value != old)
            {
                field = value;
                StateChanged?.Invoke(this, value, old);
            }
        }
    }

    /// <summary>The root under which <see cref="Control(string)"/> searches.</summary>
    protected SceneObject mWndObject => Owner;

    /// <summary>A loading panel that the window showed and must destroy again.</summary>
    protected SceneObject? loadingPanel { get; set; }

    public abstract EnumUIType GetUIType();

    /// <summary>The first object of that name in the window, inactive ones included. It must be there.</summary>
    public SceneObject Control(string name) => Control(name, mWndObject);

    public static SceneObject Control(string name, SceneObject parent) => parent.Descendant(name);

    /// <summary>The first object of that name under a parent, or null.</summary>
    public static SceneObject? GetchildObj(string name, SceneObject parent) => parent.FindDescendant(name);

    /// <summary>Called by the manager once the window is in place.</summary>
    public void SetUIWhenOpening(WindowParams? uiParams)
    {
        SetUI(uiParams);
        CoroutineController.Instance.StartRoutine(LoadData());
    }

    /// <summary>Called by the manager. A window closes itself through the manager, never through this.</summary>
    public void Release()
    {
        State = EnumObjectState.Closing;
        Owner.Destroy();
        OnRelease();
    }

    public virtual void SetDepthToTop() { }

    public virtual void SetUIparam(params object[] uiParams) { }

    public static void Audio_DianJi() => AudioController.Instance.SoundPlay(AudioPlayerName.tyandj, 0.7f);

    public static void Audio_WndOpen() { }

    public static void OpenUIAnimEtor() => Resources.Instantiate("Prefabs/OpenUIAnim", Canvases.Window).LocalPosition = Vector2.Zero;

    /// <summary>Receives the opener's parameters, before the window starts. A window reads the entry under its own type.</summary>
    protected virtual void SetUI(WindowParams? uiParams) { }

    /// <summary>What the opener handed to this window.</summary>
    protected object? ParameterIn(WindowParams? uiParams) => uiParams?.GetValueOrDefault(GetUIType());

    protected virtual void SetUI(object[] uiParams) => State = EnumObjectState.Loading;

    protected override void WhenCreated()
    {
        State = EnumObjectState.Initial;
        OnAwake();
    }

    protected override void WhenStarted()
    {
        OnStart();

        // The tap that opens an emergency has paused the clock already.
        if (TimeManageController.Current is { } clock && GetUIType() != EnumUIType.EmergencyUIWnd)
        {
            Log.Info("baseui.time.peause");
            clock.GameTimePeause();
        }
    }

    protected virtual void OnAwake()
    {
        State = EnumObjectState.Loading;
        OnPlayOpenUIAudio();
    }

    protected virtual void OnStart() { }

    protected virtual void OnLoadData() { }

    protected virtual void OnRelease() => OnPlayCloseUIAudio();

    protected virtual void OnPlayOpenUIAudio() { }

    protected virtual void OnPlayCloseUIAudio() { }

    private IEnumerator<Wait> LoadData()
    {
        yield return Wait.NextFrame;
        if (State == EnumObjectState.Loading)
        {
            OnLoadData();
            State = EnumObjectState.Ready;
        }
    }
}
