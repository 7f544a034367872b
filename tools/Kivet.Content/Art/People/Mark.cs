/*
 * Turns one line of stencil notation into a shape with its style and paint, then draws it with
 * whatever palette the wearer supplies. Parse splits the line by the Notation pattern and hands
 * the last field to ParseShape; Draw looks up the colour and lets Apply choose the pen call. Paint
 * stays a name until drawing, so one mark can serve many wearers. Draw does not act on IsClipped,
 * so clipping is up to the caller.
 */
using System.Text.RegularExpressions;

namespace Kivet.Content.Art.People;

/// <summary>One painted shape: a line of a <see cref="Stencil"/>. The notation is explained in content/art/people/README.md.</summary>
public sealed partial record Mark(bool IsClipped, bool IsPaired, string Style, float Width, string Paint, SKPath Outline)
{
    private const float ShadeDepth = 9;

    /// <summary>
    /// True for an unclipped mark whose style both fills and outlines its shape.
    /// </summary>
    public bool IsSolid => !IsClipped && Style is "draw" or "shade";

    public static Mark Parse(string line)
    {
        var match = Notation().Match(line);
        if (!match.Success)
        {
            throw new FormatException("expected [in] [both] STYLE PAINT SHAPE");
        }

        string Field(string name) => match.Groups[name].Value;
        // A missing width becomes 0. Only the line and tube styles read it.
        var width = Field("width") == "" ? 0 : float.Parse(Field("width"));
        return new Mark(Field("in") != "", Field("both") != "", Field("style"), width, Field("paint"), ParseShape(Field("shape")));
    }

    public void Draw(Pen pen, Palette palette)
    {
        Apply(pen, palette[Paint]);
        if (IsPaired)
        {
            // The mirror line is x = 0, so a shape at 20 is repeated at -20.
            using var mirrored = pen.At(0, 0, flip: true);
            Apply(pen, palette[Paint]);
        }
    }

    private void Apply(Pen pen, SKColor colour)
    {
        switch (Style)
        {
            case "draw":
                pen.Draw(Outline, colour);
                break;
            case "shade":
                pen.DrawShaded(Outline, colour, ShadeDepth);
                break;
            case "fill":
                pen.Fill(Outline, colour);
                break;
            case "tube":
                pen.Cord(Outline, colour, Width, pen.OutlineWidth);
                break;
            // The pattern admits five styles, so for a parsed mark this is "line".
            default:
                pen.Stroke(Outline, colour, Width);
                break;
        }
    }

    private static SKPath ParseShape(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float Number(int index) => index < words.Length ? float.Parse(words[index]) : throw new FormatException("a number is missing");
        // An unknown first word means that the whole text is path data. The text shape takes only
        // the last word, so its wording cannot contain spaces.
        return words[0] switch
        {
            "circle" => Shape.Circle(Number(1), Number(2), Number(3)),
            "oval" => Shape.Oval(Number(1), Number(2), Number(3), Number(4)),
            "rect" => Shape.Rect(Number(1), Number(2), Number(3), Number(4), Number(5)),
            "star" => Shape.Star(Number(1), Number(2), Number(3), Number(4), (int)Number(5)),
            "puff" => Puff(Number(1), Number(2), Number(3), Number(4), (int)Number(5)),
            "text" => Shape.Text(words[^1], Number(1), Number(2), Number(3)),
            _ => Shape.Path(text),
        };
    }

    /// <summary>An oval with a scalloped edge: curls, clouds and blossoms.</summary>
    private static SKPath Puff(float x, float y, float radiusX, float radiusY, int lobes)
    {
        // Lobes are counted clockwise from the top: lobe 0 at reach 1 is the point radiusY above
        // the centre.
        string Point(float lobe, float reach)
        {
            var (sin, cos) = MathF.SinCos(lobe * MathF.Tau / lobes);
            return $"{x + sin * radiusX * reach:F1} {y - cos * radiusY * reach:F1}";
        }

        // Fewer lobes each span a wider angle and need control points further out: 5 lobes give
        // 1.56, 14 give 1.2.
        var bulge = 1 + 2.8f / lobes;
        // Each curve starts where the last one ended, and the final one comes full circle to the
        // starting point.
        var arcs = Enumerable.Range(0, lobes)
            .Select(lobe => $"C{Point(lobe + 0.1f, bulge)} {Point(lobe + 0.9f, bulge)} {Point(lobe + 1, 1)}");
        return Shape.Path($"M{Point(0, 1)} {string.Join(' ', arcs)} Z");
    }

    /// <summary>
    /// "in" must come before "both", and a width follows its style without a space, as in "in both
    /// line3 ink M0 0 H10".
    /// </summary>
    [GeneratedRegex(@"^(?<in>in )?(?<both>both )?(?<style>draw|shade|fill|line|tube)(?<width>[\d.]*) (?<paint>\S+) (?<shape>.+)$")]
    private static partial Regex Notation();
}
