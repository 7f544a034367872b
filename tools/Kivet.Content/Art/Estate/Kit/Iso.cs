using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

/// <summary>
/// Draws in 2:1 isometric, in picture units: u runs to the lower right, v to the lower left and z up.
/// Nothing is sorted, so callers draw from back to front. The left wall faces the light and is a building's front.
/// </summary>
internal sealed partial class Iso
{
    public const float Outline = 3.4f;
    public const float FineLine = 2;

    public Iso(Pen pen)
    {
        Pen = pen;
        pen.OutlineWidth = Outline;
    }

    public Pen Pen { get; }

    public List<(EmitterKind Kind, SKPoint Point)> Emitters { get; } = [];

    /// <summary>The lettered boards, which the player reads and nothing should cover.</summary>
    public List<SKRect> Signs { get; } = [];

    public static SKPoint Project(float u, float v, float z = 0) => new(u - v, (u + v) / 2 - z);

    /// <summary>The place on the ground that lies under a point of the picture.</summary>
    public static (float U, float V) Unproject(SKPoint point) => (point.Y + point.X / 2, point.Y - point.X / 2);

    /// <summary>Draws something made around its own foot at a place, keeping the weight of its outline.</summary>
    public void Place(float u, float v, Action<Iso> draw, float scale = 1, float z = 0, bool flip = false)
    {
        var foot = Project(u, v, z);
        var outline = Pen.OutlineWidth;
        using (Pen.At(foot.X, foot.Y, scale, flip: flip))
        {
            Pen.OutlineWidth = outline / MathF.Sqrt(scale);
            draw(this);
        }

        Pen.OutlineWidth = outline;
    }

    public void Emit(EmitterKind kind, float u, float v, float z) =>
        Emitters.Add((kind, Pen.Canvas.TotalMatrix.MapPoint(Project(u, v, z))));

    /// <summary>Where a block lies in the whole drawing, as the smallest upright rectangle around its corners.</summary>
    public SKRect OutlineOf(Block block)
    {
        SKPoint[] corners =
        [
            .. new[] { block.Z, block.Top }.SelectMany(z => new[] { (block.U0, block.V0), (block.U0, block.V1), (block.U1, block.V0), (block.U1, block.V1) }
                .Select(corner => Pen.Canvas.TotalMatrix.MapPoint(Project(corner.Item1, corner.Item2, z)))),
        ];
        return new SKRect(corners.Min(point => point.X), corners.Min(point => point.Y), corners.Max(point => point.X), corners.Max(point => point.Y));
    }

    /// <summary>Draws flat on a block's left wall, from its bottom left corner; up is negative y.</summary>
    public IDisposable OnLeft(Block block) => Plane(Project(block.U0, block.V1, block.Z), new(1, 0.5f), new(0, 1));

    /// <summary>Draws flat on a block's right wall, from its bottom left corner; up is negative y.</summary>
    public IDisposable OnRight(Block block) => Plane(Project(block.U1, block.V1, block.Z), new(1, -0.5f), new(0, 1));

    /// <summary>Draws flat on a level, with x for u and y for v.</summary>
    public IDisposable OnLevel(float z = 0) => Plane(new(0, -z), new(1, 0.5f), new(-1, 0.5f));

    /// <summary>Draws a small part with a lighter outline than a wall's.</summary>
    public void Detail(SKPath shape, SKColor colour)
    {
        Pen.Fill(shape, colour);
        Pen.Stroke(shape, width: FineLine);
    }

    /// <summary>Draws an outlined rod along a line.</summary>
    public void Rod(SKPath line, SKColor colour, float width) => Pen.Cord(line, colour, width, edge: FineLine);

    public void Pole(float u, float v, float z, float height, SKColor colour, float width = 5) =>
        Rod(Shape.Line(Project(u, v, z), Project(u, v, z + height)), colour, width);

    public void Shadow(float radius) => Pen.Fill(Shape.Oval(radius * 0.25f, 0, radius, radius * 0.42f), GroundShadow);

    public void Shadow(Block block)
    {
        var reach = Math.Min(block.Height * 0.3f, 34);
        using (OnLevel(block.Z))
        {
            Pen.Fill(Shape.Rect(block.U0, block.V0, block.Length + reach, block.Depth + 5, 4), GroundShadow);
        }
    }

    public Block Box(Block block, SKColor colour, SKColor? top = null)
    {
        SKPoint Low(float u, float v) => Project(u, v, block.Z);
        SKPoint High(float u, float v) => Project(u, v, block.Top);
        var (u0, u1, v0, v1) = (block.U0, block.U1, block.V0, block.V1);
        Detail(Shape.Polygon(Low(u0, v1), Low(u1, v1), High(u1, v1), High(u0, v1)), colour);
        Detail(Shape.Polygon(Low(u1, v1), Low(u1, v0), High(u1, v0), High(u1, v1)), colour.Shade());
        Detail(Shape.Polygon(High(u0, v0), High(u1, v0), High(u1, v1), High(u0, v1)), top ?? colour.Light());
        Pen.Stroke(Shape.Polygon(Low(u0, v1), Low(u1, v1), Low(u1, v0), High(u1, v0), High(u0, v0), High(u0, v1)));
        return block;
    }

    /// <summary>Draws an upright round body, which tapers when <paramref name="topRadius"/> is given.</summary>
    public void Drum(float u, float v, float z, float radius, float height, SKColor colour, SKColor? top = null, float? topRadius = null)
    {
        var foot = Project(u, v, z);
        var upper = topRadius ?? radius;
        using (Pen.At(foot.X, foot.Y))
        {
            var side = $"M{-upper} {-height} L{-radius} 0 A{radius} {radius / 2} 0 0 0 {radius} 0 L{upper} {-height} Z";
            Shaded(Shape.Path(side), colour, radius * 0.35f);
            Pen.Draw(Shape.Oval(0, -height, upper, upper / 2), top ?? colour.Light());
        }
    }

    /// <summary>Draws a shape whose part to the right of <paramref name="edge"/> is in shade.</summary>
    public void Shaded(SKPath shape, SKColor colour, float edge)
    {
        var bounds = shape.Bounds;
        Pen.Fill(shape, colour);
        using (Pen.Inside(shape))
        {
            Pen.Fill(Shape.Rect(edge, bounds.Top, bounds.Width, bounds.Height), colour.Shade());
        }

        Pen.Stroke(shape);
    }

    private SKAutoCanvasRestore Plane(SKPoint origin, SKPoint x, SKPoint y)
    {
        var restore = new SKAutoCanvasRestore(Pen.Canvas);
        Pen.Canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
        return restore;
    }
}
