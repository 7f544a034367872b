
/*
 * Defines the base palette and derives other tones by mixing: Shade moves a colour towards Ink and
 * Light moves it towards White. Both go through Mix, so a change to Ink also alters every shade.
 */
namespace Kivet.Content.Art;

/// <summary>The palette of every picture, and the one shade and one highlight that a surface may have.</summary>
public static class Paints
{
    public static readonly SKColor Ink = Hex("#3d3148");
    public static readonly SKColor Cream = Hex("#fff6e3");
    public static readonly SKColor Paper = Hex("#f3e2c0");
    public static readonly SKColor Teal = Hex("#2fa79a");
    public static readonly SKColor Coral = Hex("#f2705b");
    public static readonly SKColor Gold = Hex("#ffc53d");
    public static readonly SKColor Sky = Hex("#8fd3f0");
    public static readonly SKColor Leaf = Hex("#6dbb63");
    public static readonly SKColor Grass = Hex("#a5d882");
    public static readonly SKColor Violet = Hex("#a98be0");
    public static readonly SKColor Sage = Hex("#b5c4b1");
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// Must stay below Ink, because static fields are set in the order they are written. Alpha 40
    /// of 255 is about 16 percent.
    /// </summary>
    public static readonly SKColor GroundShadow = Ink.WithAlpha(40);

    public static SKColor Hex(string code) => SKColor.Parse(code);

    public static SKColor Shade(this SKColor colour, float amount = 0.18f) => colour.Mix(Ink, amount);

    public static SKColor Light(this SKColor colour, float amount = 0.3f) => colour.Mix(White, amount);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // Steel's red of 211, shaded by 0.18 towards Ink's 61, gives 184. An amount from 0 to 1
        // keeps the result within a byte.
        byte Channel(byte a, byte b) => (byte)MathF.Round(a + (b - a) * amount);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }
}
