namespace Kivet.Engine;

/// <summary>
/// A sheet for widgets that is shown in a strip along the top of the window, above the screen rather than over it: while one is
/// active the screen makes room for it, so it hides nothing of the game however things move there, and it takes no clicks. Its
/// object has no parent and is as wide as the screen; its height is the object's. Only the latest one to become active shows.
/// </summary>
public sealed class NoticeBar : Component
{
    private static readonly PerRun<NoticeBar?> s_shown = new();

    /// <summary>The height of the strip that the notice bar takes now, in screen units; 0 while none is up.</summary>
    public static float Height => s_shown.Value?.Owner.Size.Y ?? 0;

    internal static NoticeBar? Shown => s_shown.Value;

    protected internal override void WhenAttached() =>
        (Owner.IsCanvas, Owner.IsAboveScreen, Owner.SizeDelta) = (true, true, Owner.SizeDelta with { X = Screen.Width });

    protected internal override void WhenEnabled() => s_shown.Value = this;

    protected internal override void WhenDisabled()
    {
        if (s_shown.Value == this)
        {
            s_shown.Value = null;
        }
    }
}
