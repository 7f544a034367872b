/*
 * Mixes two colours channel by channel, alpha included.
 */
using SkiaSharp;

namespace Kivet.Engine;

public static class Colours
{
    public static SKColor Blend(this SKColor from, SKColor to, float share)
    {
        // Clamping stops a share above 1 from wrapping: 200 towards 250 at 2 gives 300, held at
        // 255.
        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(a + (b - a) * share), 0, 255);
        return new SKColor(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }
}
