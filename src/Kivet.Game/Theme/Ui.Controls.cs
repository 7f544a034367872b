using SkiaSharp;

namespace Kivet.Game.Theme;

public static partial class Ui
{
    /// <summary>A chunky button, teal unless given a colour, with its caption in the child "Text" and perhaps an icon before it.</summary>
    public static SceneObject Button(
        string name, string caption, SKColor? colour = null, float width = 380, float height = 120, string? icon = null)
    {
        var iconSize = icon is null ? 0 : height * 0.58f;
        return Box(name, Raised(colour ?? Palette.Teal), width, height).With<Button>().Holding(
            Heading("Text", caption, Math.Clamp(height * 0.38f, 28, 60)).OneLine().Filling(18 + iconSize, 0, 18, 10),
            icon is null ? null : Icon(icon, iconSize).Pinned(Anchor.Left, height * 0.2f, 5));
    }

    /// <summary>The gold button that pays for watching an advert.</summary>
    public static SceneObject AdvertButton(string name, string caption, float width = 420, float height = 120) =>
        Button(name, caption, Palette.Gold, width, height, icon: "video");

    /// <summary>A square button that shows an icon, with a caption over its lower edge if it is given one.</summary>
    public static SceneObject IconButton(string name, string icon, float size = 112, SKColor? colour = null, string? caption = null) =>
        Box(name, Raised(colour ?? Palette.Cream, size * 0.28f) with { Lip = 8 }, size, size).With<Button>().Holding(
            Icon(icon, size * 0.66f).At(0, 4),
            caption is null ? null : Heading("Text", caption, 30).At(Anchor.Bottom, 0, -6));

    /// <summary>The coral cross, on the upper right corner of its parent.</summary>
    public static SceneObject CloseButton(string name) => IconButton(name, "close", 100, Palette.Coral).At(Anchor.TopRight, -30, -16);

    /// <summary>An unseen button as large as its parent, for "tap anywhere".</summary>
    public static SceneObject TapArea(string name) => Layer(name).With(new Button { GivesFeedback = false });

    /// <summary>A tick box with a caption, with a <see cref="Engine.Toggle"/>.</summary>
    public static SceneObject Toggle(string name, string caption, float width = 420)
    {
        var mark = Icon("check", 64);
        return Node(name,
                Card("Frame", 72, 72).Pinned(Anchor.Left).Holding(mark),
                Label("Text", caption).Aligned(Anchor.Left).Filling(96, 0, 0, 0))
            .Sized(width, 90).With(new Toggle(mark));
    }

    public static SceneObject InputField(string name, string hint, float width = 720)
    {
        var text = Label("Text", "", 44).Aligned(Anchor.Left).OneLine().Filling(30, 0, 30, 0);
        var placeholder = Label("Placeholder", hint, 40, Palette.FadedInk).Aligned(Anchor.Left).Filling(30, 0, 30, 0);
        return Card(name, width, 110).Holding(placeholder, text).With(new InputField(text.Get<Label>(), placeholder));
    }
}
