using System.Numerics;
using Kivet.Engine;
using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

/// <summary>A drawing made around its foot, recorded once and trimmed to what it paints.</summary>
internal sealed class Cutout
{
    public const float UnitsPerWorldUnit = Camera.PictureUnitsPerWorldUnit;

    private const float Reach = 2000;
    private readonly SKPicture _drawing;

    public Cutout(Action<Iso> draw)
    {
        // Given a search tree, the recorder shrinks the picture's bounds to a generous estimate of its contents.
        using var recorder = new SKPictureRecorder();
        var iso = new Iso(new Pen(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true)));
        draw(iso);
        _drawing = recorder.EndRecording();
        Bounds = PaintedArea(_drawing);
        Emitters = [.. iso.Emitters.Select(emitter => new MapEmitter(emitter.Kind, ToWorld(emitter.Point)))];
        Signs = [.. iso.Signs.Select(sign => new Area(ToWorld(new SKPoint(sign.Left, sign.Bottom)), new Vector2(sign.Width, sign.Height) / UnitsPerWorldUnit))];
    }

    public SKRect Bounds { get; }

    public IReadOnlyList<MapEmitter> Emitters { get; }

    /// <summary>Its lettered boards, in world units from its foot.</summary>
    public IReadOnlyList<Area> Signs { get; }

    public static Vector2 ToWorld(SKPoint point) => new Vector2(point.X, -point.Y) / UnitsPerWorldUnit;

    /// <summary>Adds the part of a drawing that lies within <paramref name="bounds"/>, with its pivot at the drawing's origin.</summary>
    public static MapPicture Add(Album album, string path, SKRect bounds, Action<Pen> draw)
    {
        album.Add(path, bounds.Width, bounds.Height, pen =>
        {
            pen.Canvas.ClipRect(SKRect.Create(bounds.Size));
            pen.Canvas.Translate(-bounds.Left, -bounds.Top);
            draw(pen);
        });
        var size = new Vector2(bounds.Width, bounds.Height);
        return new MapPicture(path, size / UnitsPerWorldUnit, new Vector2(-bounds.Left, bounds.Bottom) / size);
    }

    public MapPicture AddTo(Album album, string path) => Add(album, path, Bounds, pen => pen.Canvas.DrawPicture(_drawing));

    /// <summary>Adds the drawing shrunk to fit a square.</summary>
    public void AddIconTo(Album album, string path, float size) => album.Add(path, size, size, pen =>
    {
        using (pen.At(size / 2, size / 2, size / Math.Max(Bounds.Width, Bounds.Height)))
        {
            pen.Canvas.DrawPicture(_drawing, -Bounds.MidX, -Bounds.MidY);
        }
    });

    /// <summary>Finds the edges of a drawing by painting it coarsely.</summary>
    private static SKRect PaintedArea(SKPicture drawing)
    {
        const int Grain = 4;
        var estimate = SKRectI.Ceiling(drawing.CullRect, outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(estimate.Width / Grain + 1, estimate.Height / Grain + 1, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / Grain);
        canvas.DrawPicture(drawing, -estimate.Left, -estimate.Top);

        var painted = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.ContainsAnyExcept((byte)0))
            {
                var line = new SKRectI(row.IndexOfAnyExcept((byte)0), y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
                painted = painted.IsEmpty ? line : SKRectI.Union(painted, line);
            }
        }

        painted.Inflate(1, 1);
        return SKRect.Create(
            estimate.Left + painted.Left * Grain, estimate.Top + painted.Top * Grain, painted.Width * Grain, painted.Height * Grain);
    }
}
