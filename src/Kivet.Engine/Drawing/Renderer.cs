using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Draws the running scene: the world in sorting order, then the canvases.</summary>
public sealed class Renderer : IDisposable
{
    private Compositor? _compositor;
    private Painter _painter = null!;

    /// <summary>The colour of the window beside the screen.</summary>
    public SKColor Letterbox { get; init; } = SKColors.Black;

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var viewport = Screen.Viewport(pixelWidth, pixelHeight);
        if (viewport.Width < pixelWidth || viewport.Height < pixelHeight)
        {
            canvas.Clear(Letterbox);
        }

        if (_compositor is null || _compositor.Size != viewport.Size || _compositor.Gpu != canvas.Context)
        {
            _compositor?.Dispose();
            _compositor = new Compositor(canvas.Context, viewport.Size);
            _painter = new Painter(_compositor.Rasters);
        }

        DrawScene(viewport.Size);
        _compositor.Compose(_painter.Sprites, canvas, viewport.Location);
    }

    public void Dispose()
    {
        _compositor?.Dispose();
        _compositor = null;
    }

    private void DrawScene(SKSizeI size)
    {
        var camera = Camera.Main;
        _painter.BeginFrame(size);
        _painter.Fill(SKRect.Create(size), camera.Background.WithAlpha(255));

        // Scene coordinates point up and the painter's point down; this is the screen's middle as the painter sees it.
        var scale = size.Height / Screen.Height;
        var canvasToPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
        Matrix3x2.Invert(camera.CanvasToWorld, out var worldToCanvas);

        _painter.RestingScale = scale * Screen.Height / (2 * Camera.UsualHalfHeight * Camera.PictureUnitsPerWorldUnit);
        foreach (var sorted in Sorting.InDrawingOrder())
        {
            var parent = sorted.Owner.Parent;
            _painter.Shading = Shading.None with { Opacity = InheritedOpacity(parent) };
            DrawBranch(sorted.Owner, sorted.Owner.WorldMatrix * worldToCanvas * canvasToPixels, sorted.Owner.Unit);
        }

        _painter.RestingScale = scale;
        _painter.Shading = Shading.None;
        foreach (var layer in Canvas.InDrawingOrder)
        {
            DrawBranch(layer.Owner, canvasToPixels, unit: 1);
        }
    }

    private static float InheritedOpacity(SceneObject? from) => from is null ? 1 : from.Opacity * InheritedOpacity(from.Parent);

    private void DrawBranch(SceneObject target, Matrix3x2 toPixels, float unit)
    {
        var inherited = _painter.Shading;
        var pose = PoseOf(target);
        var opacity = inherited.Opacity * target.Opacity * pose.Opacity;
        if (opacity <= 0)
        {
            return;
        }

        if (pose != Pose.Rest)
        {
            var posed = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation));
            toPixels = (posed with { Translation = pose.Offset * unit }) * toPixels;
        }

        _painter.Shading = inherited with
        {
            Opacity = opacity,
            Brightness = inherited.Brightness * pose.Brightness,
            Grey = Math.Max(inherited.Grey, pose.Grey),
        };
        using var saved = _painter.Save();
        _painter.ToPixels = Matrix3x2.CreateScale(unit, -unit) * toPixels;
        if (target.Clips)
        {
            _painter.Clip(target.Rect.Flipped);
        }

        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is Graphic { Enabled: true } graphic)
            {
                graphic.Paint(_painter, target.Rect.Flipped);
            }
        }

        for (var index = 0; index < target.Children.Count; index++)
        {
            if (target.Children[index] is { IsActive: true, Sorting: null } child)
            {
                DrawBranch(child, child.LocalMatrix * toPixels, unit);
            }
        }

        _painter.Shading = inherited;
    }

    private static Pose PoseOf(SceneObject target)
    {
        var pose = Pose.Rest;
        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is IPoser poser and Component { Enabled: true })
            {
                poser.Adjust(ref pose);
            }
        }

        return pose;
    }
}
