/*
 * Builds the scene objects behind the small map jobs: the walking figure, the points it is sent to
 * and the effects shown during a countdown. CitizenTinyGameRole and CollectTinyGamePoint look
 * their parts up by child name or by place among the children, so names and order here must match
 * that code. A countdown puts one effect under the figure's BirthPoint, where the tool lands
 * inside the ring because both use the same height.
 */
using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>The staff figure, the spots where it works, and the effects of its jobs.</summary>
internal static class MissionTemplates
{
    /// <summary>
    /// CountDown puts this before an effect's name to load it, and the template paths below are
    /// built from it too.
    /// </summary>
    public const string EffectFolder = "MapFixPerfab/";
    public const string Dawdling = "MapFixSlow2";

    /// <summary>How far above the figure's feet its ring hangs, in world units.</summary>
    private const float RingHeight = 1.55f;

    /// <summary>How far a ring may go to keep clear: no further than keeps it plainly over its own worker.</summary>
    private static readonly Vector2 s_ringReach = new(1.5f);

    /// <summary>
    /// Has no entry for headingout, for which JobEffect returns null and MissionPoint throws.
    /// </summary>
    private static readonly Dictionary<TinyGameEventType, (string Marker, string Tool, string Debris)> s_jobs = new()
    {
        [TinyGameEventType.cleaning] = ("litter", "broom", "puff"),
        [TinyGameEventType.quarrel] = ("face_sad", "chat", "heart"),
        [TinyGameEventType.fixing] = ("pothole", "hammer", "star"),
        [TinyGameEventType.horticulture] = ("weeds", "drop", "leaf"),
        [TinyGameEventType.guard] = ("flag", "shield", "sparkle"),
    };

    /// <summary>
    /// The person must stay the first child, since the role takes its Figure from there. The hit
    /// box must be a direct child, because SwipeHandler looks for the role on the box's parent.
    /// </summary>
    [Template("FigureAssets/TinyGameEmployeModel")]
    public static SceneObject StaffFigure() => Piece("Employee", MapOrder.Standing).Holding(
        Person(null),
        HitBox("TinyGameHitBox", new Vector2(0.9f, 1.9f), new Vector2(0, 0.9f)),
        Piece("Countdown", MapOrder.Bubbles, new Vector2(0, RingHeight)).Hidden().With(Motion.PopIn()).ClearOfTheHub().Holding(
            Ui.Pill("Dial", 80, 80),
            Ui.Icon("ring", 72).Named("Ring")
                .Set<Image>(ring => (ring.Color, ring.FillDirection) = (Palette.Teal, FillDirection.Clockwise))),
        Piece("BirthPoint", MapOrder.Bubbles),
        Piece("GuideHand", MapOrder.Effects, new Vector2(0.45f, 0.2f)).Faded(0).Holding(
            Ui.Picture("Hand", "Icon/hand", 64, 80).Rotated(35).With(Motion.Bob(9, 0.7f))),
        Piece("CoinTxt", MapOrder.Effects).Hidden().Holding(Ui.Heading("Text", "", 44, Palette.Gold)))
        .With<PathFollower>().With<CitizenTinyGameRole>();

    /// <summary>
    /// The marker must be the first child: setting CurrentState shows or hides that one. It starts
    /// hidden, as a new point is empty. The tag is how TinyGameEventCenter finds a map's points.
    /// </summary>
    public static SceneObject MissionPoint(int community, TinyGameEventType type, Vector2 position) =>
        Point("MissionPoint", position).Tagged(CollectTinyGamePoint.TagOf(community)).With(new CollectTinyGamePoint(type)).Holding(
            Piece("Marker", MapOrder.Marks).Hidden().With(Motion.PopIn(from: 0.2f)).Holding(Ui.Icon(s_jobs[type].Marker, 58).At(22, 4)));

    /// <summary>
    /// The name is a kind's enum name, from prefabName: "cleaning" gives a broom with puffs.
    /// </summary>
    [Template(EffectFolder + "*")]
    public static SceneObject? JobEffect(string name) =>
        Enum.TryParse(name, out TinyGameEventType type) && s_jobs.TryGetValue(type, out var job)
            ? Point(name).Holding(InRing(job.Tool), Spatter(job.Debris, new Vector2(0.2f, 0.1f)))
            : null;

    [Template(EffectFolder + Dawdling)]
    public static SceneObject DawdlingEffect() => Point(Dawdling).Holding(InRing("snail"), Spatter("drop", new Vector2(0, 1)));

    /// <summary>
    /// Loops with no end of its own; SetMatDisappear stops it by destroying BirthPoint's children.
    /// </summary>
    private static SceneObject Spatter(string icon, Vector2 position) => Point("Spatter", position).With(
        new Particles(Ui.Icons(icon)) { Loops = true, Count = 4, Lifetime = 0.8f, Size = 22, Speed = 130, Spread = 150, Gravity = 220 });

    private static SceneObject InRing(string icon) =>
        Point("Tool", new Vector2(0, RingHeight)).With(Motion.Sway(14, 0.7f)).ClearOfTheHub().Holding(Ui.Icon(icon, 46));

    // The ring and the tool in it are read as one, so they take the same outline and slide together.
    private static SceneObject ClearOfTheHub(this SceneObject part) =>
        part.With(new MapSign(new Area(new Vector2(-0.42f), new Vector2(0.84f)))).With(new ClearOfHubTiles(s_ringReach, ClearOfHubTiles.Ring));
}
