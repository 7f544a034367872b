using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>A text broken into lines. It understands &lt;color=#rrggbb&gt; … &lt;/color&gt; around words.</summary>
public sealed partial class TextLayout
{
    public const float LineHeight = 1.35f;

    private const string NeverFirst = "，。！？、；：）》」』】”’…～,.!?;:)%";
    private const string NeverLast = "（《「『【“‘(";
    private const string ClauseEnds = "，。！？；：";
    private const int ShortestLastLine = 4;

    private readonly List<List<Letter>> _lines = [];

    public TextLayout(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        FontSize = fontSize;
        var line = new List<Letter>();
        var (width, wraps) = (0f, 0);
        foreach (var letter in Parse(text))
        {
            if (letter.Character == '\n')
            {
                EndParagraph(line, wraps, maxWidth);
                (line, width, wraps) = ([], 0, 0);
                continue;
            }

            line.Add(letter);
            width += Glyphs.Advance(letter.Character, fontSize);
            if (width > maxWidth + 0.01f && line.Count > 1)
            {
                var cut = LastBreak(line);
                _lines.Add(line[..cut]);
                line = line[cut..];
                width = WidthOf(line);
                wraps++;
            }
        }

        EndParagraph(line, wraps, maxWidth);
        Size = new Vector2(_lines.Max(WidthOf), _lines.Count * fontSize * LineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<string> Lines => [.. _lines.Select(line => string.Concat(line.Select(letter => letter.Character)))];

    /// <summary>
    /// Draws the first <paramref name="count"/> letters, in their own colours unless <paramref name="paint"/> is for the outline.
    /// </summary>
    internal void Draw(SKCanvas canvas, SKPaint paint, float alignment, int count)
    {
        // The middle of a Chinese character lies this far above its baseline.
        const float Middle = 0.38f;

        using var font = Glyphs.CreateFont(FontSize);
        var plain = paint.Color;
        foreach (var (row, line) in _lines.Index())
        {
            var x = (Size.X - WidthOf(line)) * alignment;
            var baseline = ((row + 0.5f) * LineHeight + Middle) * FontSize;
            foreach (var letter in line.Take(count))
            {
                paint.Color = paint.IsStroke ? plain : letter.Colour ?? plain;
                if (!char.IsWhiteSpace(letter.Character))
                {
                    canvas.DrawText(letter.Character.ToString(), x, baseline, SKTextAlign.Left, font, paint);
                }

                x += Glyphs.Advance(letter.Character, FontSize);
            }

            count -= line.Count;
        }
    }

    private float WidthOf(List<Letter> line) => line.Sum(letter => Glyphs.Advance(letter.Character, FontSize));

    /// <summary>
    /// Adds a paragraph's last line, which may take over the end of the line above: two lines read best when they part between
    /// clauses, and no paragraph should end in a stub.
    /// </summary>
    private void EndParagraph(List<Letter> last, int wraps, float maxWidth)
    {
        if (wraps == 1 || (wraps > 1 && last.Count < ShortestLastLine))
        {
            List<Letter> both = [.. _lines[^1], .. last];
            var cuts = Enumerable.Range(0, _lines[^1].Count + 1)
                .Where(cut => cut > ShortestLastLine && cut >= both.Count / 3 && cut <= both.Count - ShortestLastLine)
                .Where(cut => MayBreak(both, cut) && WidthOf(both[cut..]) <= maxWidth)
                .ToList();
            var best = cuts.LastOrDefault(cut => ClauseEnds.Contains(both[cut - 1].Character), cuts.LastOrDefault(_lines[^1].Count));
            (_lines[^1], last) = (both[..best], both[best..]);
        }

        _lines.Add(last);
    }

    /// <summary>Where to break a line whose last letter did not fit.</summary>
    private static int LastBreak(List<Letter> line) =>
        Enumerable.Range(1, line.Count - 1).LastOrDefault(cut => MayBreak(line, cut), line.Count - 1);

    /// <summary>A line breaks neither next to punctuation that clings, nor within a word or number.</summary>
    private static bool MayBreak(List<Letter> line, int cut)
    {
        var (before, after) = (line[cut - 1].Character, line[cut].Character);
        return !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsOfWord(before) && IsOfWord(after));

        static bool IsOfWord(char character) => char.IsAsciiLetterOrDigit(character) || character is '.' or ':' or '/' or '+';
    }

    private static IEnumerable<Letter> Parse(string text)
    {
        SKColor? colour = null;
        foreach (var piece in Tags().Split(text))
        {
            if (Tags().IsMatch(piece))
            {
                colour = SKColor.TryParse(piece["<color=".Length..^1], out var parsed) ? parsed : null;
                continue;
            }

            foreach (var character in piece.Where(character => character != '\r'))
            {
                yield return new Letter(character, colour);
            }
        }
    }

    [GeneratedRegex("(<color=[^>]*>|</color>)")]
    private static partial Regex Tags();

    private readonly record struct Letter(char Character, SKColor? Colour);
}
