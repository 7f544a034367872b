
/*
 * Builds the ground picture that roads are later painted over. Paint fills the backdrop, draws the
 * patches in list order on the u, v plane opened by OnLevel, then strews specks and sets plants at
 * projected screen points, so that these are not flattened with the ground. PaintTile makes a
 * square of the surroundings alone. Both draw from one generator seeded with the community number:
 * the same plan and order of calls give the same picture, and an added draw shifts everything
 * random after it.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>Paints everything of a map that lies flat beneath the roads.</summary>
internal sealed class GroundPainter(MapPlan plan, Pen pen)
{
    public const float TileSize = 600;

    private const float SpeckleSpacing = 95;
    private readonly Iso _iso = new(pen);
    private readonly Random _random = new(plan.Community);

    public static SKColor Backdrop(MapPlan plan) => plan.Surroundings == Terrain.Sea ? Sea : Grass;

    public void PaintTile()
    {
        pen.Canvas.DrawColor(Backdrop(plan), SKBlendMode.SrcOver);
        Speckle(SKRect.Create(TileSize, TileSize), _ => plan.Surroundings);
    }

    public void Paint()
    {
        pen.Canvas.DrawColor(Backdrop(plan), SKBlendMode.SrcOver);
        // Patches are laid out in u, v. The level has to end before the specks and plants below,
        // which are placed in screen coordinates.
        using (_iso.OnLevel())
        {
            plan.Patches.ForEach(Patch);
        }

        // A speck needs the same terrain with the areas grown and shrunk by 70, which keeps it
        // clear of shores. A point 30 outside a beach on lawn is Beach at 70 but Lawn at -70, so
        // it yields null and stays bare.
        Speckle(plan.Bounds(), point =>
        {
            var (u, v) = Iso.Unproject(point);
            var terrain = plan.TerrainAt(u, v, 70);
            return terrain == plan.TerrainAt(u, v, -70) ? terrain : null;
        });
        foreach (var patch in plan.Patches)
        {
            Plant(patch);
        }
    }

    /// <summary>A rounded area whose edge meanders.</summary>
    private static SKPath Shore(SKRect area, float rounding, float growth = 0)
    {
        const float Step = 18;
        // Walks the rounded rectangle in steps of about 18 and pushes each point along its normal
        // by growth plus two sine waves. Nothing here is random, so equal arguments give the same
        // outline again, which a lawn's rim and fill rely on.
        using var measure = new SKPathMeasure(Shape.Rect(area, rounding));
        var steps = (int)(measure.Length / Step);
        // Whole numbers of waves make the last offset meet the first, so the outline closes
        // without a jump. A length of 3440 gives 191 steps, 8 bends and Round(4.8) = 5 slower
        // ones.
        var bends = MathF.Max(4, MathF.Round(measure.Length / 430));
        return Shape.Polygon([.. Enumerable.Range(0, steps).Select(step =>
        {
            measure.GetPositionAndTangent(measure.Length * step / steps, out var point, out var tangent);
            var angle = MathF.Tau * step / steps;
            // The waves add at most 24 either way. Growth also shifts the second one's phase, so
            // nested shores of one area do not run parallel.
            var offset = growth + 14 * MathF.Sin(angle * bends) + 10 * MathF.Sin(angle * MathF.Round(bends * 0.6f) + growth / 40);
            return point + new SKPoint(tangent.Y * offset, -tangent.X * offset);
        })]);
    }

    private void Patch(PatchPlan patch)
    {
        var area = MapPlan.Area(patch.Area);
        var slab = Shape.Rect(area, 14);
        switch (patch.Terrain)
        {
            case Terrain.Beach:
                PaintBeach(area, patch.Rounding);
                break;
            case Terrain.Lawn:
                // The fill then covers the inner half of this stroke and leaves a sandy rim of 15.
                pen.Stroke(Shore(area, patch.Rounding), Sand.Mix(Grass, 0.45f), 30);
                pen.Fill(Shore(area, patch.Rounding), Grass.Mix(Teal, 0.1f));
                break;
            case Terrain.Pond:
                PaintPond(area, patch.Rounding);
                break;
            case Terrain.Field or Terrain.Flowers:
                _iso.Rod(slab, patch.Terrain == Terrain.Field ? Soil.Light() : Cream, 10);
                pen.Fill(slab, patch.Terrain == Terrain.Field ? Soil : Leaf);
                break;
            case Terrain.Square:
                PaintSquare(area, slab);
                break;
            case Terrain.CarPark:
                PaintCarPark(area, slab);
                break;
            case Terrain.Court:
                PaintCourt(area, slab);
                break;
        }
    }

    private void PaintBeach(SKRect area, float rounding)
    {
        // Goes from the largest growth to the smallest, since a later fill hides the middle of the
        // earlier ones and leaves them as bands.
        pen.Fill(Shore(area, rounding, 300), Sea.Mix(Mint, 0.16f));
        pen.Fill(Shore(area, rounding, 150), Sea.Mix(Mint, 0.42f));
        pen.Stroke(Shore(area, rounding, 80), White.WithAlpha(120), 6);
        pen.Fill(Shore(area, rounding, 36), White);
        pen.Fill(Shore(area, rounding, 10), Sand.Mix(Soil, 0.3f));
        pen.Fill(Shore(area, rounding, -20), Sand);
    }

    private void PaintPond(SKRect area, float rounding)
    {
        var water = Shore(area, rounding);
        pen.Stroke(water, Grass.Mix(Leaf, 0.5f), 56);
        _iso.Rod(water, Paper, 24);
        pen.Fill(water, Sea.Shade(0.12f));
        // With the clip set first, shifting the same outline by 12 leaves the darker fill showing
        // along the low u and low v banks, like their shade on the water.
        using (pen.Inside(water))
        {
            pen.Canvas.Translate(12, 12);
            pen.Fill(water, Water);
            pen.Fill(Shore(area, rounding, -55), Water.Light(0.18f));
        }

        pen.Stroke(water, width: Iso.FineLine);
    }

    private void PaintSquare(SKRect area, SKPath slab)
    {
        _iso.Detail(slab, Cream);
        // Stopping before half the shorter side keeps the rings from turning inside out: a 300 by
        // 200 square gets insets 14, 44 and 74.
        for (var inset = 14; inset < Math.Min(area.Width, area.Height) / 2; inset += 30)
        {
            var ring = SKRect.Inflate(area, -inset, -inset);
            pen.Stroke(Shape.Rect(ring, 10), Paper, 9);
        }
    }

    private void PaintCarPark(SKRect area, SKPath slab)
    {
        _iso.Detail(slab, Asphalt.Light(0.2f));
        for (var u = area.Left + 15; u < area.Right; u += 80)
        {
            pen.Stroke(Shape.Line(u, area.Top + 12, u, area.Bottom - 16), White, 4);
        }
    }

    private void PaintCourt(SKRect area, SKPath slab)
    {
        _iso.Detail(slab, Teal.Light(0.25f));
        // The slab was built from the full area, so shrinking this local copy leaves a border of
        // 18 around the playing field.
        area.Inflate(-18, -18);
        var lines = $"M{area.Left} {area.Top} H{area.Right} V{area.Bottom} H{area.Left} Z";
        pen.Fill(Shape.Path(lines), Coral.Light(0.2f));
        // The sweep flags differ so that both half ellipses bulge 60 into the court.
        var keys = $"M{area.Left} {area.MidY - 52} a60 52 0 0 1 0 104 M{area.Right} {area.MidY - 52} a60 52 0 0 0 0 104";
        pen.Stroke($"{lines} {keys} M{area.MidX} {area.Top} V{area.Bottom}", White, 4);
        pen.Stroke(Shape.Circle(area.MidX, area.MidY, 28), White, 4);
    }

    /// <summary>Fills a field or flower bed with rows of plants, and a pond with lilies.</summary>
    private void Plant(PatchPlan patch)
    {
        var area = MapPlan.Area(patch.Area);
        var (margin, spacing) = patch.Terrain switch
        {
            Terrain.Field => (24, 36),
            Terrain.Flowers => (14, 21),
            Terrain.Pond => (66, 52),
            _ => (0, 0),
        };
        var crop = _random.Next(2) == 0 ? Leaf : Gold;
        // Spacing 0 marks terrain without plants; testing it here also prevents an endless loop,
        // as v would not advance. A field 200 deep gets rows at 24, 60, 96, 132 and 168.
        for (var (v, row) = (area.Top + margin, 0); spacing > 0 && v <= area.Bottom - margin / 2; v += spacing, row++)
        {
            for (var u = area.Left + margin; u <= area.Right - margin / 2; u += spacing)
            {
                var at = Iso.Project(u, v);
                if (patch.Terrain == Terrain.Flowers)
                {
                    Plants.Flower(pen, at, Festive(row + (int)Math.Abs(area.Left)));
                }
                else if (patch.Terrain == Terrain.Field)
                {
                    _iso.Detail(Shape.Path($"M{at.X} {at.Y + 4} q-18 -2 -14 -16 l8 3 q6 -18 12 0 l8 -3 q4 14 -14 16 Z"), crop);
                }
                else if (_random.Next(7) == 0 && u < area.Right - margin && v < area.Bottom - margin)
                {
                    _iso.Detail(Shape.Path($"M{at.X} {at.Y} l15 4 a17 9 0 1 1 1 -7 Z"), Leaf);
                    Plants.Flower(pen, at - new SKPoint(4, 4), Blossom);
                }
            }
        }
    }

    /// <summary>Strews tufts, waves and shells over a picture, clear of its edges.</summary>
    private void Speckle(SKRect bounds, Func<SKPoint, Terrain?> terrainAt)
    {
        const int Margin = 50;
        const int Jitter = 70;
        // The far sides leave room for the jitter of up to 69. A tile of 600 has starts at x 50 to
        // 430 and y 25 to 500, which makes 30 spots.
        for (var y = bounds.Top + Margin / 2; y < bounds.Bottom - Margin - Jitter / 2; y += SpeckleSpacing)
        {
            for (var x = bounds.Left + Margin; x < bounds.Right - Margin - Jitter; x += SpeckleSpacing)
            {
                var at = new SKPoint(x + _random.Next(Jitter), y + _random.Next(Jitter));
                // The roll is drawn even where the terrain is null, so later spots do not depend
                // on what lies here.
                Speck(at, terrainAt(at), _random.Next(10));
            }
        }
    }

    private void Speck(SKPoint at, Terrain? terrain, int roll)
    {
        // Cases are tried in order, so < 6 means 2 to 5. Of ten rolls on lawn, two give a dark
        // patch, four a tuft, two a pair of flowers and two nothing.
        switch (terrain, roll)
        {
            case (Terrain.Lawn, < 2):
                pen.Fill(Shape.Oval(at.X, at.Y, 34 + roll * 14, 13 + roll * 5), Leaf.WithAlpha(45));
                break;
            case (Terrain.Lawn, < 6):
                pen.Stroke($"M{at.X} {at.Y} v-11 m-6 11 l-4 -8 m16 8 l4 -8", Leaf, 3);
                break;
            case (Terrain.Lawn, < 8):
                Plants.Flower(pen, at, roll == 6 ? White : Blossom);
                Plants.Flower(pen, at + new SKPoint(17, 7), roll == 6 ? Gold : White);
                break;
            case (Terrain.Sea, < 2):
                pen.Stroke($"M{at.X - 28} {at.Y} q14 10 28 -3 q14 13 28 3", White.WithAlpha((byte)(90 + roll * 70)), 4);
                break;
            case (Terrain.Beach, 0):
                _iso.Detail(Shape.Star(at.X, at.Y, 11, 5), Coral.Light(0.2f));
                break;
            case (Terrain.Beach, < 6):
                pen.Stroke($"M{at.X} {at.Y} h1 m12 6 h1 m-20 5 h1", Soil.Light(), 4);
                break;
        }
    }
}
