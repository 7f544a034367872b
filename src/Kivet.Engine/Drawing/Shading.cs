using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Everything that changes the colours of what is drawn, gathered on the way down the tree.</summary>
internal record struct Shading(float Opacity, SKColor Tint, float Brightness, float Grey, float Flash, SKColor FlashColor)
{
    public static readonly Shading None = new(1, SKColors.White, 1, 0, 0, SKColors.White);

    /// <summary>What the colours are multiplied by. Most shading comes down to this alone, and so needs no filter.</summary>
    public readonly SKColor Multiplier
    {
        get
        {
            var alpha = (byte)(Math.Clamp(Opacity, 0, 1) * 255 + 0.5f);
            return NeedsFilter ? SKColors.White.WithAlpha(alpha)
                : Brightness == 1 ? Tint.WithAlpha(alpha)
                : SKColors.Black.Blend(Tint, Brightness).WithAlpha(alpha);
        }
    }

    /// <summary>What remains to be done after the <see cref="Multiplier"/>, if anything.</summary>
    public readonly Shading? Filtered => NeedsFilter ? this with { Opacity = 1 } : null;

    private readonly bool NeedsFilter => Brightness > 1 || Grey != 0 || Flash != 0;

    /// <summary>The filter for all but the opacity.</summary>
    public readonly SKColorFilter CreateFilter()
    {
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<byte> tint = [Tint.Red, Tint.Green, Tint.Blue];
        ReadOnlySpan<byte> flash = [FlashColor.Red, FlashColor.Green, FlashColor.Blue];
        Span<float> matrix = stackalloc float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var kept = (row == column ? 1 - Grey : 0) + luminance[column] * Grey;
                matrix[row * 5 + column] = kept * tint[column] / 255 * Brightness * (1 - Flash);
            }

            matrix[row * 5 + 4] = flash[row] / 255f * Flash;
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
