using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>
/// While it is held, an X protocol error is counted instead of ending the process, as Xlib would by default.
/// A graphics driver that is only half installed fails that way while the window is being made, and the player must hear why.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private static int s_errors;

    private readonly delegate* unmanaged<nint, nint> _setHandler;
    private readonly nint _previous;
    private readonly int _errorsBefore = s_errors;

    /// <summary>Does nothing away from X11.</summary>
    public XErrorTrap()
    {
        if (SDL_GetCurrentVideoDriver() == "x11"
            && NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler))
        {
            _setHandler = (delegate* unmanaged<nint, nint>)setHandler;
            _previous = _setHandler((nint)(delegate* unmanaged<nint, nint, int>)&Count);
        }
    }

    public int Caught => s_errors - _errorsBefore;

    public bool HasCaught => Caught > 0;

    /// <exception cref="StartupException">The display has refused a request since the trap was set, as it does those of a broken driver.</exception>
    public void ThrowIfCaught()
    {
        if (HasCaught)
        {
            throw GlSurface.Unavailable("the display refused a request of the driver");
        }
    }

    public void Dispose()
    {
        if (_setHandler is not null)
        {
            _setHandler(_previous);
        }
    }

    [UnmanagedCallersOnly]
    private static int Count(nint display, nint error)
    {
        s_errors++;
        return 0;
    }
}
