using Kivet.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>The native portrait window, drawn with Skia on OpenGL. It knows nothing of the game and sets no frame rate.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float WidthPerHeight = Screen.Width / Screen.Height;
    private const int MinimumHeight = 400;

    private readonly SDL_Window* _handle;
    private readonly GlSurface _surface;

    // Held while the window lives: Xlib would end the process at a request that the display refuses, as it refuses all those
    // to a window that another program destroyed.
    private readonly XErrorTrap _errors;
    private readonly XWindowWatch _watch;

    /// <summary>Creates the window hidden; <see cref="Show"/> reveals it.</summary>
    /// <param name="size">In window points; by default as tall as the monitor comfortably allows.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public GameWindow(string title, SKSizeI? size = null)
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        OpenDisplay();
        GlSurface.RequestFormat();
        var points = size ?? SizeForMonitor();
        _errors = new XErrorTrap();
        try
        {
            _handle = SDL_CreateWindow(title, points.Width, points.Height, Flags);
            _errors.ThrowIfCaught();
            if (_handle is null)
            {
                throw GlSurface.Unavailable(SDL_GetError());
            }

            _surface = new GlSurface(_handle);
            _errors.ThrowIfCaught();
        }
        catch (StartupException)
        {
            _errors.Dispose();
            throw;
        }

        _watch = new XWindowWatch(_handle);
        SDL_SetWindowMinimumSize(_handle, (int)(MinimumHeight * WidthPerHeight), MinimumHeight);
    }

    /// <summary>The size in the points that pointer events use, which a dense display covers with several pixels each.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Another program destroyed the window, or the display went away: there is nothing left to show or to ask.</summary>
    public bool IsGone => _watch.WindowDestroyed || HasLostDisplay;

    public bool HasLostDisplay => _watch.DisplayLost;

    /// <summary>How many requests the display has refused since the window was made.</summary>
    public int RefusedRequests => _errors.Caught;

    public bool IsMinimised => SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFocused => SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public void Show() => SDL_ShowWindow(_handle);

    /// <summary>Brings the window back from the task bar and in front of the others, for a question that must be seen.</summary>
    public void BringForward()
    {
        if (IsMinimised)
        {
            SDL_RestoreWindow(_handle);
        }

        SDL_RaiseWindow(_handle);
    }

    public void SetIcon(Picture picture)
    {
        const int Side = 128;
        using var drawn = picture.ToBitmap(Side, Side);
        using var premultiplied = drawn.PeekPixels();
        using var straight = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        premultiplied.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(_handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Switches text events, and with them the system's input method, on or off.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_handle))
        {
            _ = wanted ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    /// <summary>Takes the next event. A loop must drain these every frame, or the system takes the window for hung.</summary>
    public bool TryTakeEvent(out SDL_Event next)
    {
        SDL_Event taken;
        bool found = SDL_PollEvent(&taken);
        next = taken;
        return found;
    }

    /// <summary>Shows one frame. Only one renderer may paint a window, since it finds its own last frame there.</summary>
    public void Present(Action<FrameBuffer> paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        if (width > 0 && height > 0)
        {
            paint(_surface.NextFrame(new SKSizeI(width, height)));
            _surface.Flush();
            SDL_GL_SwapWindow(_handle);
        }
    }

    /// <summary>Returns once the graphics driver has really drawn all that was presented.</summary>
    public void AwaitDrawing() => _surface.Finish();

    public void Dispose()
    {
        _watch.Dispose();

        // Closing a display that is gone ends the process with status 1 in Xlib, after the save: what SDL holds of it goes
        // with the process instead.
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        if (!HasLostDisplay)
        {
            SDL_Quit();
        }

        _errors.Dispose();
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Kivet");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // An idle game sits beside other work for hours: the first click on it counts, and the desktop carries on as usual.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a quick click arrives twice under window managers that grab the button, such as Openbox.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException(
                "找不到可用的显示器，请在图形桌面中启动游戏。",
                "There is no display to open a window on. Start the game from a graphical desktop.");
        }
    }

    private static SKSizeI SizeForMonitor()
    {
        // The rest is for the title bar and a little air.
        const float ShareOfMonitor = 0.9f;
        const int HeightOnUnknownMonitor = 800;

        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h, usable.w / WidthPerHeight) * ShareOfMonitor
            : HeightOnUnknownMonitor;
        return new SKSizeI((int)MathF.Round(height * WidthPerHeight), (int)MathF.Round(height));
    }
}
