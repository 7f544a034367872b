/*
 * Builds the effects from particles, icons and motions, each under the resource path in its
 * Template attribute. The ripple carries a Lifetime that ends it, while the work and water
 * particles loop and have none, so they play until something else removes them.
 */
using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>The effects that play on a map and its buildings.</summary>
internal static class MapEffectTemplates
{
    public const string TapRipple = "FX/FX_MapTap";
    public const string BuildingWork = "FX/FX_BuildingFixing_Small";

    /// <summary>
    /// Shared by the Lifetime and the motion, so the ring has just faded out when its time is up.
    /// </summary>
    private const float RippleSeconds = 0.35f;

    [Template(TapRipple)]
    public static SceneObject Ripple() => Piece("Ripple", MapOrder.Effects).With(new Lifetime(RippleSeconds)).Holding(
        Ui.Picture("Ring", "Icon/ring", 110, 64, ImageFit.Stretch).With(new Motion((ref pose, seconds) =>
        {
            // Capped at 1 so that a late frame cannot turn the opacity negative. Halfway, at 0.175
            // seconds, the share is 0.5 and the opacity is halved.
            var share = Math.Min(1, seconds / RippleSeconds);
            pose.Scale *= float.Lerp(0.3f, 1, Ease.OutCubic(share));
            pose.Opacity *= 1 - share;
        })));

    /// <summary>Dust, sparks and a busy hammer.</summary>
    [Template(BuildingWork)]
    public static SceneObject Work() => Point("Work").Holding(
        Point("Dust").With(
            new Particles(Ui.Icons("puff")) { Loops = true, Count = 6, Lifetime = 1.3f, Size = 40, Growth = 2.2f, Speed = 60 }),
        Point("Sparks").With(
            new Particles(Ui.Icons("star")) { Loops = true, Count = 3, Lifetime = 0.6f, Size = 20, Speed = 240, Spread = 120, Gravity = 500 }),
        Ui.Icon("hammer", 68).Pivoted(0.2f, 0.2f).With(Motion.Sway(28, 0.45f)));

    /// <summary>The burst pipe of the opening tutorial.</summary>
    [Template("FX/FX_Water_faountain01")]
    public static SceneObject BurstPipe() => Piece("Water", MapOrder.Plates).With(new Particles(Ui.Icons("spray", "drop", "spray"))
    {
        Loops = true,
        Count = 42,
        Lifetime = 1.3f,
        Size = 26,
        Speed = 520,
        Spread = 46,
        Gravity = 900,
    });
}
