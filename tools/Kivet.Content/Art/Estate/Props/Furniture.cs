/*
 * Draws street furniture, yard pieces and a car through an Iso whose origin the caller has set.
 * That origin is usually the foot of the piece, but Lantern hangs from it and Clock is centred on
 * it. Parts go from back to front and from the bottom up, because later ones cover earlier ones.
 * Pole, Box and Drum take u, v and heights, while paths for Pen and Detail use picture coordinates
 * with negative y upwards.
 */
using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

/// <summary>The small things of streets and yards, each drawn around its foot.</summary>
internal static class Furniture
{
    public static void Lamp(Iso iso)
    {
        iso.Shadow(14);
        iso.Pole(0, 0, 0, 98, Slate, 4);
        iso.Pen.Draw(Shape.Rect(-7, -16, 14, 18, 4), Slate);
        // The glow comes before the glass and cap so that it shines from behind them.
        iso.Pen.Fill(Shape.Circle(0, -108, 23), Lamplight.WithAlpha(70));
        iso.Pen.Draw("M-7 -96 L-11 -118 H11 L7 -96 Z", Lamplight);
        iso.Pen.Draw("M-15 -118 L0 -131 L15 -118 Z", Teal);
    }

    /// <summary>A red lantern that hangs from the origin.</summary>
    public static void Lantern(Iso iso)
    {
        iso.Pen.Stroke(Shape.Line(0, 0, 0, 36), width: Iso.FineLine);
        // Spans 5 to 30 and is drawn before the lacquer body, so its ends stay visible as caps
        // above and below.
        iso.Detail(Shape.Rect(-5, 5, 10, 25, 2), Gold);
        iso.Detail(Shape.Oval(0, 17, 12, 10), Lacquer);
        iso.Pen.Stroke(Shape.Oval(0, 17, 5, 8.5f), Coral.Light(), 1.5f);
    }

    public static void Flag(Iso iso)
    {
        iso.Pole(0, 0, 0, 58, White, 2.5f);
        iso.Detail(Shape.Path("M2 -58 q16 -3 36 12 q-20 0 -36 10 Z"), Coral);
    }

    public static void Bench(Iso iso)
    {
        iso.Shadow(34);
        iso.Pole(-22, 6, 0, 13, Slate, 3);
        iso.Pole(22, 6, 0, 13, Slate, 3);
        // The backrest stands at v -9, behind the seat, and so has to be drawn first.
        iso.Box(new Block(0, -9, 56, 3, 20, 16), Timber);
        iso.Box(new Block(0, 1, 56, 17, 5, 13), Timber);
    }

    public static void Bins(Iso iso)
    {
        foreach (var (u, colour) in new[] { (-21, Leaf), (0, Cobalt), (21, Coral) })
        {
            iso.Box(iso.Box(new Block(u, 0, 16, 16, 26), colour).Above(4, -1), colour.Light());
        }
    }

    public static void Table(Iso iso)
    {
        // The stools are split around the table by u: the far one comes first, the near one last.
        iso.Drum(-26, 0, 0, 8, 11, Lacquer);
        iso.Pole(0, 0, 0, 20, Bark);
        iso.Drum(0, 0, 19, 22, 4, Cream);
        iso.Detail(Shape.Path("M-7 -29 h14 q-1 9 -7 9 q-6 0 -7 -9 Z"), Sky);
        iso.Drum(26, 0, 0, 8, 11, Lacquer);
    }

    public static void Parasol(Iso iso, SKColor colour)
    {
        iso.Shadow(38);
        iso.Pole(0, 0, 0, 66, White, 3);
        iso.Pen.Draw("M-46 -58 Q-34 -90 0 -92 Q34 -90 46 -58 Q0 -38 -46 -58 Z", colour);
        iso.Detail(Shape.Path("M0 -91 Q-28 -80 -30 -52 L-11 -49 Q-10 -76 0 -91 Q28 -80 30 -52 L11 -49 Q10 -76 0 -91 Z"), White);
    }

    public static void CafeTable(Iso iso)
    {
        Table(iso);
        // The parasol starts at height 20, inside the table top's 19 to 23, so its pole seems to
        // pass through.
        iso.Place(0, 0, top => Parasol(top, Teal), 0.85f, 20);
    }

    public static void Crate(Iso iso, SKColor goods)
    {
        iso.Box(new Block(0, 0, 28, 24, 16), Timber, Bark);
        // Listed from the back of the heap to the front, so nearer goods overlap those behind.
        foreach (var (x, y) in new[] { (0, -26), (-11, -21), (11, -20), (0, -15) })
        {
            iso.Detail(Shape.Circle(x, y, 6.5f), goods);
        }
    }

    public static void VendingMachine(Iso iso)
    {
        // On the face x runs from 0 to the block's length of 30, and y from 0 at its foot up to
        // -54.
        using (iso.OnLeft(iso.Box(new Block(0, 0, 30, 22, 54), Coral)))
        {
            iso.Detail(Shape.Rect(4, -48, 22, 26, 2), Ice);
            iso.Pen.Stroke("M9 -43 v5 M15 -43 v5 M21 -43 v5 M9 -32 v5 M15 -32 v5 M21 -32 v5", Teal, 3.5f);
            iso.Pen.Fill(Shape.Rect(7, -14, 16, 6, 2), Ink);
        }
    }

    public static void Fountain(Iso iso)
    {
        iso.Drum(0, 0, 0, 64, 14, Stone, Cream);
        iso.Detail(Shape.Oval(0, -14, 53, 25), Water);
        iso.Pen.Stroke(Shape.Oval(0, -13, 34, 15), Water.Light(0.5f), 3);
        // The pillar ends at 14 + 28 = 42 and the bowl starts at 40, so no gap shows between them.
        // The jets start at 52, just above the bowl's rim at 50.
        iso.Drum(0, 0, 14, 9, 28, Cream);
        iso.Drum(0, 0, 40, 13, 10, Cream, Water, 28);
        iso.Pen.Stroke("M0 -52 C0 -104 -34 -92 -40 -24 M0 -52 C0 -104 34 -92 40 -24 M0 -52 V-92", Water.Light(0.65f), 4.5f);
        iso.Emit(EmitterKind.Fountain, 0, 0, 80);
    }

    public static void Clock(Iso iso)
    {
        iso.Detail(Shape.Circle(0, 0, 18), Gold);
        iso.Detail(Shape.Circle(0, 0, 14), White);
        iso.Pen.Stroke("M0 -9 V0 L7 3", width: 2.5f);
    }

    public static void Car(Iso iso, SKColor paint)
    {
        var body = new Block(0, 0, 92, 42, 19, 7);
        // The body floats 7 above the ground to leave room for the wheels, so its shadow needs a
        // copy with Z at 0.
        iso.Shadow(body with { Z = 0 });
        iso.Box(body, paint);
        var cabin = iso.Box(new Block(-7, 0, 50, 36, 18, body.Top), Sky, paint.Light());
        using (iso.OnLeft(cabin))
        {
            iso.Pen.Stroke(Shape.Line(25, -2, 25, -16), paint, 4);
        }

        using (iso.OnLeft(body))
        {
            // Wheel centres sit 20 from either end of the 92 long side.
            foreach (var x in new[] { 20, 72 })
            {
                iso.Pen.Fill(Shape.Circle(x, -1, 11), Ink);
                iso.Pen.Fill(Shape.Circle(x, -1, 5), Stone);
            }
        }

        using (iso.OnRight(body))
        {
            iso.Pen.Stroke("M7 -11 h3 M32 -11 h3", Lamplight, 7);
        }
    }

    public static void Washing(Iso iso)
    {
        iso.Pole(-48, 0, 0, 62, Timber, 3);
        // A block without depth serves as an upright plane between the poles at -48 and 48, so x
        // runs from 0 to 96 along the line. The near pole follows afterwards to stand in front of
        // the clothes.
        using (iso.OnLeft(new Block(0, 0, 96, 0, 60)))
        {
            iso.Pen.Stroke(Shape.Line(0, -58, 96, -58), width: Iso.FineLine);
            iso.Detail(Shape.Rect(8, -59, 32, 40, 2), Blossom);
            iso.Detail(Shape.Path("M44 -59 h26 v9 h-5 v18 h-16 v-18 h-5 Z"), White);
            iso.Detail(Shape.Path("M74 -59 h16 v32 h-6 l-2 -20 l-2 20 h-6 Z"), Cobalt);
        }

        iso.Pole(48, 0, 0, 62, Timber, 3);
    }
}
