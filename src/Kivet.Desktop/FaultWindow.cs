using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>
/// The fault box, drawn by the game itself: the system's box cannot show Chinese everywhere. It paints a plain window surface
/// rather than through OpenGL, since a missing graphics driver is one of the faults that it tells of.
/// </summary>
internal sealed unsafe class FaultWindow : IDisposable
{
    private readonly FaultPanel _panel;
    private readonly SDL_Window* _handle;
    private bool _hovered;
    private bool _pressed;

    private FaultWindow(FaultPanel panel, SDL_Window* handle)
    {
        _panel = panel;
        _handle = handle;
    }

    /// <summary>Shows the box until the player closes it.</summary>
    /// <returns>False when no such window can be made here, and nothing was shown.</returns>
    public static bool TryShow(FaultText text)
    {
        var panel = new FaultPanel(text);
        if (!panel.CanDraw || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            return false;
        }

        using var errors = new XErrorTrap();
        using var window = Open(panel);
        if (window is null || !window.Paint() || errors.HasCaught)
        {
            return false;
        }

        var drops = panel.Skipped > 0 ? ", without the Chinese, for want of its letters" : "";
        LogFile.ToErrorStream($"Kivet: shown in the game's own window, in {panel.TypefaceName}{drops}.{Environment.NewLine}");
        window.AwaitClosing();
        return true;
    }

    public void Dispose() => SDL_DestroyWindow(_handle);

    private static FaultWindow? Open(FaultPanel panel)
    {
        // A window surface may be a texture of a renderer, which would be OpenGL again. X11 can take the processor's pixels as they are;
        // elsewhere there may be no other way, and a box in English is still better than none.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow("Kivet", (int)FaultPanel.Width, (int)MathF.Ceiling(panel.Height), Flags);
        if (handle is null)
        {
            return null;
        }

        SDL_ShowWindow(handle);
        SDL_RaiseWindow(handle);
        return new FaultWindow(panel, handle);
    }

    private void AwaitClosing()
    {
        const int WakeMilliseconds = 250;
        while (true)
        {
            SDL_Event next;
            if (!SDL_WaitEventTimeout(&next, WakeMilliseconds))
            {
                continue;
            }

            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Point(next.motion.x, next.motion.y, _pressed);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Point(next.button.x, next.button.y, pressed: true);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (_pressed && _hovered)
                    {
                        return;
                    }

                    Point(next.button.x, next.button.y, pressed: false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Paint();
                    break;
            }
        }
    }

    /// <summary>The button answers the pointer as the game's buttons do: it brightens under it and sinks while held.</summary>
    private void Point(float x, float y, bool pressed)
    {
        var hovered = _panel.Button.Contains(x, y);
        pressed &= hovered || _pressed;
        if ((hovered, pressed) != (_hovered, _pressed))
        {
            (_hovered, _pressed) = (hovered, pressed);
            Paint();
        }
    }

    private bool Paint()
    {
        var target = SDL_GetWindowSurface(_handle);
        if (target is null || target->w <= 0 || target->h <= 0)
        {
            return false;
        }

        // The picture is drawn in a format of our choosing and converted onto the window's, whatever that is.
        using var picture = new SKBitmap(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        {
            var scale = target->w / FaultPanel.Width;
            canvas.Scale(scale, scale);
            _panel.Draw(canvas, _hovered, _pressed);
        }

        var source = SDL_CreateSurfaceFrom(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        var shown = source is not null && SDL_BlitSurface(source, null, target, null) && SDL_UpdateWindowSurface(_handle);
        SDL_DestroySurface(source);
        return shown;
    }
}
