using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The measurements of characters in the game's typeface.</summary>
public static class Glyphs
{
    private const float ReferenceSize = 100;
    private const float TabWidth = 1;

    private static readonly SKFont s_reference = CreateFont(ReferenceSize);
    private static readonly Dictionary<char, float> s_advances = [];

    /// <summary>How far the pen moves on after a character.</summary>
    public static float Advance(char character, float fontSize)
    {
        if (!s_advances.TryGetValue(character, out var advance))
        {
            s_advances[character] = advance = character == '\t' ? TabWidth
                : char.IsControl(character) ? 0
                : s_reference.MeasureText([character]) / ReferenceSize;
        }

        return advance * fontSize;
    }

    /// <summary>Whether the typeface has a glyph for every character of a text.</summary>
    public static bool CanDraw(string text) => s_reference.ContainsGlyphs(text);

    internal static SKFont CreateFont(float size) =>
        new(Typefaces.Bold, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
