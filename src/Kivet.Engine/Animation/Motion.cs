namespace Kivet.Engine;

/// <summary>Decorative movement: a <see cref="Pose"/> for each moment of real time since the object last became active.</summary>
public sealed class Motion(Motion.Script script) : Component, IPoser
{
    private double _began;

    public delegate void Script(ref Pose pose, float seconds);

    /// <summary>Grows into place with a little overshoot.</summary>
    public static Motion PopIn(float delay = 0, float from = 0.8f) => new((ref pose, seconds) =>
    {
        var share = Math.Clamp((seconds - delay) / 0.25f, 0, 1);
        pose.Scale *= share < 1 ? float.Lerp(from, 1, Ease.OutBack(share)) : 1;
        pose.Opacity *= Math.Min(1, share * 3);
    });

    public static Motion FadeIn(float duration = 0.2f) => new((ref pose, seconds) => pose.Opacity *= Math.Min(1, seconds / duration));

    /// <summary>Glides into place from an offset.</summary>
    public static Motion SlideIn(float x, float y, float duration = 0.3f) =>
        new((ref pose, seconds) => pose.Offset += new Vector2(x, y) * (1 - Ease.OutCubic(Math.Min(1, seconds / duration))));

    public static Motion Bob(float height = 10, float period = 1.6f) =>
        new((ref pose, seconds) => pose.Offset += new Vector2(0, height * Wave(seconds, period)));

    public static Motion Pulse(float amount = 0.06f, float period = 1.2f) =>
        new((ref pose, seconds) => pose.Scale *= 1 + amount * Wave(seconds, period));

    public static Motion Sway(float degrees = 6, float period = 2) =>
        new((ref pose, seconds) => pose.Rotation += degrees * Wave(seconds, period));

    /// <summary>Turns clockwise, once in each period.</summary>
    public static Motion Spin(float period = 12) => new((ref pose, seconds) => pose.Rotation -= 360 * seconds / period);

    /// <summary>Plays it again from its beginning.</summary>
    public void Restart() => _began = Time.UnscaledNow;

    void IPoser.Adjust(ref Pose pose) => script(ref pose, (float)(Time.UnscaledNow - _began));

    protected internal override void WhenEnabled() => Restart();

    private static float Wave(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);
}
