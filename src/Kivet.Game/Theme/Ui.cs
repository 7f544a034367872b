using SkiaSharp;

namespace Kivet.Game.Theme;

/// <summary>
/// The widgets that every screen is composed from. Each starts in the middle of its parent;
/// place it with the chained calls of <see cref="Composition"/>.
/// </summary>
public static partial class Ui
{
    private const float LineWidth = 5;

    /// <summary>An invisible group.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name).At(0, 0).Holding(children);

    /// <summary>An invisible group as large as its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject?> children) => Node(name).Filling().Holding(children);

    /// <summary>Dark text. Without a size it is one line around its position; with one, it wraps and shrinks to fit.</summary>
    public static SceneObject Label(string name, string text, float fontSize = 40, SKColor? colour = null) =>
        Node(name).With(new Label { Text = text, FontSize = fontSize, Color = colour ?? Palette.Ink, WholeWords = Words.ReadAsOne });

    /// <summary>Light text with a dark outline, for buttons, ribbons and anything over a picture.</summary>
    public static SceneObject Heading(string name, string text, float fontSize = 48, SKColor? colour = null) =>
        Label(name, text, fontSize, colour ?? Palette.White).Set<Label>(label =>
            (label.Outline, label.OutlineWidth) = (Palette.Ink, Math.Clamp(fontSize / 9, 3.5f, 9)));

    /// <summary>Sets where a label's text sits in its rectangle: one of the <see cref="Anchor"/>s.</summary>
    public static SceneObject Aligned(this SceneObject label, Vector2 anchor) => label.Set<Label>(text => text.Alignment = anchor);

    /// <summary>Keeps a label to one line, which shrinks when it is too long.</summary>
    public static SceneObject OneLine(this SceneObject label) => label.Set<Label>(text => text.Wraps = false);

    /// <summary>Makes a label as large as its text, as a member of a row or column should be.</summary>
    public static SceneObject Snug(this SceneObject label, float maxWidth = float.PositiveInfinity) =>
        label.With(new TextFitter { MaxWidth = maxWidth });

    /// <summary>A picture by resource path; with no path it is left for the code to fill.</summary>
    public static SceneObject Picture(string name, string? path, float width, float height, ImageFit fit = ImageFit.Contain) =>
        Node(name).Sized(width, height).With(new Image { Picture = path is null ? null : Resources.Picture(path), Fit = fit });

    /// <summary>One of the interface icons, by its name in "Icon/".</summary>
    public static SceneObject Icon(string icon, float size = 72) => Picture("Icon", ArtPaths.Icon(icon), size, size);

    /// <summary>Interface icons by name, as the pictures of <see cref="Particles"/>.</summary>
    public static Picture?[] Icons(params IEnumerable<string> icons) => [.. icons.Select(icon => Resources.Picture(ArtPaths.Icon(icon)))];

    /// <summary>A picture that fills the screen and keeps clicks from what lies beneath.</summary>
    public static SceneObject Background(string name, string path) =>
        Picture(name, path, Screen.Width, Screen.Height, ImageFit.Cover).Blocking();

    /// <summary>The dot that says there is something to do here. It starts hidden.</summary>
    public static SceneObject RedDot(string name = "reddot") =>
        Icon("red_dot", 40).Named(name).At(Anchor.TopRight, -8, -8).OutsideLayout().With(Motion.Pulse(0.12f)).Hidden();

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Rays(float size = 700) => Icon("rays", size).Named("Rays").With(Motion.Spin());

    /// <summary>A burst of sparkles and stars, played whenever it becomes active.</summary>
    public static SceneObject Sparkles(string name = "Sparkles", float reach = 400) =>
        Node(name).With(new Particles(Icons("sparkle", "star"))
        {
            Count = 18,
            Speed = reach * 1.5f,
            Gravity = reach,
            Size = 30 + reach / 16,
            Spin = 240,
            Growth = 0.5f,
        });
}
