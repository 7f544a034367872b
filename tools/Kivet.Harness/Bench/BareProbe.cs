/*
 * Shows a sky-blue picture the size of the window and yields three readings: the time from launch
 * to the first frame, the median time of a repeated frame, and resident memory. Bench divides the
 * game's figures by these.
 */
using SkiaSharp;

namespace Kivet.Harness;

/// <summary>The yardstick: the same window with no game in it, showing one opaque picture pixel for pixel.</summary>
internal sealed class BareProbe : Probe
{
    public const string Start = "bare_start_ms";
    public const string Frame = "bare_frame_ms";
    public const string Memory = "bare_memory_mb";

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using var pixels = new SKBitmap(WindowSize.Width, WindowSize.Height, isOpaque: true);
        pixels.Erase(SKColors.SkyBlue);
        using var picture = SKImage.FromBitmap(pixels);

        Show(window, Paint);
        // Read after the first Show, so that opening the window and drawing once both count.
        yield return new Reading(Start, MillisecondsSinceLaunch);
        yield return new Reading(Frame, MedianMilliseconds(() => Show(window, Paint)));
        yield return new Reading(Memory, ResidentMegabytes);

        void Paint(FrameBuffer target) =>
            target.Canvas.DrawImage(picture, SKRect.Create(target.Width, target.Height), SKSamplingOptions.Default);
    }
}
