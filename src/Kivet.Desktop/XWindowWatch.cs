using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>
/// Sees the window destroyed by another program, or the X server go away. Xlib would end the process at the first request
/// that followed, with nothing saved; seen here, either is a quit like any other.
/// </summary>
internal sealed unsafe class XWindowWatch : IDisposable
{
    private const int DestroyNotify = 17;

    private static volatile bool s_windowDestroyed;
    private static volatile bool s_displayLost;

    private readonly bool _watching;

    /// <summary>Does nothing away from X11.</summary>
    public XWindowWatch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        var properties = SDL_GetWindowProperties(window);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        SDL_SetX11EventHook(&Look, (nint)id);
        _watching = true;

        // Xlib before 1.7 has no way to outlive its display: there it ends the process as it always did.
        if (NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<nint, nint>)setHandler)((nint)(delegate* unmanaged<nint, int>)&Lose);
            ((delegate* unmanaged<nint, nint, nint, void>)setExitHandler)(
                display, (nint)(delegate* unmanaged<nint, nint, void>)&Outlive, 0);
        }
    }

    public bool WindowDestroyed => s_windowDestroyed;

    /// <summary>Once the display is gone, every request to it does nothing.</summary>
    public bool DisplayLost => s_displayLost;

    public void Dispose()
    {
        if (_watching)
        {
            SDL_SetX11EventHook(null, 0);
        }
    }

    // The fields of an XDestroyWindowEvent: its type, serial, send_event, display and event window, each padded to a pointer,
    // and then the window destroyed.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Look(nint window, nint xevent)
    {
        if (Marshal.ReadInt32(xevent) == DestroyNotify && Marshal.ReadIntPtr(xevent, 5 * IntPtr.Size) == window)
        {
            s_windowDestroyed = true;
        }

        return true;
    }

    [UnmanagedCallersOnly]
    private static int Lose(nint display)
    {
        s_displayLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void Outlive(nint display, nint data) => s_displayLost = true;
}
