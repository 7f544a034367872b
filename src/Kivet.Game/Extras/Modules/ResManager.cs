namespace Kivet.Game.Extras;

/// <summary>Templates and pictures by path, loaded at once or over a few frames and kept for good. What is missing comes as null.</summary>
public sealed class ResManager : Singleton_UI<ResManager>
{
    private Dictionary<string, AssetInfo> dicAssetInfo = null!;

    public override void Init() => dicAssetInfo = [];

    /// <summary>The record of a path, with this request counted. Without a path, <paramref name="_loaded"/> is given null.</summary>
    public AssetInfo? GetAssetInfo(string? _path, Action<object?>? _loaded = null)
    {
        if (string.IsNullOrEmpty(_path))
        {
            Log.Error("Error: null _path name.");
            _loaded?.Invoke(null);
            return null;
        }

        if (!dicAssetInfo.TryGetValue(_path, out var info))
        {
            dicAssetInfo[_path] = info = new AssetInfo(_path);
        }

        info.RefCount++;
        return info;
    }

    public object? Load(string? _path) => GetAssetInfo(_path)?.AssetObject;

    public object? LoadInstance(string? _path) => Instantiate(Load(_path));

    public void LoadCoroutine(string? _path, Action<object?>? _loaded) => Start(GetAssetInfo(_path, _loaded)?.GetCoroutineObject(_loaded));

    public void LoadAsync(string? _path, Action<object?>? _loaded, Action<float>? _progress = null) =>
        Start(GetAssetInfo(_path, _loaded)?.GetAsyncObject(_loaded, _progress));

    public void LoadCoroutineInstance(string? _path, Action<object?>? _loaded) =>
        LoadCoroutine(_path, asset => Instantiate(asset, _loaded));

    public void LoadAsyncInstance(string? _path, Action<object?>? _loaded, Action<float>? _progress = null) =>
        LoadAsync(_path, asset => Instantiate(asset, _loaded), _progress);

    /// <summary>Makes a template's instance or a picture's copy. It goes to the callback if there is one, and is returned if not.</summary>
    public static object? Instantiate(object? _obj, Action<object?>? _loaded = null)
    {
        object? clone = _obj switch
        {
            Template template => template.Instantiate(),
            Picture picture => new Picture(picture.Size, picture.DrawVectors) { Path = picture.Path },
            _ => null,
        };
        if (clone is null)
        {
            Log.Error(_obj is null ? "Error: null Resources Load return _obj." : "Error: null Instantiate _retObj.");
            return null;
        }

        _loaded?.Invoke(clone);
        return _loaded is null ? clone : null;
    }

    private static void Start(IEnumerator<Wait>? load)
    {
        if (load is not null)
        {
            CoroutineController.Instance.StartRoutine(load);
        }
    }
}
