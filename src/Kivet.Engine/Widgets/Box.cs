using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A rounded rectangle that fills its object: the body of every panel, button and bar.</summary>
public sealed class Box(BoxStyle style) : Graphic
{
    // Room for a straight stretch between the corners, which is what gets repeated.
    private const float Middle = 12;

    private static readonly Dictionary<BoxStyle, Picture> s_pictures = [];

    public BoxStyle Style { get; set; } = style;

    public SKColor Fill
    {
        get => Style.Fill;
        set => Style = Style with { Fill = value };
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Style is { Radius: 0, BorderWidth: 0, Lip: 0, Shadow: 0 })
        {
            painter.Fill(bounds, Fill);
            return;
        }

        var radius = Math.Min(Style.Radius, Math.Min(bounds.Width, bounds.Height - Style.Lip) / 2);
        var style = Style with { Radius = MathF.Floor(Math.Max(radius, 0)) };
        if (!s_pictures.TryGetValue(style, out var picture))
        {
            var corner = Math.Max(style.Radius, style.BorderWidth);
            var size = new SKSize(2 * corner + Middle, 2 * (corner + style.Lip + style.Shadow) + Middle);
            s_pictures[style] = picture = new Picture(size, canvas => Paint(canvas, style, SKRect.Create(size)));
        }

        painter.DrawSliced(picture, bounds with { Bottom = bounds.Bottom + style.Shadow });
    }

    /// <summary>
    /// Paints a box straight onto a canvas, for a picture drawn outside the scene in the same look. The area holds the body
    /// and, below it, the shadow.
    /// </summary>
    public static void Paint(SKCanvas canvas, BoxStyle style, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var body = area with { Bottom = area.Bottom - style.Shadow };
        if (style.Shadow > 0)
        {
            Round(area with { Top = area.Top + style.Shadow }, style.Radius, new SKColor(0x30, 0x20, 0x40, 0x40));
        }

        var inner = SKRect.Inflate(body, -style.BorderWidth / 2, -style.BorderWidth / 2);
        var radius = Math.Max(0, style.Radius - style.BorderWidth / 2);
        if (style.Lip > 0)
        {
            Round(inner, radius, style.Fill.Blend(style.Border.WithAlpha(255), 0.35f));
        }

        Round(inner with { Bottom = inner.Bottom - style.Lip }, radius, style.Fill);
        if (style.Gloss)
        {
            var height = Math.Min(style.Radius * 0.55f, 20);
            var inset = Math.Max(style.BorderWidth + 6, style.Radius * 0.5f);
            Round(SKRect.Create(body.Left + inset, body.Top + style.BorderWidth + 5, body.Width - 2 * inset, height), height / 2,
                SKColors.White.WithAlpha(70));
        }

        if (style.BorderWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, style.BorderWidth);
            Round(inner, radius, style.Border);
        }

        void Round(SKRect rect, float corner, SKColor colour)
        {
            paint.Color = colour;
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
