namespace Kivet.Engine;

/// <summary>The pointer and the keyboard. The host reports events as they come; the scene hands them out once a frame.</summary>
public sealed class Input
{
    private const float DragThreshold = 15;

    private readonly Queue<(bool IsButton, Action Happen)> _events = [];
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private Vector2 _pressPoint;
    private bool _dragging;
    private bool _hasMouse;

    public static Input Current => Scene.Current.Input;

    /// <summary>Where the pointer is on the screen.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Where a second finger touches, for a host that has a touch screen to set. It presses nothing.</summary>
    public Vector2? SecondFinger { get; set; }

    public bool IsDown { get; private set; }

    /// <summary>True during the frame in which the button went down.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>True during the frame in which the button came up.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>True during the frame in which an arrow key went down.</summary>
    public bool WasSteered { get; private set; }

    public bool WantsText => Focused is { IsRunning: true };

    internal InputField? Focused { get; set; }

    public void Move(Vector2 point) => _events.Enqueue((false, () => MoveTo(point, isMouse: true)));

    public void Press(Vector2 point) => _events.Enqueue((true, () => PressAt(point)));

    public void Release(Vector2 point) => _events.Enqueue((true, () => ReleaseAt(point)));

    public void Wheel(float notches) => _events.Enqueue((false, () => TurnWheel(notches)));

    public void Steer() => _events.Enqueue((false, () => WasSteered = true));

    public void Type(string text) => _events.Enqueue((false, () => Focused?.Append(text)));

    public void Backspace() => _events.Enqueue((false, () => Focused?.RemoveLast()));

    // One press or release a frame, so that code which polls sees even the quickest click as both.
    internal void Dispatch()
    {
        WasPressed = WasReleased = WasSteered = false;
        while (_events.TryDequeue(out var next))
        {
            Log.Guard(next.Happen);
            if (next.IsButton)
            {
                break;
            }
        }

        // Windows come and go under a mouse that lies still.
        if (_hasMouse)
        {
            Hover(Handler<IPressHandler>(HitTest.At(Pointer)));
        }
    }

    private void MoveTo(Vector2 point, bool isMouse = false)
    {
        var movement = point - Pointer;
        Pointer = point;
        _hasMouse |= isMouse;
        if (!IsDown || _draggable is null || movement == Vector2.Zero)
        {
            return;
        }

        if (!_dragging && Vector2.Distance(point, _pressPoint) >= DragThreshold)
        {
            _dragging = true;
            if (_pressed != _draggable)
            {
                Tell<IPressHandler>(_pressed, handler => handler.Released(point));
                _pressed = null;
            }

            Tell<IDragHandler>(_draggable, handler => handler.DragBegan());
        }

        if (_dragging)
        {
            Tell<IDragHandler>(_draggable, handler => handler.Dragged(point, movement));
        }
    }

    private void PressAt(Vector2 point)
    {
        // A release outside the window can get lost.
        ReleaseAt(Pointer, clicks: false);
        Pointer = _pressPoint = point;
        IsDown = WasPressed = true;
        Focused = null;
        var hit = HitTest.At(point);
        (_pressed, _draggable) = (Handler<IPressHandler>(hit), Handler<IDragHandler>(hit));
        Tell<IPressHandler>(_pressed, handler => handler.Pressed(point));
    }

    private void ReleaseAt(Vector2 point, bool clicks = true)
    {
        if (!IsDown)
        {
            return;
        }

        MoveTo(point);
        (IsDown, WasReleased) = (false, clicks);
        var under = Handler<IPressHandler>(HitTest.At(point));
        Tell<IPressHandler>(_pressed, handler => handler.Released(point));
        if (clicks && under == _pressed)
        {
            Tell<IPressHandler>(_pressed, handler => handler.Clicked(point));
        }

        if (_dragging)
        {
            Tell<IDropHandler>(Handler<IDropHandler>(HitTest.At(point)), handler => handler.Dropped());
            Tell<IDragHandler>(_draggable, handler => handler.DragEnded());
        }

        (_pressed, _draggable, _dragging) = (null, null, false);
    }

    private void TurnWheel(float notches) =>
        Tell<IWheelHandler>(Handler<IWheelHandler>(HitTest.At(Pointer)), handler => handler.WheelTurned(notches));

    private void Hover(SceneObject? target)
    {
        if (target != _hovered)
        {
            Tell<IPressHandler>(_hovered, handler => handler.PointerLeft());
            Tell<IPressHandler>(_hovered = target, handler => handler.PointerEntered());
        }
    }

    /// <summary>The hit object or its nearest parent that has a handler of the kind.</summary>
    private static SceneObject? Handler<T>(SceneObject? hit)
        where T : class => (hit?.FindInParents<T>() as Component)?.Owner;

    private static void Tell<T>(SceneObject? target, Action<T> message)
    {
        foreach (var component in target.Exists() ? target.Components : [])
        {
            if (component is T handler and Component { Enabled: true })
            {
                Log.Guard(handler, message);
            }
        }
    }
}
