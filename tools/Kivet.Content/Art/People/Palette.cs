
namespace Kivet.Content.Art.People;

/// <summary>Turns the paint names of a stencil into the colours of whoever wears it.</summary>
public sealed class Palette(IReadOnlyDictionary<string, string> own)
{
    /// <summary>
    /// About 41 percent of full opacity.
    /// </summary>
    private const byte WashAlpha = 105;

    private static readonly Dictionary<string, SKColor> s_common = new()
    {
        ["ink"] = Paints.Ink,
        ["white"] = Paints.White,
        ["cream"] = Paints.Cream,
        ["paper"] = Paints.Paper,
        ["teal"] = Paints.Teal,
        ["coral"] = Paints.Coral,
        ["gold"] = Paints.Gold,
        ["sky"] = Paints.Sky,
        ["leaf"] = Paints.Leaf,
        ["grass"] = Paints.Grass,
        ["violet"] = Paints.Violet,
        ["steel"] = Paints.Hex("#c3ccd9"),
        ["slate"] = Paints.Hex("#5c5a72"),
        ["navy"] = Paints.Hex("#41558c"),
        ["wood"] = Paints.Hex("#c98f55"),
        ["red"] = Paints.Hex("#dc4a4a"),
        ["pink"] = Paints.Hex("#f79ab5"),
        ["orange"] = Paints.Hex("#f79a3e"),
        ["mouth"] = Paints.Hex("#9c3b4c"),
        ["blush"] = Paints.Hex("#ff8a80"),
        ["skin"] = Paints.Hex("#ffdcbd"),
        ["iris"] = Paints.Hex("#8a5a44"),
    };

    private static readonly Dictionary<string, string> s_standIns = new()
    {
        ["sleeve"] = "top",
        ["forearm"] = "sleeve",
        ["hand"] = "skin",
        ["trim"] = "cream",
        ["hat"] = "trim",
        ["legs"] = "navy",
        ["shoes"] = "slate",
    };

    public static Palette Plain { get; } = new(new Dictionary<string, string>());

    /// <summary>A name or hex code. A trailing "-" shades it, "+" lightens it and "~" thins it to a wash.</summary>
    public SKColor this[string paint] => paint[^1] switch
    {
        '-' => this[paint[..^1]].Shade(),
        '+' => this[paint[..^1]].Light(),
        '~' => this[paint[..^1]].WithAlpha(WashAlpha),
        _ when own.TryGetValue(paint, out var chosen) => this[chosen],
        _ when s_standIns.TryGetValue(paint, out var standIn) => this[standIn],
        _ => s_common.TryGetValue(paint, out var colour) ? colour : Paints.Hex(paint),
    };
}
