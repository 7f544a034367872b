namespace Kivet.Game.Extras;

public delegate void OnTouchEventHandle();

/// <summary>The callback of one slot of a <see cref="UITriggerListener"/>.</summary>
public sealed class TouchHandle
{
    public TouchHandle() { }

    public TouchHandle(OnTouchEventHandle _handle, params object[] _params) => SetHandle(_handle, _params);

    public event OnTouchEventHandle? eventHandle;

    /// <summary>Kept with the callback for its owner's use; they are not passed to it.</summary>
    public object[]? handleParams { get; private set; }

    public void SetHandle(OnTouchEventHandle _handle, params object[] _params) => (eventHandle, handleParams) = (_handle, _params);

    public void DestoryHandle() => eventHandle = null;

    public void CallEventHandle(SceneObject _lsitener, object? _args) => eventHandle?.Invoke();
}
