using System.Diagnostics;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>Holds a frame rate by sleeping, whatever the monitor's refresh rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due and returns the real seconds since the last one.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a slow frame is not made up for.
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var spare = _due - _clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            _due = _clock.Elapsed;
        }

        var elapsed = _clock.Elapsed - _lastFrame;
        _lastFrame += elapsed;
        return (float)elapsed.TotalSeconds;
    }
}
