/*
 * Receives the input system's pointer calls and passes each to the TouchHandle in the matching
 * slot. Callers obtain the listener with Get, which adds one if the object has none, and fill
 * slots with SetEventHandle. Selection is worked out here: Pressed records the frame of the last
 * press on the object, and EveryFrame compares it with the current frame to raise the
 * select-related slots.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kivet.Game.Extras;

/// <summary>Turns what the pointer does to an object into plain callbacks, one to a slot. Double clicks are never reported.</summary>
public sealed class UITriggerListener : Component, IPressHandler, IDragHandler, IDropHandler, IWheelHandler
{
    private readonly Dictionary<EnumTouchEventType, TouchHandle> _slots = [];

    // An object is selected from a press on it until the next press elsewhere.
    private long? _selectedInFrame;

    // A slot has no handle until it is first set.
    public TouchHandle? onClick => _slots.GetValueOrDefault(EnumTouchEventType.OnClick);
    public TouchHandle? onDoubleClick => _slots.GetValueOrDefault(EnumTouchEventType.OnDoubleClick);
    public TouchHandle? onDown => _slots.GetValueOrDefault(EnumTouchEventType.OnDown);
    public TouchHandle? onEnter => _slots.GetValueOrDefault(EnumTouchEventType.OnEnter);
    public TouchHandle? onExit => _slots.GetValueOrDefault(EnumTouchEventType.OnExit);
    public TouchHandle? onUp => _slots.GetValueOrDefault(EnumTouchEventType.OnUp);
    public TouchHandle? onSelect => _slots.GetValueOrDefault(EnumTouchEventType.OnSelect);
    public TouchHandle? onUpdateSelect => _slots.GetValueOrDefault(EnumTouchEventType.OnUpdateSelect);
    public TouchHandle? onDeSelect => _slots.GetValueOrDefault(EnumTouchEventType.OnDeSelect);
    public TouchHandle? onDrag => _slots.GetValueOrDefault(EnumTouchEventType.OnDrag);
    public TouchHandle? onDragEnd => _slots.GetValueOrDefault(EnumTouchEventType.OnDragEnd);
    public TouchHandle? onDrop => _slots.GetValueOrDefault(EnumTouchEventType.OnDrop);
    public TouchHandle? onScroll => _slots.GetValueOrDefault(EnumTouchEventType.OnScroll);
    public TouchHandle? onMove => _slots.GetValueOrDefault(EnumTouchEventType.OnMove);

    /// <summary>
    /// A null object is logged and gives null; otherwise repeated calls for one object share a
    /// listener and its slots.
    /// </summary>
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
        // A value outside the enum is ignored without a word.
        if (Enum.IsDefined(_type))
        {
            // An existing handle is kept and refilled, so references to it stay valid. The new
            // callback replaces the earlier one instead of joining it.
            _slots.TryAdd(_type, new TouchHandle());
            _slots[_type].SetHandle(_handle, _params);
        }
    }

    public void RemoveHandle(TouchHandle? _handle) => _handle?.DestoryHandle();

    public void RemoveAllHandle()
    {
        // Handles are emptied but stay in their slots, so a property such as onClick may be
        // non-null and still call nothing.
        foreach (var handle in _slots.Values)
        {
            RemoveHandle(handle);
        }
    }

    public void OnDestory() => RemoveAllHandle();

    void IPressHandler.Pressed(Vector2 point)
    {
        // A press on an object already selected raises onDown alone.
        if (_selectedInFrame is null)
        {
            Raise(onSelect);
        }

        _selectedInFrame = Time.Frame;
        Raise(onDown);
    }

    void IPressHandler.Released(Vector2 point) => Raise(onUp);

    void IPressHandler.Clicked(Vector2 point) => Raise(onClick);

    void IPressHandler.PointerEntered() => Raise(onEnter);

    void IPressHandler.PointerLeft() => Raise(onExit);

    void IDragHandler.Dragged(Vector2 point, Vector2 movement) => Raise(onDrag);

    void IDragHandler.DragEnded() => Raise(onDragEnd);

    void IDropHandler.Dropped() => Raise(onDrop);

    void IWheelHandler.WheelTurned(float notches) => Raise(onScroll);

    protected override void EveryFrame()
    {
        // Pressed on frame 100, the object is deselected by a press elsewhere on frame 160, as 100
        // < 160. A press on itself stores 160 first, so it stays selected; this needs Pressed to
        // run before EveryFrame. With nothing selected, the comparison with null is false.
        if (Input.Current.WasPressed && _selectedInFrame < Time.Frame)
        {
            _selectedInFrame = null;
            Raise(onDeSelect);
        }
        else if (_selectedInFrame is not null)
        {
            Raise(onUpdateSelect);
            // Steering is reported only while the object is selected, and after onUpdateSelect.
            if (Input.Current.WasSteered)
            {
                Raise(onMove);
            }
        }
    }

    /// <summary>
    /// A slot that was never set is null and is passed over.
    /// </summary>
    private void Raise(TouchHandle? slot) => slot?.CallEventHandle(Owner, null);
}
