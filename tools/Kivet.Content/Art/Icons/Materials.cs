/*
 * Holds named colours that the icon classes share. Each is parsed from its hex text once, when the
 * class is initialised, and cannot be reassigned afterwards, so a change here recolours all the
 * drawings that use the name.
 */
using SkiaSharp;

namespace Kivet.Content.Art.Icons;

/// <summary>The colours of everyday things, beside the palette of <see cref="Paints"/>.</summary>
internal static class Materials
{
    public static readonly SKColor Wood = Paints.Hex("#d0965c");
    public static readonly SKColor DarkWood = Paints.Hex("#96623f");
    public static readonly SKColor Steel = Paints.Hex("#d3dbe8");
    public static readonly SKColor Slate = Paints.Hex("#6f6a88");
    public static readonly SKColor Red = Paints.Hex("#e5484d");
    public static readonly SKColor Blue = Paints.Hex("#5b9bdc");
    /// <summary>
    /// The battle skill tiles for buffs use a lightened form of this colour, so they change along
    /// with it.
    /// </summary>
    public static readonly SKColor Orange = Paints.Hex("#ff9a45");
    public static readonly SKColor Pink = Paints.Hex("#f8b3c8");
    public static readonly SKColor Skin = Paints.Hex("#ffd9b8");
    public static readonly SKColor Sand = Paints.Hex("#f8e2ab");
    public static readonly SKColor Sea = Paints.Hex("#4fbfe0");
    public static readonly SKColor Brick = Paints.Hex("#d9826a");
    public static readonly SKColor Concrete = Paints.Hex("#bdb8c6");
    public static readonly SKColor Night = Paints.Hex("#39407a");
    public static readonly SKColor Pine = Paints.Hex("#45a066");
    public static readonly SKColor Lamplight = Paints.Hex("#ffe794");
}
