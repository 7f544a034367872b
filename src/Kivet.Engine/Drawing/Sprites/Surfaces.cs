using SkiaSharp;

namespace Kivet.Engine;

internal static class Surfaces
{
    /// <summary>A surface on the graphics card, or in ordinary memory when there is none.</summary>
    public static SKSurface Create(GRRecordingContext? gpu, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format))
            ?? throw new InvalidOperationException($"There is no memory for a surface of {size.Width} × {size.Height} pixels.");
    }
}
