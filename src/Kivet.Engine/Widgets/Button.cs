namespace Kivet.Engine;

/// <summary>
/// Makes its object's rectangle clickable. It sinks when pressed, brightens under the pointer and greys out when disabled.
/// </summary>
public class Button : Component, IPressHandler, IPoser
{
    private static readonly PerRun<Action<Button>?> s_anyClicked = new();

    private bool _hovered;
    private bool _held;

    public event Action? OnClick;

    /// <summary>Hears of every click on any button, before the button's own listeners do.</summary>
    public static event Action<Button> AnyClicked
    {
        add => s_anyClicked.Value += value;
        remove => s_anyClicked.Value -= value;
    }

    /// <summary>A button that is not interactable does nothing, but still keeps the click from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// False for a button that is just an area to tap, such as a backdrop: it neither changes its look nor clicks audibly.
    /// </summary>
    public bool GivesFeedback { get; set; } = true;

    /// <summary>Runs the listeners as a click would.</summary>
    public void Invoke() => OnClick?.Invoke();

    void IPressHandler.PointerEntered() => _hovered = true;

    void IPressHandler.PointerLeft() => _hovered = false;

    void IPressHandler.Pressed(Vector2 point) => _held = true;

    void IPressHandler.Released(Vector2 point) => _held = false;

    void IPressHandler.Clicked(Vector2 point)
    {
        if (Interactable && IsRunning)
        {
            s_anyClicked.Value?.Invoke(this);
            Invoke();
        }
    }

    void IPoser.Adjust(ref Pose pose)
    {
        if (!GivesFeedback)
        {
            return;
        }

        if (!Interactable)
        {
            pose.Grey = 0.9f;
        }
        else if (_held)
        {
            pose.Offset -= new Vector2(0, 6);
            pose.Scale *= 0.98f;
            pose.Brightness *= 0.94f;
        }
        else if (_hovered)
        {
            pose.Brightness *= 1.07f;
        }
    }

    protected internal override void WhenAttached() => Owner.TakesClicks = true;

    protected internal override void WhenDisabled() => _held = _hovered = false;
}
