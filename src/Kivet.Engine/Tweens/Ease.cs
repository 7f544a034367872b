namespace Kivet.Engine;

/// <summary>Curves that turn the share of a tween's time into the share of its way.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InQuart(float t) => MathF.Pow(t, 4);

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Rises to 1 halfway and comes back to 0.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);
}
