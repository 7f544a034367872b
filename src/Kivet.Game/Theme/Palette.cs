using SkiaSharp;

namespace Kivet.Game.Theme;

public static class Palette
{
    public static readonly SKColor Ink = new(0xff3d3148);
    public static readonly SKColor FadedInk = new(0xff857893);
    public static readonly SKColor Cream = new(0xfffff6e3);
    public static readonly SKColor Paper = new(0xfff3e2c0);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Confirms.</summary>
    public static readonly SKColor Teal = new(0xff2fa79a);

    /// <summary>Alerts and closes.</summary>
    public static readonly SKColor Coral = new(0xfff2705b);

    /// <summary>Money and adverts.</summary>
    public static readonly SKColor Gold = new(0xffffc53d);

    /// <summary>Gold that can be read as text on cream.</summary>
    public static readonly SKColor Amber = new(0xffd9861c);

    public static readonly SKColor Sky = new(0xff8fd3f0);
    public static readonly SKColor Leaf = new(0xff6dbb63);
    public static readonly SKColor Grass = new(0xffa5d882);
    public static readonly SKColor Violet = new(0xffa98be0);
    public static readonly SKColor Sage = new(0xffb5c4b1);

    /// <summary>The empty part of a bar.</summary>
    public static readonly SKColor Groove = new(0xff6a5c7a);

    /// <summary>Dims whatever lies behind a window.</summary>
    public static readonly SKColor Backdrop = new(0xa82c2238);

    public static SKColor OfRating(int rating) => rating switch
    {
        StaffRating.S => Gold,
        StaffRating.A => Violet,
        StaffRating.B => Sky,
        _ => Sage,
    };

    public static SKColor Lighter(this SKColor colour, float share = 0.5f) => colour.Blend(White, share);

    /// <summary>Wraps words in the tags that colour them within a label.</summary>
    public static string Paint(this SKColor colour, object words) => $"<color={colour}>{words}</color>";
}
