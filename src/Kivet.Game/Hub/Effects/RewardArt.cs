using SkiaSharp;

namespace Kivet.Game.Hub;

/// <summary>The trimmings that the reward windows share.</summary>
internal static class RewardArt
{
    /// <summary>A modal window whose parts pop in as one. Its backdrop is oversized, so that it covers the screen while it grows.</summary>
    public static SceneObject Popup(params IEnumerable<SceneObject?> parts) =>
        Ui.Window(Ui.Blocker().Scaled(1.3f)).Holding(parts).With(Motion.PopIn());

    /// <summary>A cream panel under a title ribbon.</summary>
    public static SceneObject Board(string name, string title, float width, float height, SKColor? ribbon = null) =>
        Ui.Panel(name, width, height).Holding(Ui.Ribbon(title, 560, ribbon).At(Anchor.Top, 0, -4));

    /// <summary>A coloured showcase with turning rays and twinkling stars, to stand a prize in.</summary>
    public static SceneObject Stage(string name, float width, float height, SKColor colour) =>
        Ui.Box(name, Ui.Outlined(colour, 36), width, height).Holding(
            Ui.Node("Light", Ui.Rays(Math.Max(width, height) * 1.35f), Twinkles(width, height)).Filling(8).Clipping());

    /// <summary>Rays that show on cream, and glow on the dimmed backdrop.</summary>
    public static SceneObject GoldenRays(float size) => Ui.Rays(size).Set<Image>(rays => rays.Color = Palette.Gold);

    /// <summary>Sparkles that keep appearing all over an area.</summary>
    public static SceneObject Twinkles(float width, float height) => Ui.Node("Twinkles")
        .With(new Particles(Ui.Icons("sparkle"))
        {
            Count = 10,
            Lifetime = 1.8f,
            Loops = true,
            Size = 52,
            Growth = 0.3f,
            Speed = 30,
            Source = new Vector2(width, height) * 0.85f,
        });

    /// <summary>Stars, coins and hearts that rain over the whole screen.</summary>
    public static SceneObject Confetti() => Ui.Node("Confetti").At(0, Screen.Height / 2f + 60)
        .With(new Particles(Ui.Icons("star", "coin", "heart"))
        {
            Count = 30,
            Lifetime = 4,
            Loops = true,
            Size = 54,
            Speed = 360,
            Direction = 270,
            Spread = 40,
            Gravity = 90,
            Spin = 160,
            Source = new Vector2(Screen.Width, 0),
        });

    /// <summary>A large golden amount.</summary>
    public static SceneObject Figure(string name, float width, float fontSize = 88) =>
        Ui.Heading(name, "0", fontSize, Palette.Gold).OneLine().Sized(width, fontSize * 1.4f);

    /// <summary>Rolls a label from zero up to a number.</summary>
    public static void CountUp(this SceneObject label, int number, Func<int, string>? format = null)
    {
        const float Seconds = 0.8f;
        Show(0);
        Tween.Over(label, Seconds, Show).Eased(Ease.OutCubic).InRealTime().Then(label.Bounce);

        void Show(float share) => label.SetText((format ?? (value => $"{value}"))((int)(number * (double)share)));
    }
}
