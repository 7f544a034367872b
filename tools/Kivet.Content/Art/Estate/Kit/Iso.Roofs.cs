/*
 * Tops walls with roofs and rooftop fittings. FlatRoof and HipRoof return a block whose Top is the
 * level for whatever stands on them, while GableRoof ends the building. Pitched faces go through
 * Slope, which fills a face, rules its tile lines and outlines it. Nothing is sorted, so the walls
 * must be drawn before their roof, and each roof paints its far faces before its near ones.
 */
using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

internal sealed partial class Iso
{
    private const float TileSpacing = 17;

    /// <summary>Caps a block with a parapet and returns it, for things to stand on.</summary>
    public Block FlatRoof(Block walls, SKColor colour, SKColor? deck = null)
    {
        // The negative inset widens the block, so the parapet overhangs the walls by 6 on every
        // side and the returned block is 12 longer and deeper than the walls.
        var roof = Box(walls.Above(11, -6), colour);
        using (OnLevel(roof.Top))
        {
            var inner = Shape.Rect(walls.U0 + 4, walls.V0 + 4, walls.Length - 8, walls.Depth - 8);
            Pen.Fill(inner, (deck ?? colour).Shade());
            // The deck starts 11 in from the two far edges but ends 4 in from the near ones, which
            // leaves a shaded strip 7 wide along the far sides, as if the parapet hid them from
            // the light.
            Pen.Fill(Shape.Rect(walls.U0 + 11, walls.V0 + 11, walls.Length - 15, walls.Depth - 15), deck ?? colour);
            Pen.Stroke(inner, width: FineLine * 0.8f);
        }

        return roof;
    }

    /// <summary>A pitched roof whose gable stands over the right wall, or over the front when it faces the street.</summary>
    public void GableRoof(Block walls, float rise, SKColor tiles, SKColor wall, bool facesStreet = false)
    {
        const float Eave = 11;
        const float Lift = 6;
        // Both are half extents: length runs along the ridge and span from the ridge to a wall.
        var (length, span) = facesStreet ? (walls.Depth / 2, walls.Length / 2) : (walls.Length / 2, walls.Depth / 2);
        SKPoint At(float along, float across, float z) => facesStreet
            ? Project(walls.U + across, walls.V + along, walls.Top + z)
            : Project(walls.U + along, walls.V + across, walls.Top + z);

        // The eaves carry the slope on past the wall, and Lift raises the whole roof. With a rise
        // of 40 and a span of 44, the peak is at 46 and the edge, 55 out, at -4, still a gradient
        // of 40 in 44.
        var (end, edge, drop) = (length + Eave, span + Eave, -Eave * rise / span + Lift);
        var peak = rise + Lift;
        var slope = facesStreet ? tiles.Shade(0.1f) : tiles;
        Pen.Draw(Shape.Polygon(At(-end, 0, peak), At(end, 0, peak), At(end, -edge, drop), At(-end, -edge, drop)), tiles.Light(0.15f));
        var (far, near) = (At(length, -span, -2), At(length, span, -2));
        var gable = Shape.Polygon(far, At(length, -span, Lift), At(length, 0, peak), At(length, span, Lift), near);
        // Box shades the right wall but not the front, so the gable follows suit to read as one
        // surface with the wall below. Its foot lies 2 below the wall's top to cover the line
        // there, and a stroke around it would bring that line back.
        Pen.Fill(gable, facesStreet ? wall : wall.Shade());
        Pen.Stroke(Shape.Line(far, At(length, -span, Lift)));
        var attic = At(length, 0, rise * 0.36f);
        Detail(Shape.Oval(attic.X, attic.Y, rise * 0.15f, rise * 0.18f), Lamplight);
        Slope(At(-end, 0, peak), At(end, 0, peak), At(end, edge, drop), At(-end, edge, drop), slope, 0);
        Rod(Shape.Line(At(end, -edge, drop), At(end, 0, peak), At(end, edge, drop)), tiles.Light(0.5f), 5);
        Rod(Shape.Line(At(-end, 0, peak), At(end, 0, peak)), tiles.Light(0.25f), 6);
    }

    /// <summary>
    /// A roof that slopes on all four sides, with corners that sweep up by <paramref name="flare"/>.
    /// With a <paramref name="skirt"/> it rises only over that distance from the walls, and another storey can stand on it.
    /// </summary>
    public Block HipRoof(Block walls, float rise, SKColor tiles, float flare = 0, float? skirt = null)
    {
        var eaves = walls.Above(0, -14 - flare * 0.4f);
        // Without a skirt the inset is half the shorter side, so walls of 100 by 60 get a ridge 40
        // long and square walls a point. A skirt must stay below that half to leave room for a
        // storey.
        var crest = walls.Above(rise, skirt ?? Math.Min(walls.Length, walls.Depth) / 2);
        SKPoint[] Corners(Block block, float z) =>
        [
            Project(block.U0, block.V1, z), Project(block.U1, block.V1, z), Project(block.U1, block.V0, z), Project(block.U0, block.V0, z),
        ];

        // Corners run left, near, right, back. Slope sags the eaves between them by three quarters
        // of the flare, so a flare of 10 puts the corners 7 above the walls' top and the middle of
        // the eaves 0.5 below it.
        var low = Corners(eaves, walls.Top + flare - 3);
        var high = Corners(crest, crest.Top);
        Slope(high[2], high[3], low[3], low[2], tiles.Shade(0.1f), flare);
        Slope(high[3], high[0], low[0], low[3], tiles.Light(0.15f), flare);
        Slope(high[1], high[2], low[2], low[1], tiles.Shade(), flare);
        Slope(high[0], high[1], low[1], low[0], tiles, flare);
        var ridges = string.Concat(Enumerable.Range(0, 3).Select(corner => $"M{Xy(high[corner])} {Sag(high[corner], low[corner], flare)}"));
        var top = Shape.Polygon(high);
        Pen.Fill(top, tiles.Light(0.15f));
        Rod(Shape.Path($"{ridges} {top.ToSvgPathData()}"), tiles.Light(0.35f), 4);
        // Corners 0 and 2 are opposite, so they are the two ends of the ridge whichever side is
        // longer; over square walls both balls fall on one point.
        if (flare > 0 && skirt is null)
        {
            Detail(Shape.Circle(high[0].X, high[0].Y - 6, 7), Gold);
            Detail(Shape.Circle(high[2].X, high[2].Y - 6, 7), Gold);
        }

        return crest;
    }

    public void Dome(float u, float v, float z, float radius, SKColor colour)
    {
        var foot = Project(u, v, z);
        using (Pen.At(foot.X, foot.Y))
        {
            // The ball comes first so that the cap hides its lowest 2 units.
            Detail(Shape.Circle(0, -radius - 4, 6), Gold);
            var cap = Shape.Path($"M{-radius} 0 A{radius} {radius} 0 0 1 {radius} 0 A{radius} {radius / 2} 0 0 1 {-radius} 0 Z");
            Pen.DrawShaded(cap, colour, radius * 0.3f);
            Pen.Fill(Shape.Oval(-radius * 0.42f, -radius * 0.42f, radius * 0.16f, radius * 0.22f), colour.Light(0.5f));
        }
    }

    public void Chimney(float u, float v, float z, float height = 44)
    {
        var stack = Box(new Block(u, v, 18, 18, height, z), Brick);
        Box(stack.Above(7, -3), Stone, Ink.Light(0.2f));
        // Ten above the stack is 3 above the cap, which is 7 high.
        Emit(EmitterKind.Smoke, u, v, stack.Top + 10);
    }

    public void SolarPanel(float u, float v, float z)
    {
        SKPoint[] corners = [Project(u - 26, v - 14, z + 24), Project(u + 26, v - 14, z + 24), Project(u + 26, v + 16, z + 3)];
        // The pole holds up the raised far edge, so it goes first and the panel covers it.
        Pole(u + 24, v - 13, z, 22, Stone, 2);
        Slope(corners[0], corners[1], corners[2], Project(u - 26, v + 16, z + 3), Cobalt, 0);
    }

    public void WaterTank(float u, float v, float z)
    {
        Drum(u, v, z, 18, 10, Slate);
        Drum(u, v, z + 10, 24, 32, Ice);
    }

    private static string Xy(SKPoint point) => $"{point.X} {point.Y}";

    private static SKPoint Between(SKPoint from, SKPoint to, float share) =>
        new(from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);

    /// <summary>
    /// Continues a path that already stands at the first point. The control point hangs 1.5 times
    /// the depth below the middle, so the curve drops by 0.75 of the depth there, and a depth of 0
    /// gives a straight line.
    /// </summary>
    private static string Sag(SKPoint from, SKPoint to, float depth) =>
        $"Q{Xy(Between(from, to, 0.5f) + new SKPoint(0, depth * 1.5f))} {Xy(to)}";

    private void Slope(SKPoint topLeft, SKPoint topRight, SKPoint lowRight, SKPoint lowLeft, SKColor tiles, float sag)
    {
        var edges = $"{Sag(topRight, lowRight, sag)} {Sag(lowRight, lowLeft, sag)} {Sag(lowLeft, topLeft, sag)}";
        var face = Shape.Path($"M{Xy(topLeft)} L{Xy(topRight)} {edges} Z");
        Pen.Fill(face, tiles);
        using (Pen.Inside(face))
        {
            // A low edge 100 long gives 5 rows and so 4 lines; one shorter than 34 gets none.
            var rows = (int)(SKPoint.Distance(lowLeft, lowRight) / TileSpacing);
            for (var row = 1; row < rows; row++)
            {
                var share = (float)row / rows;
                var (top, low) = (Between(topLeft, topRight, share), Between(lowLeft, lowRight, share));
                // The sagging low edge drops by exactly 3 * sag * share * (1 - share), so the
                // lines end on it.
                low.Y += sag * 3 * share * (1 - share);
                Pen.Stroke($"M{Xy(top)} {Sag(top, low, sag * 0.6f)}", tiles.Shade(0.2f), FineLine);
            }
        }

        Pen.Stroke(face);
    }
}
