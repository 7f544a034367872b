using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// A text broken into lines. It understands &lt;color=#rrggbb&gt; … &lt;/color&gt; around words, and keeps a highlighted term,
/// a known word, a number with its unit and a short stand-alone phrase on one line whenever they fit.
/// </summary>
public sealed partial class TextLayout
{
    public const float LineHeight = 1.35f;

    // Han numerals stay together, and with the hour they name: 十八点 is one thing to read.
    private const string Numerals = "零一二三四五六七八九十百千万两";
    private const string NumeralUnits = "点";

    // A phrase of this many Han characters or fewer, standing alone between spaces or punctuation, is read at a glance.
    private const int ShortPhrase = 3;

    private const string NeverFirst = "，。！？、；：）》」』】”’…～,.!?;:)%";
    private const string NeverLast = "（《「『【“‘(";
    private const string ClauseEnds = "，。！？；：";
    private const int ShortestLastLine = 4;

    private readonly List<List<Letter>> _lines = [];

    /// <param name="wholeWords">Words that are read as one, so a line never parts them.</param>
    public TextLayout(string text, float fontSize, float maxWidth = float.PositiveInfinity, IReadOnlyCollection<string>? wholeWords = null)
    {
        FontSize = fontSize;
        var line = new List<Letter>();
        var (width, wraps) = (0f, 0);
        foreach (var letter in Bind(Parse(text), wholeWords ?? [], fontSize, maxWidth))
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
    /// Paints the text straight onto a canvas with its top left corner at a point, for a picture drawn outside the scene in the
    /// same look as a label's.
    /// </summary>
    public void Paint(SKCanvas canvas, SKPoint topLeft, SKColor colour, SKColor outline = default, float outlineWidth = 0)
    {
        var look = new TextLook(this, colour, outline, outlineWidth, Alignment: 0, VisibleCharacters: int.MaxValue);
        canvas.Save();
        canvas.Translate(topLeft.X - look.Margin, topLeft.Y - look.Margin);
        look.Paint(canvas);
        canvas.Restore();
    }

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

    /// <summary>
    /// Where to break a line whose last letter did not fit. A highlighted term too long for any line gives way first, then a
    /// word; punctuation never does, unless the line holds nothing else.
    /// </summary>
    private static int LastBreak(List<Letter> line)
    {
        foreach (var strictness in (Strictness[])[Strictness.Whole, Strictness.Words, Strictness.Punctuation])
        {
            var cut = Enumerable.Range(1, line.Count - 1).LastOrDefault(cut => MayBreak(line, cut, strictness));
            if (cut > 0)
            {
                return cut;
            }
        }

        return line.Count - 1;
    }

    /// <summary>A line breaks neither next to punctuation that clings, nor within a word, a number or a highlighted term.</summary>
    private static bool MayBreak(List<Letter> line, int cut, Strictness strictness = Strictness.Whole)
    {
        var (before, after) = (line[cut - 1].Character, line[cut].Character);
        return !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsOfWord(before) && IsOfWord(after))
            && (strictness < Strictness.Words || !line[cut].InWord)
            && (strictness < Strictness.Whole || !line[cut].InTerm);

        static bool IsOfWord(char character) => char.IsAsciiLetterOrDigit(character) || character is '.' or ':' or '/' or '+';
    }

    /// <summary>Marks each letter that must not be parted from the one before it.</summary>
    private static List<Letter> Bind(List<Letter> letters, IReadOnlyCollection<string> wholeWords, float fontSize, float maxWidth)
    {
        var text = string.Concat(letters.Select(letter => letter.Character));
        var inWord = new bool[letters.Count];
        foreach (var word in wholeWords.Where(word => word.Length > 1))
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                Array.Fill(inWord, true, at + 1, word.Length - 1);
            }
        }

        for (var at = 1; at < letters.Count; at++)
        {
            var (before, after) = (text[at - 1], text[at]);
            inWord[at] |= Numerals.Contains(before) && (Numerals.Contains(after) || NumeralUnits.Contains(after));
        }

        // Runs of Han letters, each between non-Han ones.
        for (var start = 0; start < letters.Count; start++)
        {
            var end = start;
            while (end < letters.Count && IsHan(text[end]))
            {
                end++;
            }

            if (end - start is > 1 and <= ShortPhrase)
            {
                Array.Fill(inWord, true, start + 1, end - start - 1);
            }

            start = end;
        }

        // A term wider than a line has to part somewhere, so only its words hold it together.
        var termWidths = letters.Where(letter => letter.Term != 0).GroupBy(letter => letter.Term)
            .ToDictionary(term => term.Key, term => term.Sum(letter => Glyphs.Advance(letter.Character, fontSize)));
        for (var at = 1; at < letters.Count; at++)
        {
            var term = letters[at].Term;
            letters[at] = letters[at] with
            {
                InWord = inWord[at],
                InTerm = term != 0 && term == letters[at - 1].Term && termWidths[term] <= maxWidth + 0.01f,
            };
        }

        return letters;

        static bool IsHan(char character) => character is >= '\u4e00' and <= '\u9fff';
    }

    private static List<Letter> Parse(string text)
    {
        SKColor? colour = null;
        var (letters, term) = (new List<Letter>(text.Length), 0);
        foreach (var piece in Tags().Split(text))
        {
            if (Tags().IsMatch(piece))
            {
                colour = SKColor.TryParse(piece["<color=".Length..^1], out var parsed) ? parsed : null;
                term++;
                continue;
            }

            // Each tagged stretch counts as its own term, so two highlighted words side by side may still part.
            letters.AddRange(piece.Where(character => character != '\r').Select(character => new Letter(character, colour, colour is null ? 0 : term)));
        }

        return letters;
    }

    [GeneratedRegex("(<color=[^>]*>|</color>)")]
    private static partial Regex Tags();

    private enum Strictness
    {
        Punctuation,
        Words,
        Whole,
    }

    private readonly record struct Letter(char Character, SKColor? Colour, int Term)
    {
        /// <summary>Whether a break before this letter would part a word.</summary>
        public bool InWord { get; init; }

        /// <summary>Whether a break before this letter would part a highlighted term.</summary>
        public bool InTerm { get; init; }
    }
}
