using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The system's Simplified Chinese typeface.</summary>
public static class Typefaces
{
    // Asked for by family: "any font with this character" tends to answer with Japanese glyph forms.
    public static readonly IReadOnlyList<string> Families =
        ["Noto Sans CJK SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei", "WenQuanYi Micro Hei"];

    private static readonly SKTypeface? s_chinese = Families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null && new SKFont(face).ContainsGlyph('楼'));

    public static bool HasChinese => s_chinese is not null;

    public static SKTypeface Bold => s_chinese ?? SKTypeface.Default;
}
