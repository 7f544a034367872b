
/*
 * Lays a map's road network in the paving asked for, then its boardwalks on top. Paint unites the
 * widened middle lines into one outline, builds the surface up from the outer edge to the lane and
 * adds marks along the roads or at junctions, all in u, v within one OnLevel scope. A road is a
 * rectangle without thickness, and Width > 0 means that it runs along u, so a plan must give its
 * lower end first. The generator is seeded once per painter, so a second Paint call continues its
 * sequence.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>Paints a map's roads in one kind of paving, with its boardwalks.</summary>
internal sealed class RoadPainter(MapPlan plan, Pen pen)
{
    /// <summary>From the middle line to the outer edge of the pavement.</summary>
    public const float HalfWidth = 64;

    /// <summary>
    /// Half the carriageway. Between it and the half width passed to Kerbs lies the pavement, 64 -
    /// 44 = 20 for asphalt.
    /// </summary>
    private const float HalfLane = 44;
    private const float HalfBoardwalk = 50;
    private readonly Iso _iso = new(pen);
    private readonly Random _random = new(plan.Community);
    private readonly List<SKRect> _roads = [.. plan.Roads.Select(MapPlan.Area)];

    public void Paint(Paving paving)
    {
        using var level = _iso.OnLevel();
        var lanes = Network(HalfLane);
        switch (paving)
        {
            case Paving.Dirt:
                pen.Stroke(lanes, Grass.Mix(Sand, 0.5f), 22);
                pen.Fill(lanes, Sand.Mix(Soil, 0.15f));
                pen.Stroke(lanes, Soil.Light(0.2f), 3);
                AlongRoads(46, Ruts);
                break;
            case Paving.Flagstones:
                Kerbs(lanes, HalfLane + 11, Stone.Light(), Stone.Mix(Soil, 0.35f));
                Flagstones(lanes, Stone.Mix(Cream, 0.45f), Stone);
                break;
            case Paving.Promenade:
                Kerbs(lanes, HalfLane + 13, White, Apricot.Mix(Coral, 0.22f));
                Flagstones(lanes, Apricot.Light(0.35f), Apricot.Mix(Blossom, 0.4f));
                break;
            case Paving.Asphalt:
                Kerbs(lanes, HalfWidth, Paper, Asphalt);
                AlongRoads(66, () => pen.Stroke(Shape.Line(-14, 0, 14, 0), White, 4));
                Crossings();
                break;
            case Paving.Boulevard:
                // Must precede Kerbs: the hedges reach from 57.5 to 82.5 off the middle line, and
                // the pavement, which extends to 61, covers their inner edge.
                Hedges();
                Kerbs(lanes, HalfWidth - 3, Cream, Asphalt.Mix(Slate, 0.4f));
                AlongRoads(30, () => pen.Stroke("M-15 -4 h30 M-15 4 h30", Lamplight, 3));
                Crossings();
                break;
        }

        plan.Boardwalks.ForEach(line => Boardwalk(MapPlan.Area(line)));
    }

    private static SKPath Strip(SKRect line, float half, float rounding) =>
        Shape.Rect(line.Left - half, line.Top - half, line.Width + 2 * half, line.Height + 2 * half, rounding);

    /// <summary>
    /// The union removes edges inside junctions before anything is stroked. With half - 14 as
    /// radius, lanes get 30 and a pavement of 64 gets 50; that difference equals the pavement's 20,
    /// so the corners stay concentric.
    /// </summary>
    private SKPath Network(float half) => Shape.Union([.. _roads.Select(road => Strip(road, half, half - 14))]);

    private void Kerbs(SKPath lanes, float halfWidth, SKColor pavement, SKColor surface)
    {
        var outer = Network(halfWidth);
        pen.Fill(outer, pavement);
        pen.Stroke(outer, pavement.Shade(0.35f), 2.5f);
        pen.Fill(lanes, surface.Shade(0.22f));
        using (pen.Inside(lanes))
        {
            // The shifted surface leaves the darker fill visible along the low u and low v edges,
            // as the kerb's shade.
            pen.Canvas.Translate(5, 5);
            pen.Fill(lanes, surface);
        }
    }

    private void Flagstones(SKPath lanes, SKColor light, SKColor dark)
    {
        const int Pitch = 30;
        // All roads share one grid, so their stones line up where they cross, and this set keeps a
        // stone in a junction from being laid twice in another colour.
        var laid = new HashSet<(int, int)>();
        using var clip = pen.Inside(lanes);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var area in _roads.Select(road => SKRect.Inflate(road, HalfLane + Pitch, HalfLane + Pitch)))
        {
            // The cast rounds towards zero, so a negative start needs the extra -1: a left of -74
            // gives -2.47, then -2, then -3, which is -90 on the ground.
            for (var u = (int)(area.Left / Pitch) - 1; u < area.Right / Pitch - 1; u++)
            {
                for (var v = (int)(area.Top / Pitch) - 1; v < area.Bottom / Pitch - 1; v++)
                {
                    if (laid.Add((u, v)))
                    {
                        paint.Color = _random.Next(4) == 0 ? dark : light;
                        pen.Canvas.DrawRoundRect(u * Pitch, v * Pitch, Pitch - 3, Pitch - 3, 5, 5, paint);
                    }
                }
            }
        }
    }

    private void Ruts()
    {
        var side = _random.Next(2) * 36 - 18;
        pen.Stroke(Shape.Line(-_random.Next(6, 20), side, _random.Next(6, 20), side), Sand.Mix(Soil, 0.45f), 5);
        pen.Fill(Shape.Circle(0, _random.Next(-40, 40), _random.Next(2, 6)), _random.Next(2) == 0 ? Cream : Soil);
    }

    private void Hedges()
    {
        const float BloomSpacing = 42;
        var verge = Network(HalfWidth + 6);
        pen.Stroke(verge, Pine.Shade(0.1f), 25);
        pen.Stroke(verge, Leaf, 19);
        using var measure = new SKPathMeasure(verge);
        // Blocks enclosed by roads add contours of their own, and a measure covers one contour at
        // a time.
        do
        {
            for (var distance = 0f; distance < measure.Length; distance += BloomSpacing)
            {
                var at = measure.GetPosition(distance);
                pen.Fill(Shape.Circle(at.X, at.Y, 4.5f), _random.Next(3) == 0 ? White : Blossom);
            }
        }
        while (measure.NextContour());
    }

    private void Crossings()
    {
        const float Distance = HalfWidth + 12;
        foreach (var road in _roads)
        {
            var isAlongU = road.Width > 0;
            foreach (var other in _roads.Where(other => other.Width > 0 != isAlongU && Meets(road, other, 1)))
            {
                foreach (var offset in new[] { -Distance, Distance })
                {
                    // The stripes lie 76 to either side of the other road's middle, beyond its
                    // pavement. Where this road ends at the junction, one of the two points is off
                    // the road and gets no crossing.
                    var (u, v) = isAlongU ? (other.Left + offset, road.Top) : (road.Left, other.Top + offset);
                    if (SKRect.Inflate(road, 1, 1).Contains(u, v))
                    {
                        using var turn = pen.At(u, v, degrees: isAlongU ? 0 : 90);
                        // Five stripes, at -32, -17, -2, 13 and 28, fit within the lane's 44 to
                        // either side.
                        for (var stripe = -32; stripe < HalfLane - 8; stripe += 15)
                        {
                            pen.Fill(Shape.Rect(-16, stripe - 1, 32, 8), White);
                        }
                    }
                }
            }
        }
    }

    private static bool Meets(SKRect first, SKRect second, float margin) =>
        SKRect.Inflate(first, margin, margin).IntersectsWithInclusive(second);

    /// <summary>Repeats a mark along every road, turned so that x runs with the road, and leaves the junctions free.</summary>
    private void AlongRoads(float spacing, Action mark)
    {
        foreach (var road in _roads)
        {
            // Either Width or Height is zero, so the sum is the road's length.
            for (var distance = 0f; distance < road.Width + road.Height; distance += spacing)
            {
                var at = road.Location + (road.Width > 0 ? new SKPoint(distance, 0) : new SKPoint(0, distance));
                // Marks stay more than 110 from other roads. A centre dash reaching 15 towards the
                // junction then ends beyond 95, clear of the crossing, which covers 60 to 92.
                if (!_roads.Any(other => other != road && Meets(other, SKRect.Create(at, SKSize.Empty), HalfWidth + 46)))
                {
                    using var turn = pen.At(at.X, at.Y, degrees: road.Width > 0 ? 0 : 90);
                    mark();
                }
            }
        }
    }

    private void Boardwalk(SKRect line)
    {
        const float Plank = 17;
        var deck = Strip(line, HalfBoardwalk, 4);
        using (pen.At(7, 7))
        {
            _iso.Detail(deck, Bark);
        }

        _iso.Detail(deck, Timber.Light(0.25f));
        using var turn = pen.At(line.Left, line.Top, degrees: line.Width > 0 ? 0 : 90);
        // Planks keep clear of both deck ends: a length of 300 gives 22 planks from -33 to 341 on
        // a deck from -50 to 350.
        for (var along = Plank - HalfBoardwalk; along < line.Width + line.Height + HalfBoardwalk - Plank; along += Plank)
        {
            pen.Fill(Shape.Rect(along, 2 - HalfBoardwalk, Plank, 2 * HalfBoardwalk - 4), Timber.Light(0.15f + _random.Next(3) * 0.1f));
            pen.Stroke(Shape.Line(along, 2 - HalfBoardwalk, along, HalfBoardwalk - 2), Timber.Shade(0.15f), Iso.FineLine);
        }
    }
}
