using SkiaSharp;

namespace Kivet.Game.Theme;

public static partial class Ui
{
    /// <summary>An outlined box of one colour.</summary>
    public static BoxStyle Outlined(SKColor fill, float radius = 28) => new(fill, radius) { Border = Palette.Ink, BorderWidth = LineWidth };

    /// <summary>An outlined box with a lip and a shine: what a button is made of.</summary>
    public static BoxStyle Raised(SKColor fill, float radius = 28) => Outlined(fill, radius) with { Lip = 10, Gloss = true };

    public static SceneObject Box(string name, BoxStyle style, float width = 0, float height = 0) =>
        Node(name).Sized(width, height).With(new Box(style));

    /// <summary>The cream body of a window or of a piece of the hub. It keeps clicks from what lies beneath.</summary>
    public static SceneObject Panel(string name, float width, float height) =>
        Box(name, Outlined(Palette.Cream, 44) with { BorderWidth = 6, Shadow = 12 }, width, height).Blocking();

    /// <summary>An outlined tile on a panel, such as a list cell.</summary>
    public static SceneObject Card(string name, float width, float height, SKColor? fill = null) =>
        Box(name, Outlined(fill ?? Palette.White) with { Shadow = 6 }, width, height);

    /// <summary>A flat, sunken area on a panel.</summary>
    public static SceneObject Inset(string name, float width, float height, SKColor? fill = null) =>
        Box(name, new BoxStyle(fill ?? Palette.Paper, 30), width, height);

    /// <summary>An outlined box with fully round ends; a disc when it is as wide as it is high.</summary>
    public static SceneObject Pill(string name, float width, float height, SKColor? fill = null) =>
        Box(name, Outlined(fill ?? Palette.Cream, Math.Min(width, height) / 2), width, height);

    /// <summary>A coloured title plate with its text in the child "Title".</summary>
    public static SceneObject Ribbon(string title, float width = 520, SKColor? fill = null) =>
        Box("Ribbon", Raised(fill ?? Palette.Teal, 32), width, 120).Holding(Heading("Title", title, 56).OneLine().Filling(24, 0, 24, 10));

    /// <summary>Covers the screen and keeps clicks from what lies beneath; it dims it unless told otherwise.</summary>
    public static SceneObject Blocker(bool dims = true)
    {
        var blocker = Node("Blocker").Sized(Screen.Width, Screen.Height).Blocking();
        return dims ? blocker.With(new Box(new BoxStyle(Palette.Backdrop))).With(Motion.FadeIn(0.15f)) : blocker;
    }

    /// <summary>A bar with a <see cref="Slider"/>, from 0 to 1.</summary>
    public static SceneObject Bar(string name, float width, float height = 40, SKColor? colour = null)
    {
        var fill = Box("Fill", new BoxStyle(colour ?? Palette.Leaf, height / 2 - LineWidth) { Gloss = height >= 40 });
        return Pill(name, width, height, Palette.Groove).Holding(Node("Track", fill).Filling(LineWidth)).With(new Slider(fill));
    }
}
