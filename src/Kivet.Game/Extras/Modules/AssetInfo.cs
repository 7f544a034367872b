namespace Kivet.Game.Extras;

/// <summary>What the <see cref="ResManager"/> knows of one path: its template or picture, and how often that was asked for.</summary>
public sealed class AssetInfo(string path)
{
    private object? _Object;

    public string Path => path;

    public Type? AssetType { get; set; }

    public int RefCount { get; set; }

    public bool IsLoaded => _Object is not null;

    /// <summary>Loads at once if need be. A missing resource is looked for again each time.</summary>
    public object? AssetObject => _Object ??= _ResourcesLoad();

    public IEnumerator<Wait> GetCoroutineObject(Action<object?>? _loaded)
    {
        yield return Wait.NextFrame;
        if (!IsLoaded)
        {
            _Object = _ResourcesLoad();
            yield return Wait.NextFrame;
        }

        _loaded?.Invoke(_Object);
    }

    public IEnumerator<Wait> GetAsyncObject(Action<object?>? _loaded, Action<float>? _progress = null)
    {
        if (!IsLoaded)
        {
            // A load takes one step, so there is no progress to tell of but its beginning.
            _progress?.Invoke(0);
            yield return Wait.Load;
            _Object ??= _ResourcesLoad();
        }

        _loaded?.Invoke(_Object);
    }

    private object? _ResourcesLoad()
    {
        try
        {
            var found = (object?)Resources.FindTemplate(path) ?? Resources.FindPicture(path);
            if (found is null)
            {
                Log.Info("Resources Load Failure! Path:" + path);
            }

            return found;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return null;
        }
    }
}
