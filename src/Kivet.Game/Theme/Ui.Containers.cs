using SkiaSharp;

namespace Kivet.Game.Theme;

public static partial class Ui
{
    /// <summary>The root of a managed window or a popup: as tall as its canvas and as wide as the screen.</summary>
    public static SceneObject Window(params IEnumerable<SceneObject?> children) =>
        Node("Window").Do(root => root.SetAnchors(Anchor.Bottom, Anchor.Top)).Sized(Screen.Width, 0).Holding(children);

    /// <summary>
    /// A whole modal window: a dimmed backdrop and the panel "MainPanel", which pops in with a title ribbon, a close button
    /// if one is named, and the given children. The ribbon covers the top 60 units of the panel.
    /// </summary>
    public static SceneObject Dialog(string title, float width, float height, string? close, params IEnumerable<SceneObject?> children) =>
        Window(Blocker(), TitledPanel("MainPanel", title, width, height, close).Holding(children));

    /// <summary>The panel of a <see cref="Dialog"/> on its own.</summary>
    public static SceneObject TitledPanel(
        string name, string title, float width, float height, string? close = null, SKColor? ribbon = null) =>
        Panel(name, width, height).With(Motion.PopIn()).Holding(
            Ribbon(title, Math.Clamp(title.Length * 60 + 160, 460, Math.Max(460, width - 200)), ribbon).At(Anchor.Top, 0, -4),
            close is null ? null : CloseButton(close));

    /// <summary>Its active children side by side; it is as large as they are. Labels in it need a size, or <see cref="Snug"/>.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject?> children) =>
        Node(name, children).With(new LineLayout { Spacing = spacing, FitsLength = true, FitsBreadth = true });

    /// <summary>Its active children from the top down; it is as large as they are.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject?> children) =>
        Node(name, children).With(new LineLayout { Vertical = true, Spacing = spacing, FitsLength = true, FitsBreadth = true });

    /// <summary>Its active children in rows of equal cells; it is as large as they are.</summary>
    public static SceneObject Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 20) =>
        Node(name).Sized(columns * (cellWidth + spacing) - spacing, 0)
            .With(new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = new Vector2(spacing), Padding = 12 });

    /// <summary>
    /// A clipped <see cref="ScrollView"/> over a column, row, grid or picture, which ends up at "Viewport/" and its name.
    /// </summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool vertical = true) =>
        Node(name, Layer("Viewport", content.Pinned(vertical ? Anchor.Top : Anchor.Left))).Sized(width, height)
            .With(new ScrollView(content, vertical));

    /// <summary>An icon with an amount beside it, in the label <paramref name="labelName"/>.</summary>
    public static SceneObject Amount(string name, string icon, string labelName, string text = "0", float fontSize = 40) =>
        Row(name, fontSize / 4, Icon(icon, fontSize * 1.4f), Label(labelName, text, fontSize).Snug());
}
