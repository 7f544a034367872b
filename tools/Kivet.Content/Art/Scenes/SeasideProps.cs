/*
 * Draws the sea, the shore and what stands or floats there, as extension methods on Pen. Water and
 * Shore take their extent from the caller and scatter detail from fixed seeds, so they come out
 * the same on each run. The other props move and scale the pen, draw around their own origin and
 * restore it when the using ends; LifeRing has its origin at its centre. Parts are painted from
 * back to front.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>The sea and its shore, placed by the middle of their foot.</summary>
internal static class SeasideProps
{
    public static void Water(this Pen pen, SKPath area)
    {
        pen.FillGradient(area, Sea.Mix(Cobalt, 0.5f), Sea.Light(0.25f));
        var random = new Random(2);
        using var inside = pen.Inside(area);
        // Ripples start 24 below the top and come every 16: an area from y 160 to 240 gets them at
        // 184, 200, 216 and 232. Their x is drawn for a picture 1200 wide whatever the area, so in
        // a small one the clip hides many of them.
        for (var y = (int)area.Bounds.Top + 24; y < area.Bounds.Bottom; y += 16)
        {
            pen.Shine($"M{random.Next(-40, 1160)} {y} q16 12 32 0 q16 12 32 0", 4);
        }
    }

    /// <summary>Lays sand from a foaming tide line down to <paramref name="bottom"/>.</summary>
    public static void Shore(this Pen pen, float top, float bottom)
    {
        using var place = pen.At(0, top);
        var sand = Shape.Path($"M-40 0 Q120 -40 300 0 T620 6 T940 0 T1240 -10 V{bottom - top + 40} H-40 Z");
        // Both foam lines are centred on the sand's outline, and the sand painted next hides their
        // inner halves, leaving 38 of faint foam and 18 of white above the tide line. The outline
        // passes the sides and the bottom by 40, which keeps foam from showing there.
        pen.Stroke(sand, White.WithAlpha(110), 76);
        pen.Stroke(sand, White, 36);
        pen.FillGradient(sand, Sand.Mix(Timber, 0.12f), Sand.Light());
        var random = new Random(4);
        // Starting at 40 keeps the grains below the dips of the tide line.
        for (var y = 40; y < bottom - top; y += 8)
        {
            pen.Fill(Oval(random.Next(1200), y, 6, 3), Timber.WithAlpha(90));
        }
    }

    public static void Palm(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 110);
        pen.Solid("M-30 0 Q-30 -280 30 -500 H62 Q20 -270 34 0 Z", Timber);
        pen.Stroke("M-24 -90 h34 M-18 -190 h32 M-6 -290 h28 M12 -390 h24", Bark);
        for (var frond = 0; frond < 6; frond++)
        {
            // Fronds come in mirrored pairs about the middle of the trunk's top. Halving the index
            // gives 0, 1 and 2, and so angles of -52, -10 and 32; the odd frond of a pair takes
            // the opposite angle and is flipped. The middle pair is the darker one.
            using var turn = pen.At(46, -500, 1, (frond % 2 == 0 ? 1 : -1) * (frond / 2 * 42 - 52), flip: frond % 2 == 1);
            pen.Solid("M0 0 Q110 -100 230 30 L176 10 L166 -12 L140 8 L104 2 L96 -18 L74 4 Z", frond / 2 == 1 ? Pine : Leaf);
        }

        pen.Solid(Circle(26, -482, 22), Bark);
        pen.Solid(Circle(64, -478, 22), Bark);
    }

    public static void Parasol(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 170);
        // Comes after the shadow, which stays flat on the ground while the pole and canopy lean
        // left about the foot.
        pen.Canvas.RotateDegrees(-8);
        pen.Tube("M0 0 V-390", Cream, 9);
        pen.Solid("M-190 -260 Q-160 -380 0 -380 Q160 -380 190 -260 Q130 -286 70 -256 H-70 Q-130 -286 -190 -260 Z", colour);
        pen.Draw("M-70 -256 Q-60 -350 0 -380 Q60 -350 70 -256 Q0 -280 -70 -256 Z", Cream);
    }

    public static void Lighthouse(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Glow(0, -400, 150, Lamplight.WithAlpha(190));
        pen.Solid("M-70 -30 L-42 -360 H42 L70 -30 Z", White);
        // The ends of the bands follow the taper of the tower, whose half width is about 62 at y
        // -120 and 46 at y -316.
        pen.Draw("M-62 -120 L-56 -190 H56 L62 -120 Z M-51 -256 L-46 -316 H46 L51 -256 Z", Coral);
        pen.Draw(Rect(-32, -430, 64, 64), Lamplight);
        pen.Draw(Rect(-60, -372, 120, 18, 6), Graphite);
        pen.Solid("M-50 -428 L0 -476 L50 -428 Z", Coral);
        pen.Draw(Rect(-16, -92, 32, 60, 14), Teal);
        pen.Solid("M-160 0 L-124 -52 L-70 -60 L-36 -30 L50 -44 L110 -66 L164 0 Z", Concrete);
        pen.Stroke("M-180 2 H180", White, 10);
    }

    public static void Boat(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid("M-10 -330 Q-40 -180 -140 -92 H-10 Z", White);
        pen.Solid("M12 -300 Q110 -200 124 -92 H12 Z", colour.Light(0.4f));
        pen.Tube("M0 -60 V-350", Timber, 7);
        pen.Draw("M4 -356 l50 14 l-50 16 Z", Gold);
        pen.Solid("M-160 -68 H170 Q150 -10 104 0 H-110 Q-150 -16 -160 -68 Z", colour);
        // The strokes are only 0.1 long, so the size of each mark comes from the line's width of
        // 18.
        pen.Stroke("M-60 -36 h0.1 M0 -36 h0.1 M60 -36 h0.1", Cream, 18);
        pen.Stroke("M-140 2 H140", White, 9);
    }

    public static void LifeRing(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        var ring = Circle(0, 0, 66).Minus(Circle(0, 0, 34));
        pen.Fill(ring, White);
        // Each part of the path crosses itself at the centre, making two wedges point to point.
        // The two parts, a quarter turn apart, leave four coral bands once cut to the ring.
        pen.Fill(ring.Within(Shape.Path("M-26 -70 H26 L-26 70 H26 Z M-70 -26 V26 L70 -26 V26 Z")), Coral);
        pen.Stroke(ring);
    }

    public static void Gull(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M-56 0 Q-26 -34 0 6 Q26 -34 56 0", White, 7);
    }

    public static void Shell(this Pen pen, float x, float y, float scale, SKColor colour)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid("M-14 0 L-42 -34 Q-40 -66 0 -68 Q40 -66 42 -34 L14 0 Z", colour);
        pen.Stroke("M-6 -12 L-20 -52 M6 -12 L20 -52 M0 -14 V-56", colour.Shade(0.35f), 3);
    }

    public static void Crab(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M-40 -24 l-22 22 M40 -24 l22 22 M-24 -16 l-10 16 M24 -16 l10 16 M-36 -44 l-24 -24 M36 -44 l24 -24", Coral, 5);
        pen.Solid(Oval(0, -36, 48, 28), Coral);
        pen.Draw("M-60 -66 q-30 -14 -12 -40 l10 20 l14 -18 q14 26 -12 38 Z M60 -66 q30 -14 12 -40 l-10 20 l-14 -18 q-14 26 12 38 Z", Coral);
        pen.Stroke("M-16 -44 h0.1 M16 -44 h0.1", width: 11);
        pen.Stroke("M-8 -30 q8 8 16 0", width: 3);
    }

    public static void Sandcastle(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 140);
        pen.Stroke("M0 -160 V-230");
        pen.Draw("M0 -232 l48 16 l-48 16 Z", Coral);
        // After the first corner the battlements are relative moves whose widths add up to 208,
        // from x -104 to 104. Widen one and another must shrink, or the right wall no longer
        // mirrors the left.
        pen.Solid("M-116 0 L-104 -110 h20 v16 h18 v-16 h20 v40 v-100 h22 v18 h14 v-18 h20 v18 h14 v-18 "
            + "h22 v100 v-40 h20 v16 h18 v-16 h20 L116 0 Z", Sand.Mix(Orange, 0.25f));
        pen.Draw("M-20 0 V-36 a20 20 0 0 1 40 0 V0 Z", Timber);
    }
}
