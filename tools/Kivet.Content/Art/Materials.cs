
/*
 * Holds fixed colours for objects and scenery, each parsed once from a six-digit hex code and
 * therefore opaque. Festive picks from a cycle of five by the remainder of its index, so 7 gives
 * white and the same index gives the same colour each time. A negative index is accepted: -5 gives
 * coral, while -1 leaves a remainder of -1 and falls through to Blossom.
 */
namespace Kivet.Content.Art;

/// <summary>The colours of everyday things, beside the palette of <see cref="Paints"/>.</summary>
internal static class Materials
{
    public static readonly SKColor Brick = Paints.Hex("#e08a68");
    public static readonly SKColor Lacquer = Paints.Hex("#e2503f");
    public static readonly SKColor Slate = Paints.Hex("#737c9f");
    public static readonly SKColor Stone = Paints.Hex("#d9d3d6");
    public static readonly SKColor Timber = Paints.Hex("#d9a066");
    /// <summary>
    /// Darker than Timber in every channel, which keeps posts and grips apart from the planks and
    /// metal beside them.
    /// </summary>
    public static readonly SKColor Bark = Paints.Hex("#9a6645");
    public static readonly SKColor Apricot = Paints.Hex("#ffd9a0");
    public static readonly SKColor Blossom = Paints.Hex("#f9b9cf");
    public static readonly SKColor Mint = Paints.Hex("#c9efdc");
    public static readonly SKColor Ice = Paints.Hex("#e3f1ff");
    public static readonly SKColor Cobalt = Paints.Hex("#4f8fdb");
    public static readonly SKColor Pine = Paints.Hex("#45a06c");
    public static readonly SKColor Lamplight = Paints.Hex("#ffe58a");
    public static readonly SKColor Water = Paints.Hex("#6fcdee");
    /// <summary>
    /// A deeper tone than Water in every channel.
    /// </summary>
    public static readonly SKColor Sea = Paints.Hex("#4fbfe3");
    public static readonly SKColor Sand = Paints.Hex("#fbe7b4");
    public static readonly SKColor Soil = Paints.Hex("#cfa574");
    public static readonly SKColor Asphalt = Paints.Hex("#a5a1b5");
    /// <summary>
    /// Stencils do not read this value: Palette has its own "steel", "slate", "red", "orange",
    /// "pink" and "skin", with different codes. Changing a colour here leaves people and their
    /// parts as they were.
    /// </summary>
    public static readonly SKColor Steel = Paints.Hex("#d3dbe8");
    public static readonly SKColor Graphite = Paints.Hex("#6f6a88");
    public static readonly SKColor Concrete = Paints.Hex("#bdb8c6");
    public static readonly SKColor Red = Paints.Hex("#e5484d");
    public static readonly SKColor Orange = Paints.Hex("#ff9a45");
    public static readonly SKColor Skin = Paints.Hex("#ffd9b8");
    public static readonly SKColor Night = Paints.Hex("#39407a");

    // The creatures of pest jobs: shells, fur and what they carry.
    public static readonly SKColor Chestnut = Paints.Hex("#a4613a");
    public static readonly SKColor Amber = Paints.Hex("#d6964f");
    public static readonly SKColor Antwork = Paints.Hex("#51405a");
    public static readonly SKColor Ivory = Paints.Hex("#fbefd2");
    public static readonly SKColor Fur = Paints.Hex("#aaa3bb");
    public static readonly SKColor Pink = Paints.Hex("#f5a3b0");
    public static readonly SKColor Dust = Paints.Hex("#cdb08a");
    public static readonly SKColor BottleGreen = Paints.Hex("#3f8f86");

    /// <summary>Colours for things that come in a cheerful mix: flowers, washing, bunting.</summary>
    public static SKColor Festive(int index) => (index % 5) switch
    {
        0 => Paints.Coral,
        1 => Paints.Gold,
        2 => Paints.White,
        3 => Paints.Violet,
        _ => Blossom,
    };
}
