namespace Kivet.Game.Framework;

/// <summary>Opens and closes the managed windows by type, at most one of each.</summary>
public sealed class UIManager : Singleton_UI<UIManager>
{
    private readonly Dictionary<EnumUIType, SceneObject> dicOpenUIs = [];
    private readonly Stack<UIInfoData> stackOpenUIs = [];

    /// <summary>Opens a window on "Canvas" + <paramref name="canvas"/>. When this returns it has its parameters; it starts later.</summary>
    public void OpenUI(EnumUIType uiType, int canvas, WindowParams? uiObjParams = null) => OpenUI(false, [uiType], canvas, uiObjParams);

    public void OpenUI(EnumUIType uiType, WindowParams uiParams) => OpenUI(false, [uiType], null, uiParams);

    public void OpenUI(EnumUIType uiType)
    {
        Log.Info("OPENMAIN");
        if (uiType != EnumUIType.MessageBoxWnd)
        {
            OpenUI(false, [uiType], null, null);
            return;
        }

        if (dicOpenUIs.ContainsKey(uiType))
        {
            CloseUI(uiType);
        }

        OpenUI(uiType, CanvasId.Top);
    }

    public void OpenUICloseOthers(EnumUIType[] uiTypes) => OpenUI(true, uiTypes, null, null);

    public void OpenUICloseOthers(EnumUIType uiType, WindowParams? uiObjParams) => OpenUI(true, [uiType], null, uiObjParams);

    /// <summary>Opens those of the types that are not open yet, the last one first.</summary>
    public void OpenUI(bool _isCloseOthers, EnumUIType[] _uiTypes, int? canvas, WindowParams? uiParams)
    {
        if (_isCloseOthers)
        {
            CloseUIAll();
        }

        foreach (var type in _uiTypes.Where(type => !dicOpenUIs.ContainsKey(type)))
        {
            stackOpenUIs.Push(new UIInfoData(type, UIPathDefines.GetPrefabPathByType(type), uiParams));
        }

        if (stackOpenUIs.Count > 0)
        {
            CoroutineController.Instance.StartRoutine(AsyncLoadData(canvas));
        }
    }

    /// <summary>Restarts the game clock, even when no such window is open, and closes the window.</summary>
    public void CloseUI(EnumUIType _uiType)
    {
        TimeManageController.Current?.GameTimeReStart();
        CloseUIWhenDontReStartTime(_uiType);
    }

    public void CloseUI(EnumUIType[] _uiTypes) => Array.ForEach(_uiTypes, CloseUI);

    public void CloseUIWhenDontReStartTime(EnumUIType _uiType)
    {
        if (dicOpenUIs.TryGetValue(_uiType, out var window))
        {
            CloseUI(_uiType, window);
        }
    }

    public void CloseUIAll()
    {
        dicOpenUIs.Keys.ToList().ForEach(CloseUIWhenDontReStartTime);
        dicOpenUIs.Clear();
    }

    public void CloseUI(EnumUIType _uiType, SceneObject _uiObj)
    {
        if (_uiObj.Exists() && _uiObj.TryGet<BaseUI>() is { } window)
        {
            window.StateChanged += CloseUIHandler;
            window.Release();
            return;
        }

        _uiObj.Destroy();
        dicOpenUIs.Remove(_uiType);
    }

    public bool IsHaveUI(EnumUIType _uiType) => dicOpenUIs.GetValueOrDefault(_uiType).Exists();

    /// <summary>Whether a window other than the hub is open, and stands over the map.</summary>
    /// <summary>Whether a window other than the hub is open: asked every frame by what stands on the map, so it makes no garbage.</summary>
    public bool IsAnyOverHub
    {
        get
        {
            foreach (var (type, window) in dicOpenUIs)
            {
                if (type != EnumUIType.MainUIWnd && window.Exists())
                {
                    return true;
                }
            }

            return false;
        }
    }

    public SceneObject GetUIObject(EnumUIType _uiType) =>
        dicOpenUIs.GetValueOrDefault(_uiType) ?? throw new InvalidOperationException("dicOpenUIs TryGetValue Failure! _uiType :" + _uiType);

    public void PreloadUI(params EnumUIType[] _uiTypes) =>
        Array.ForEach(_uiTypes, type => Resources.FindTemplate(UIPathDefines.GetPrefabPathByType(type)));

    private void CloseUIHandler(object _sender, EnumObjectState _newState, EnumObjectState _oldState)
    {
        if (_newState == EnumObjectState.Closing && _sender is BaseUI window)
        {
            dicOpenUIs.Remove(window.GetUIType());
            Log.Info($"Closed {window.GetUIType()}.");
            window.StateChanged -= CloseUIHandler;
        }
    }

    // All the work is in the first step, which runs inside the call that opens; as a routine, a window's fault spares its opener.
    private IEnumerator<Wait> AsyncLoadData(int? canvas)
    {
        while (stackOpenUIs.TryPop(out var request))
        {
            if (Resources.FindTemplate(request.Path) is { } template)
            {
                dicOpenUIs[request.UIType] = Create(template, request, canvas);
                Log.Info($"Opened {request.UIType}.");
            }
        }

        yield return Wait.NextFrame;
    }

    private static SceneObject Create(Template template, UIInfoData request, int? canvas)
    {
        var window = template.Instantiate().SetParent(ComFuncAttForUI.GetCanvasForScene(canvas));
        window.SetOffsets(Vector2.Zero, Vector2.Zero);
        window.GetOrAdd<AdaptiveWnds>().Fit();
        if (request.ScriptType is { } script && !window.Components.Any(script.IsInstanceOfType))
        {
            window.Add((Component)Activator.CreateInstance(script)!);
        }

        window.TryGet<BaseUI>()?.SetUIWhenOpening(request.UIParams);
        return window;
    }

    private sealed record UIInfoData(EnumUIType UIType, string Path, WindowParams? UIParams)
    {
        public Type? ScriptType { get; } = UIPathDefines.GetUIScriptByType(UIType);
    }
}
