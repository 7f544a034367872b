namespace Kivet.Game.Battle;

/// <summary>The effects of <see cref="HitEffects"/>, around the chest of a figure. Each plays whenever it becomes active.</summary>
internal static class HitEffectsTemplate
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Bursts keep to the side from which the blow came, so that the victim can be seen to take it.</summary>
    public static SceneObject Build(string name, int outwards) => Ui.Node(name,
        Effect("Impact", 0.45f, Burst(240).At(outwards * -130, -50), Spray("star", count: 7, speed: 700, size: 46)),
        Effect("Critical", 1.3f,
            Burst(340).At(outwards * -170, -60),
            Spray("bolt", count: 10, speed: 1300, size: 90),
            Ui.Heading("Text", "暴击！", 84, Palette.Coral).Rotated(outwards * -6).At(outwards * 70, 376).With(Slam())),
        Effect("Skill", 1.3f,
            Spray("sparkle", count: 14, speed: 620, size: 80),
            Rising("Boost", "arrow_up"),
            Rising("Healing", "heart"),
            Ui.Heading("Name", "", 64, Palette.Gold).At(0, -130).With(Slam())),
        Effect("Knockout", 2.7f, KnockoutStamp().Rotated(outwards * 3).At(outwards * 70, -346)),
        Effect("Dust", 0.6f, Spray("cloud", count: 9, speed: 380, size: 190).At(0, -140)));

    private static SceneObject Effect(string name, float seconds, params SceneObject[] parts)
    {
        var effect = Ui.Node(name, parts).Hidden();
        var fade = new AnimationClip("Play", seconds, share => effect.Opacity = Math.Min(1, seconds * (1 - share) / FadeSeconds))
        {
            WhenDone = () => effect.SetActive(false),
        };
        return effect.With(new Animator(fade) { Initial = fade.Trigger });
    }

    /// <summary>Comes down on the emptied health bar, and stays until the next front has filled it.</summary>
    private static SceneObject KnockoutStamp() =>
        Ui.Pill("Stamp", 300, 88, Palette.Coral).With(Slam()).Holding(Ui.Heading("Text", "击败！", 60).At(14, 2));

    private static SceneObject Burst(float size) =>
        Ui.Picture("Burst", "Texture/Battle/impact", size, size).With(Motion.PopIn(from: 0.4f)).With(Fleeting(0.35f));

    private static SceneObject Spray(string icon, int count, float speed, float size) => Ui.Node("Spray").With(
        new Particles(Ui.Icons(icon)) { Count = count, Speed = speed, Size = size, Lifetime = 0.55f, Growth = 0.6f });

    private static SceneObject Rising(string name, string icon) => Ui.Node(name).At(0, -60).With(
        new Particles(Ui.Icons(icon)) { Count = 9, Spread = 0, Speed = 320, Size = 70, Source = new(320, 220) });

    /// <summary>Comes down on the screen like a stamp.</summary>
    public static Motion Slam() => new((ref pose, seconds) => pose.Scale *= 2 - Ease.OutBack(Math.Min(1, seconds / 0.22f)));

    private static Motion Fleeting(float length) =>
        new((ref pose, seconds) => pose.Opacity *= Math.Clamp(3 * (1 - seconds / length), 0, 1));
}
