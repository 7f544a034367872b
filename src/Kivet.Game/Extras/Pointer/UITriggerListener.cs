using System.Diagnostics.CodeAnalysis;

namespace Kivet.Game.Extras;

/// <summary>Turns what the pointer does to an object into plain callbacks, one to a slot. Double clicks are never reported.</summary>
public sealed class UITriggerListener : Component, IPressHandler, IDragHandler, IDropHandler, IWheelHandler
{
    private readonly Dictionary<EnumTouchEventType, TouchHandle> _slots = [];

    // An object is selected from a press on it until the next press elsewhere.
    private long? _selectedInFrame;

    /// <summary>The handle of a slot, or null if the slot has never been set.</summary>
    public TouchHandle? this[EnumTouchEventType type] => _slots.GetValueOrDefault(type);

    [return: NotNullIfNotNull(nameof(go))]
    public static UITriggerListener? Get(SceneObject? go)
    {
        if (go is null)
        {
            Log.Error("EventTriggerListener_go_is_NULL");
        }

        return go?.GetOrAdd<UITriggerListener>();
    }

    public void SetEventHandle(EnumTouchEventType _type, OnTouchEventHandle _handle, params object[] _params)
    {
        if (Enum.IsDefined(_type))
        {
            _slots.TryAdd(_type, new TouchHandle());
            _slots[_type].SetHandle(_handle, _params);
        }
    }

    public void RemoveHandle(TouchHandle? _handle) => _handle?.DestoryHandle();

    public void RemoveAllHandle()
    {
        foreach (var handle in _slots.Values)
        {
            RemoveHandle(handle);
        }
    }

    public void OnDestory() => RemoveAllHandle();

    /// <summary>For whoever steers by keys: the engine itself has no such input.</summary>
    public void OnMove() => Raise(EnumTouchEventType.OnMove);

    void IPressHandler.Pressed(Vector2 point)
    {
        if (_selectedInFrame is null)
        {
            Raise(EnumTouchEventType.OnSelect);
        }

        _selectedInFrame = Time.Frame;
        Raise(EnumTouchEventType.OnDown);
    }

    void IPressHandler.Released(Vector2 point) => Raise(EnumTouchEventType.OnUp);

    void IPressHandler.Clicked(Vector2 point) => Raise(EnumTouchEventType.OnClick);

    void IPressHandler.PointerEntered() => Raise(EnumTouchEventType.OnEnter);

    void IPressHandler.PointerLeft() => Raise(EnumTouchEventType.OnExit);

    void IDragHandler.Dragged(Vector2 point, Vector2 movement) => Raise(EnumTouchEventType.OnDrag);

    void IDragHandler.DragEnded() => Raise(EnumTouchEventType.OnDragEnd);

    void IDropHandler.Dropped() => Raise(EnumTouchEventType.OnDrop);

    void IWheelHandler.WheelTurned(float notches) => Raise(EnumTouchEventType.OnScroll);

    protected override void EveryFrame()
    {
        if (Input.Current.WasPressed && _selectedInFrame < Time.Frame)
        {
            _selectedInFrame = null;
            Raise(EnumTouchEventType.OnDeSelect);
        }
        else if (_selectedInFrame is not null)
        {
            Raise(EnumTouchEventType.OnUpdateSelect);
        }
    }

    private void Raise(EnumTouchEventType type) => this[type]?.CallEventHandle(Owner, null);
}
