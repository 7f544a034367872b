using System.Runtime.InteropServices;
using Kivet.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>A window's OpenGL frame buffer as a Skia canvas.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>The driver hears of a new window size in its own time, and only then makes a new, empty buffer.</summary>
    private const int FramesToSettle = 10;

    /// <summary>For Skia's scratch textures and buffers, and a picture or two: the renderer keeps its atlas outside this.</summary>
    private const long TextureBudgetBytes = 6 << 20;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly bool _keepsPixels;
    private SKSurface? _surface;
    private long _framesAtThisSize;
    private SKSizeI _size;

    public GlSurface(SDL_Window* window)
    {
        _gl = SDL_GL_CreateContext(window);
        if (_gl is null)
        {
            throw Unavailable(SDL_GetError());
        }

        // Frames are paced by sleeping; waiting for the monitor as well would stall a covered window.
        SDL_GL_SetSwapInterval(0);
        using var functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw Unavailable("the driver lacks functions");
        _skia = GRContext.CreateGl(functions) ?? throw Unavailable("the driver is not supported");
        _skia.SetResourceCacheLimit(TextureBudgetBytes);

        // A graphics card swaps buffers, and has time to draw each frame whole. Software drawing on X11 has none, but it copies its one buffer.
        _keepsPixels = SDL_GetCurrentVideoDriver() == "x11" && DriverName().StartsWith("llvmpipe");
    }

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestFormat()
    {
        const int BitsPerColour = 8;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, BitsPerColour);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, BitsPerColour);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, BitsPerColour);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static StartupException Unavailable(string? reason) => new(
        "无法使用 OpenGL 3.2，请安装或更新显卡驱动。",
        $"OpenGL 3.2 is not available ({reason}). Install a graphics driver (on Debian and Ubuntu: libgl1 and libgl1-mesa-dri).");

    /// <summary>The frame buffer, which now has this size in pixels.</summary>
    public FrameBuffer NextFrame(SKSizeI size)
    {
        if (_surface is null || size != _size)
        {
            var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, windowBuffer);
            _surface?.Dispose();
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (_size, _framesAtThisSize) = (size, 0);
        }

        return new FrameBuffer(_surface.Canvas, size.Width, size.Height, _keepsPixels && ++_framesAtThisSize > FramesToSettle);
    }

    public void Flush() => _skia.Flush();

    public void Finish() => _skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        _surface?.Dispose();

        // Images that outlive the context must not call into it when they are collected.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static string DriverName()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    // GLX answers for any name at all, and Skia would call what it got for the EGL functions that it asks after.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
