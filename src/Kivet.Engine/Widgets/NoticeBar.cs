namespace Kivet.Engine;

/// <summary>
/// A sheet for widgets that is shown in a strip along the top of the window, above the screen rather than over it: while one is
/// active the screen makes room for it, so it hides nothing of the game however things move there, and it takes no clicks. Its
/// object has no parent and is as wide as the screen; its height is the object's. Only the latest one to become active shows.
/// </summary>
public sealed class NoticeBar : Component
{
    // Long enough that the picture is seen to make room rather than jump, short enough that nothing waits on it.
    private const float EaseSeconds = 0.3f;

    private static readonly PerRun<NoticeBar?> s_shown = new();
    private static readonly PerRun<Room> s_room = new();

    /// <summary>The height of the strip that the notice bar takes, in screen units; 0 while none is up.</summary>
    public static float Height => s_shown.Value?.Owner.Size.Y ?? 0;

    /// <summary>The height of the strip as the window shows it now, on its way to <see cref="Height"/> when that has changed.</summary>
    public static float ShownHeight
    {
        get
        {
            var room = s_room.Value;
            var share = Math.Clamp((float)(Time.UnscaledNow - room.Since) / EaseSeconds, 0, 1);
            return room.From + (room.To - room.From) * Ease.OutCubic(share);
        }
    }

    internal static NoticeBar? Shown => s_shown.Value;

    protected internal override void WhenAttached() =>
        (Owner.IsCanvas, Owner.IsAboveScreen, Owner.SizeDelta) = (true, true, Owner.SizeDelta with { X = Screen.Width });

    protected internal override void WhenEnabled()
    {
        s_shown.Value = this;
        Follow(Height);
    }

    protected internal override void WhenDisabled()
    {
        if (s_shown.Value == this)
        {
            s_shown.Value = null;
            Follow(0);
        }
    }

    protected internal override void EveryFrame()
    {
        if (s_shown.Value == this)
        {
            Follow(Height);
        }
    }

    private static void Follow(float height)
    {
        if (height != s_room.Value.To)
        {
            s_room.Value = new Room(ShownHeight, height, Time.UnscaledNow);
        }
    }

    // Where the strip's height set out from, where it is going, and since when.
    private readonly record struct Room(float From, float To, double Since);
}
