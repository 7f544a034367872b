namespace Kivet.Engine;

/// <summary>Shows part of a longer <see cref="Content"/>, which the player drags, flings or turns with the wheel.</summary>
public sealed class ScrollView(SceneObject content, bool vertical = true) : Component, IDragHandler, IWheelHandler
{
    private const float NotchLength = 160;
    private const float Friction = 6;
    private const float RestingSpeed = 10;

    private float _speed;
    private float _draggedThisFrame;
    private bool _dragging;

    public SceneObject Content => content;

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Gap(content.Rect, Window);
        set => content.AnchoredPosition += (Math.Clamp(value, 0, Range) - Offset) * Forwards;
    }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public float Range => Math.Max(0, Vector2.Dot(content.Size - Window.Size, Vector2.Abs(Forwards)));

    private Area Window => content.Parent!.Rect;

    private Vector2 Forwards => vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Scrolls so that a descendant is as near the middle as the ends allow.</summary>
    public void Reveal(SceneObject item)
    {
        content.LayOutNow();
        _speed = 0;
        Offset += Vector2.Dot(Window.Centre - content.Parent!.ToLocal(item.ToWorld(item.Rect.Centre)), Forwards);
    }

    void IDragHandler.DragBegan() => (_dragging, _speed) = (true, 0);

    void IDragHandler.Dragged(Vector2 point, Vector2 movement)
    {
        var distance = Vector2.Dot(movement, Forwards);
        Offset += distance;
        _draggedThisFrame += distance;
    }

    void IDragHandler.DragEnded() => _dragging = false;

    // A speed that dies away by Friction covers speed / Friction in all.
    void IWheelHandler.WheelTurned(float notches) => _speed -= notches * NotchLength * Friction;

    protected internal override void WhenAttached() => Owner.TakesClicks = Owner.Clips = true;

    protected internal override void EveryFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (_dragging && seconds > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f);
        }
        else
        {
            // Also when at rest: content that has shrunk must not stay scrolled out of sight.
            Offset += _speed * seconds;
            _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
        }

        _draggedThisFrame = 0;
    }

    private float Gap(Area inner, Area outer) =>
        vertical ? content.LocalPosition.Y + inner.Max.Y - outer.Max.Y : outer.Min.X - content.LocalPosition.X - inner.Min.X;
}
