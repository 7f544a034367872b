using System.Runtime.InteropServices;

namespace Kivet.Harness;

/// <summary>
/// Asks a window on the X display to close, as its close button does through a window manager. A bare virtual display has no
/// window manager, and destroying the window, all that other tools offer, is not a request that the game could answer.
/// </summary>
public static class WindowCloser
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ThirtyTwoBits = 32;

    /// <summary>Sends WM_DELETE_WINDOW to the window with that id; false when there is no display to send it on.</summary>
    public static bool RequestClose(ulong window)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
        {
            return false;
        }

        var request = new CloseRequest
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
            Format = ThirtyTwoBits,
            Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        _ = XSendEvent(display, window, propagate: false, eventMask: 0, ref request);
        _ = XCloseDisplay(display);
        return true;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, ref CloseRequest message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    // Xlib's client message on a 64-bit system, padded to the size of any event, which is what the call copies.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct CloseRequest
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public ulong Protocol;
    }
}
