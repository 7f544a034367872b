using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Draws the running scene: the world in sorting order, then the canvases.</summary>
public sealed class Renderer
{
    private readonly Painter _painter = new();

    /// <summary>The colour of the window beside the screen.</summary>
    public SKColor Letterbox { get; init; } = SKColors.Black;

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var viewport = Screen.Viewport(pixelWidth, pixelHeight);
        var camera = Camera.Main;
        var restorePoint = canvas.Save();
        if (viewport.Width < pixelWidth || viewport.Height < pixelHeight)
        {
            canvas.Clear(Letterbox);
            canvas.ClipRect(viewport);
        }

        canvas.Clear(camera.Background);

        // Scene coordinates point up and the painter's point down; this is the screen's middle as the painter sees it.
        var scale = viewport.Height / Screen.Height;
        var canvasToPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Left + viewport.Width / 2f, viewport.Top + viewport.Height / 2f);
        Matrix3x2.Invert(camera.CanvasToWorld, out var worldToCanvas);
        _painter.Canvas = canvas;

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

        canvas.RestoreToCount(restorePoint);
        _painter.EndFrame();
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

        _painter.Shading = inherited with { Opacity = opacity, Brightness = inherited.Brightness * pose.Brightness, Grey = Math.Max(inherited.Grey, pose.Grey) };
        if (target.Clips)
        {
            _painter.Canvas.Save();
            Enter(toPixels, unit);
            _painter.Canvas.ClipRect(target.Rect.Flipped);
        }

        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is Graphic { Enabled: true } graphic)
            {
                Enter(toPixels, unit);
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

        if (target.Clips)
        {
            _painter.Canvas.Restore();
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

    private void Enter(Matrix3x2 toPixels, float unit)
    {
        var m = Matrix3x2.CreateScale(unit, -unit) * toPixels;
        _painter.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
