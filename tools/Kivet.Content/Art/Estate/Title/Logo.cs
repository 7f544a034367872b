
/*
 * Paints the logo in three stages: a backing that follows the silhouette of all the parts, then
 * the letters, then the house, roof and sun with their details. Letters are centre lines that get
 * their body from the stroke width, so the same paths serve for backing, outline, shade and
 * colour. Draw leaves the pen's OutlineWidth at 5 when it returns.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>The game's name in fat, bouncing letters, with a house for the stem of the i.</summary>
internal static class Logo
{
    public const float Width = 900;
    public const float Height = 360;

    private const float Weight = 56;

    private static readonly (string Strokes, string Shine, SKColor Colour)[] s_letters =
    [
        ("M84 78 L94 280 M216 82 L98 192 M138 164 L228 278", "M74 80 L77 134 M205 76 L178 101", Coral),
        ("M412 150 L466 276 L522 146", "M403 150 L418 186", Teal),
        ("M596 212 L690 200 C688 122 584 126 586 210 C586 278 652 290 690 260", "M580 180 Q590 152 614 140", Cobalt),
        ("M778 88 L774 232 Q774 286 826 272 M752 148 L826 144", "M768 88 L767 116", Violet),
    ];

    private static readonly SKPath s_house = Shape.Path("M284 298 V176 H352 V298 Z");
    private static readonly SKPath s_roof = Shape.Path("M268 184 L318 130 L368 184 Z");

    public static void Draw(Pen pen)
    {
        var sun = Shape.Star(318, 72, 38, 29, 10);
        // The first layer is the drop edge, 12 lower. The Cream layer is 12 narrower than the Ink
        // below it, which leaves an ink rim of 6 on each side.
        foreach (var (drop, colour, growth) in new[] { (12, Ink, 52), (0, Ink, 52), (0, Cream, 40) })
        {
            using var layer = pen.At(0, drop);
            foreach (var letter in s_letters)
            {
                pen.Stroke(Shape.Path(letter.Strokes), colour, Weight + growth);
            }

            // The last path is a plate that closes the gaps between the parts, so the backing
            // reads as one piece.
            foreach (var part in new[] { s_house, s_roof, sun, Shape.Path("M200 90 H330 L420 170 H780 V240 H200 Z") })
            {
                pen.Fill(part, colour);
                pen.Stroke(part, colour, growth);
            }
        }

        foreach (var (strokes, shine, colour) in s_letters)
        {
            // The colour picks out the letter with the thinner line, 44 instead of 56. Another
            // letter painted Cobalt would be thinned as well.
            var weight = colour == Cobalt ? Weight - 12 : Weight;
            pen.Stroke(Shape.Path(strokes), Ink, weight + 14);
            pen.Stroke(Shape.Path(strokes), colour.Shade(), weight);
            using (pen.At(-2, -4))
            {
                pen.Stroke(Shape.Path(strokes), colour, weight - 9);
            }

            pen.Stroke(Shape.Path(shine), colour.Light(0.6f), 10);
        }

        pen.OutlineWidth = 7;
        pen.DrawShaded(s_house, Gold, 9);
        pen.DrawShaded(s_roof, Coral, 8);
        pen.DrawShaded(sun, Gold, 6);
        pen.OutlineWidth = 5;
        pen.Draw(Shape.Rect(304, 200, 28, 28, 4), Sky);
        pen.Draw("M304 298 V264 A14 14 0 0 1 332 264 V298 Z", Teal);
        pen.Stroke("M308 64 v4 M328 64 v4 M308 79 q10 10 20 0", width: 4.5f);
    }
}
