/*
 * Draws button symbols on a square of 128 units with its centre at (64, 64). IconSet finds these
 * methods by reflection: each public one must take just a Pen and return nothing, and its name
 * becomes the icon's path, so renaming a method renames its picture. Shared pieces such as
 * LockBody and Speaker are private, which keeps them from becoming icons. Within a symbol, later
 * strokes cover earlier ones.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Icons;

/// <summary>Symbols on buttons. The white ones are meant for a coloured button.</summary>
internal static class ControlIcons
{
    public static void Close(Pen pen) => pen.Tube("M32 32 L96 96 M96 32 L32 96", White, 22);

    public static void Check(Pen pen) => pen.Tube("M24 68 L52 96 L104 34", Leaf, 22);

    public static void Plus(Pen pen) => pen.Tube("M64 24 V104 M24 64 H104", White, 22);

    public static void Minus(Pen pen) => pen.Tube("M24 64 H104", White, 22);

    public static void Back(Pen pen) => pen.Solid("M10 64 L60 16 V44 H114 V84 H60 V112 Z", White);

    public static void ArrowUp(Pen pen)
    {
        pen.Solid("M64 10 L114 64 H86 V116 H42 V64 H14 Z", Leaf);
        pen.Shine("M38 53 L60 29");
    }

    public static void ArrowRight(Pen pen)
    {
        pen.Solid("M118 64 L66 14 V42 H12 V86 H66 V114 Z", Gold);
        pen.Shine("M24 54 H58");
    }

    public static void ArrowDown(Pen pen)
    {
        pen.Solid("M64 118 L114 64 H86 V12 H42 V64 H14 Z", Coral);
        pen.Shine("M54 24 V56");
    }

    public static void Lock(Pen pen)
    {
        // The shackle's ends at y 60 lie below the body's top edge at 54, so the body must be
        // painted after it to hide them.
        pen.Tube("M40 60 V40 A24 24 0 0 1 88 40 V60", Steel, 11);
        LockBody(pen);
    }

    public static void Unlock(Pen pen)
    {
        // The left leg still enters the body, while the right end stops at y 28, clear of the
        // body's top at 54, so the lock looks open.
        pen.Tube("M40 60 V34 A24 22 0 0 1 87 28", Steel, 11);
        LockBody(pen);
    }

    public static void Gear(Pen pen)
    {
        // A bar through the centre, from y 8 to 120, that forms two opposite teeth at once. Four
        // bars turned by 45 degrees make eight teeth.
        var teeth = Shape.Path("M53 8 h22 l4 24 v64 l-4 24 h-22 l-4 -24 v-64 Z");
        var wheel = Circle(64, 64, 41);
        for (var pair = 0; pair < 4; pair++)
        {
            wheel = Union(wheel, teeth);
            // Transform changes the path in place, so the turns add up: the bars joined to the
            // wheel stand at 0, 45, 90 and 135 degrees.
            teeth.Transform(SKMatrix.CreateRotationDegrees(45, 64, 64));
        }

        pen.Solid(wheel, Steel.Mix(Cobalt, 0.25f));
        pen.Draw(Circle(64, 64, 17), Graphite);
        pen.Shine("M35 58 Q39 41 55 36", 5);
    }

    public static void SoundOn(Pen pen)
    {
        Speaker(pen, Teal);
        pen.Tube("M85 50 Q94 64 85 78 M101 34 Q124 64 101 94", White, 6);
    }

    public static void SoundOff(Pen pen)
    {
        Speaker(pen, Concrete);
        pen.Tube("M87 50 L113 78 M113 50 L87 78", Coral, 8);
    }

    public static void Video(Pen pen)
    {
        // The aerial ends at y 30, the top of the set, whose outline is painted over its foot.
        pen.Stroke("M44 10 L62 30 L84 8");
        pen.Solid(Rect(8, 30, 112, 86, 16), Violet);
        pen.Draw(Rect(20, 42, 88, 62, 9), Cream);
        pen.Draw("M53 56 L82 73 L53 90 Z", Teal);
    }

    public static void Speed(Pen pen)
    {
        pen.Solid("M12 24 L66 64 L12 104 Z", Gold);
        pen.Solid("M62 24 L118 64 L62 104 Z", Gold);
        pen.Shine("M22 44 V62 M72 44 V62", 5);
    }

    public static void Skip(Pen pen)
    {
        pen.Solid("M10 28 L56 64 L10 100 Z", White);
        // This wedge starts at x 52, before the tip of the first at 56, so the two overlap and
        // must keep their order.
        pen.Solid("M52 28 L98 64 L52 100 Z", White);
        pen.Solid(Rect(98, 26, 20, 76, 6), White);
    }

    public static void Refresh(Pen pen)
    {
        // The second arc and arrowhead are the first turned half round the centre: (x, y) becomes
        // (128 - x, 128 - y), as (22, 54) becomes (106, 74). Change both halves together.
        pen.Tube("M22 54 A43 43 0 0 1 94 34 M106 74 A43 43 0 0 1 34 94", Teal.Light(), 14);
        pen.Draw("M114 16 V56 H74 Z M14 112 V72 H54 Z", Teal.Light());
    }

    public static void Undo(Pen pen)
    {
        pen.Tube("M44 46 H76 A30 30 0 0 1 76 106 H42", Gold, 17);
        pen.Draw("M10 46 L50 12 V80 Z", Gold);
    }

    public static void Spinner(Pen pen)
    {
        for (var dot = 0; dot < 8; dot++)
        {
            using var turn = pen.At(64, 64, 1, dot * 45);
            // Radii grow from 7 to 14 around the circle while the colour goes from White to Teal.
            // The 7f matters: whole-number division would give 0 for each dot but the last. The
            // largest dot reaches 44 + 14 = 58 from the centre and stays inside the square.
            pen.Draw(Circle(0, -44, 7 + dot), White.Mix(Teal, dot / 7f));
        }
    }

    public static void Question(Pen pen)
    {
        Overlays.Disc(pen, Cobalt);
        // The closing h0.1 is the dot, a line of almost no length that gets its size from the
        // tube's width.
        pen.Tube("M47 48 C47 26 82 26 82 48 C82 60 64 60 64 71 M64 96 h0.1", White, 11);
    }

    public static void Exclamation(Pen pen)
    {
        Overlays.Disc(pen, Coral);
        pen.Tube("M64 32 V68 M64 96 h0.1", White, 14);
    }

    public static void Info(Pen pen)
    {
        Overlays.Disc(pen, Teal);
        pen.Tube("M64 62 V96 M64 34 h0.1", White, 14);
    }

    public static void Stop(Pen pen)
    {
        pen.Solid("M41 10 H87 L118 41 V87 L87 118 H41 L10 87 V41 Z", Red);
        pen.Draw(Rect(28, 53, 72, 22, 6), White);
        pen.Shine("M24 43 L44 23");
    }

    private static void LockBody(Pen pen)
    {
        pen.Solid(Rect(20, 54, 88, 64, 14), Gold);
        pen.Fill(Circle(64, 80, 10), Ink);
        pen.Stroke("M64 84 V100", width: 8);
        pen.Shine("M32 82 V68 H40");
    }

    /// <summary>
    /// Ends at x 68 and leaves the right side free for the caller's waves or cross, which start at
    /// 85 and beyond.
    /// </summary>
    private static void Speaker(Pen pen, SKColor colour)
    {
        pen.Solid("M10 46 H32 L68 16 V112 L32 82 H10 Z", colour);
        pen.Shine("M21 56 H36 L52 43", 5);
    }
}
