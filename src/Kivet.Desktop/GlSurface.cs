using Kivet.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>
/// A window's OpenGL frame buffer as a Skia canvas. Frames are drawn into a picture of our own, which keeps its pixels, and each is
/// copied whole onto the window: whether a window's buffer still holds the last frame after a swap depends on the driver, and some
/// software drivers hand back one from several frames ago.
/// </summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>For Skia's scratch textures and buffers, and a picture or two: the renderer keeps its atlas outside this.</summary>
    private const long TextureBudgetBytes = 6 << 20;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _window;
    private SKSurface? _frame;
    private bool _frameIsDrawn;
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

    /// <summary>The frame to draw, which now has this size in pixels.</summary>
    public FrameBuffer NextFrame(SKSizeI size)
    {
        if (_window is null || _frame is null || size != _size)
        {
            var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, windowBuffer);
            _window?.Dispose();
            _frame?.Dispose();
            _window = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _frame = SKSurface.Create(_skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
            (_size, _frameIsDrawn) = (size, false);
        }

        var next = new FrameBuffer(_frame.Canvas, size.Width, size.Height, HoldsLastFrame: _frameIsDrawn);
        _frameIsDrawn = true;
        return next;
    }

    /// <summary>Puts the frame onto the window and sends the work to the driver.</summary>
    public void Flush()
    {
        if (_window is not null && _frame is not null)
        {
            _frame.Draw(_window.Canvas, 0, 0, null);
        }

        _skia.Flush();
    }

    public void Finish() => _skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        _window?.Dispose();
        _frame?.Dispose();

        // Images that outlive the context must not call into it when they are collected.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers for any name at all, and Skia would call what it got for the EGL functions that it asks after.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
