using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// Draws the running scene: the world in sorting order, then the canvases, and above them the notice bar if one is up. The
/// <see cref="Painter"/> lists the sprites, the <see cref="RasterCache"/> renders their new tiles, the <see cref="DamageGrid"/>
/// drops what is hidden or unchanged, and the <see cref="SpriteBatch"/> draws the rest.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly SpriteBatch _batch = new();
    private RasterCache? _rasters;
    private Painter _painter = null!;
    private DamageGrid _damage = null!;
    private (ScreenLayout Settled, ScreenLayout Shown) _drawn;
    private SKSizeI _windowSize;

    /// <summary>The colour of the window beside the screen.</summary>
    public SKColor Letterbox { get; init; } = SKColors.Black;

    public void Draw(FrameBuffer target)
    {
        // The frame is painted as it will settle, and while a notice bar comes or goes it is scaled to where the window shows it
        // now: the tiles are then rendered once for the new size rather than again at every step of the way. A window of a new
        // size has no picture to ease from, and shows the settled one at once.
        var (canvas, size) = (target.Canvas, new SKSizeI(target.Width, target.Height));
        var settled = Screen.Layout(size.Width, size.Height, NoticeBar.Height);
        var shown = size == _windowSize ? Screen.Layout(size.Width, size.Height) : settled;
        _windowSize = size;
        var page = settled.Page;
        if (_rasters is null || _rasters.FrameSize != page.Size || _rasters.Gpu != canvas.Context)
        {
            _rasters?.Dispose();
            _rasters = new RasterCache(canvas.Context, page.Size);
            (_painter, _damage) = (new Painter(_rasters), new DamageGrid(page.Size));
        }

        var (picture, strip) = (settled.Picture, settled.Strip);
        picture.Offset(-page.Left, -page.Top);
        strip.Offset(-page.Left, -page.Top);
        DrawScene(page.Size, picture, strip);
        _rasters.Complete();

        // Where the screen moves within the window, or a bar that goes leaves its strip to the letterbox, what lay there must go.
        if (!target.HoldsLastFrame || (settled, shown) != _drawn)
        {
            _damage.Forget();
            canvas.Clear(Letterbox);
            _drawn = (settled, shown);
        }

        canvas.Save();
        canvas.ClipRect(shown.Page);
        canvas.Translate(shown.Picture.Left, shown.Picture.Top);
        canvas.Scale((float)shown.Picture.Height / settled.Picture.Height);
        canvas.Translate(-picture.Left, -picture.Top);
        _batch.Draw(canvas, _painter.Sprites, _damage.PiecesToDraw(_painter.Sprites));
        canvas.Restore();
    }

    public void Dispose()
    {
        _rasters?.Dispose();
        _batch.Dispose();
    }

    // The screen's picture, then above it the notice bar if one is up, each kept to its own pixels of the frame.
    private void DrawScene(SKSizeI size, SKRectI picture, SKRectI strip)
    {
        var camera = Camera.Main;
        _painter.BeginFrame(size);
        _painter.Fill(SKRect.Create(size), camera.Background.WithAlpha(255));

        // Scene coordinates point up and the painter's point down; this is the screen's middle as the painter sees it.
        var scale = picture.Height / Screen.Height;
        var middle = new Vector2(picture.Left + picture.Width / 2f, picture.Top + picture.Height / 2f);
        var canvasToPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(middle);
        Matrix3x2.Invert(camera.CanvasToWorld, out var worldToCanvas);
        using (_painter.Save())
        {
            _painter.Clip(picture);
            DrawScreen(camera, scale, worldToCanvas * canvasToPixels, canvasToPixels);
        }

        if (NoticeBar.Shown is { Owner: var bar } && !strip.IsEmpty)
        {
            using var saved = _painter.Save();
            _painter.Clip(strip);
            DrawBranch(bar, bar.LocalMatrix * worldToCanvas * canvasToPixels, unit: 1);
        }
    }

    private void DrawScreen(Camera camera, float scale, Matrix3x2 worldToPixels, Matrix3x2 canvasToPixels)
    {
        _painter.RestingScale = scale * Screen.Height / (2 * Camera.UsualHalfHeight * Camera.PictureUnitsPerWorldUnit);
        var lowerLeft = camera.ScreenToWorld(Vector2.Zero);
        var view = new Area(lowerLeft, camera.ScreenToWorld(Screen.Size) - lowerLeft);
        foreach (var sorted in Sorting.InDrawingOrder())
        {
            if (sorted.Reaches(view))
            {
                _painter.Shading = Shading.None with { Opacity = InheritedOpacity(sorted.Owner.Parent) };
                DrawBranch(sorted.Owner, sorted.Owner.WorldMatrix * worldToPixels, sorted.Owner.Unit);
            }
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

        foreach (var component in target.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Paint(_painter, target.Rect.Flipped);
            }
        }

        foreach (var child in target.ChildSpan)
        {
            if (child is { IsActive: true, Sorting: null })
            {
                DrawBranch(child, child.LocalMatrix * toPixels, unit);
            }
        }

        _painter.Shading = inherited;
    }

    private static Pose PoseOf(SceneObject target)
    {
        var pose = Pose.Rest;
        foreach (var component in target.ComponentSpan)
        {
            if (component is { Enabled: true, AsPoser: { } poser })
            {
                poser.Adjust(ref pose);
            }
        }

        return pose;
    }
}
