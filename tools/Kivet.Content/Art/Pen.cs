
namespace Kivet.Content.Art;

/// <summary>Paints shapes in the house style: flat colour inside a dark outline with round joins.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>The width of the outline that <see cref="Draw"/> gives a shape.</summary>
    public float OutlineWidth { get; set; } = 5;

    public void Draw(SKPath shape, SKColor colour)
    {
        Fill(shape, colour);
        Stroke(shape);
    }

    /// <summary>Draws a shape with a crescent of shade on the side away from the light.</summary>
    public void DrawShaded(SKPath shape, SKColor colour, float depth = 10)
    {
        Fill(shape, colour.Shade());
        using (Inside(shape))
        {
            canvas.Translate(-depth, -depth * 0.6f);
            Fill(shape, colour);
        }

        Stroke(shape);
    }

    public void Fill(SKPath shape, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    public void FillGradient(SKPath shape, SKColor top, SKColor bottom)
    {
        var bounds = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    public void Stroke(SKPath shape, SKColor? colour = null, float? width = null)
    {
        using var paint = new SKPaint
        {
            Color = colour ?? Paints.Ink,
            StrokeWidth = width ?? OutlineWidth,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Moves the origin until the result is disposed. A flip mirrors left and right.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool flip = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(flip ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Paints only within a shape until the result is disposed.</summary>
    public IDisposable Inside(SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return restore;
    }
}
