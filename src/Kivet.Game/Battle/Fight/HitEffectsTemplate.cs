namespace Kivet.Game.Battle;

/// <summary>The effects of <see cref="HitEffects"/>, around the chest of a figure. Each plays whenever it becomes active.</summary>
internal static class HitEffectsTemplate
{
    public static SceneObject Build(string name, int outwards) => Ui.Node(name,
        Effect("Impact", 0.45f, Burst(300).At(outwards * -90, 0), Spray("star", count: 7, speed: 700, size: 46)),
        Effect("Critical", 1.3f,
            Burst(500).At(0, -50),
            Spray("bolt", count: 10, speed: 1300, size: 90),
            Ui.Heading("Text", "暴击！", 104, Palette.Coral).Rotated(outwards * -10).At(0, -50).With(Slam())),
        Effect("Skill", 1.3f,
            Spray("sparkle", count: 14, speed: 620, size: 80),
            Rising("Boost", "arrow_up"),
            Rising("Healing", "heart"),
            Ui.Heading("Name", "", 64, Palette.Gold).At(0, -130).With(Slam())),
        Effect("Knockout", 2.2f, Ui.Heading("Text", "击败！", 96, Palette.Coral).Rotated(outwards * 8).At(0, -230).With(Slam())),
        Effect("Dust", 0.6f, Spray("cloud", count: 9, speed: 380, size: 190).At(0, -140)));

    private static SceneObject Effect(string name, float seconds, params SceneObject[] parts)
    {
        var effect = Ui.Node(name, parts).Hidden();
        var fade = new AnimationClip("Play", seconds, share => effect.Opacity = Math.Min(1, 5 * (1 - share)))
        {
            WhenDone = () => effect.SetActive(false),
        };
        return effect.With(new Animator(fade) { Initial = fade.Trigger });
    }

    private static SceneObject Burst(float size) =>
        Ui.Picture("Burst", "Texture/Battle/impact", size, size).With(Motion.PopIn(from: 0.4f)).With(Fleeting(0.35f));

    private static SceneObject Spray(string icon, int count, float speed, float size) => Ui.Node("Spray").With(
        new Particles(Resources.Picture("Icon/" + icon)) { Count = count, Speed = speed, Size = size, Lifetime = 0.55f, Growth = 0.6f });

    private static SceneObject Rising(string name, string icon) => Ui.Node(name).At(0, -60).With(
        new Particles(Resources.Picture("Icon/" + icon)) { Count = 9, Spread = 0, Speed = 320, Size = 70, Source = new(320, 220) });

    /// <summary>Comes down on the screen like a stamp.</summary>
    public static Motion Slam() => new((ref pose, seconds) => pose.Scale *= 2 - Ease.OutBack(Math.Min(1, seconds / 0.22f)));

    private static Motion Fleeting(float length) =>
        new((ref pose, seconds) => pose.Opacity *= Math.Clamp(3 * (1 - seconds / length), 0, 1));
}
