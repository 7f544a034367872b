using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>The residents and visitors who wait on the map for the player's tap.</summary>
internal static class RoleTemplates
{
    public const string Folder = "GameWorldPrefabs/CommunityPrefab/CitizenRolePrefab/";

    /// <summary>Where the crow hovers, clear of a tourist who comes at the same time.</summary>
    private static readonly Vector2 s_perch = new(-1.05f, 0.5f);

    /// <summary>Around the middle of a caller: from her feet to the top of her bubble, as wide as the bubble.</summary>
    private static readonly Area s_caller = new(new Vector2(-0.5f, -1.05f), new Vector2(1, 2.35f));

    private static readonly Vector2 s_crowSize = new(1.1f, 1.5f);

    [Template(Folder + "*")]
    public static SceneObject? Resident(string key) => Figure.HasSkin(FigureClips.SkinOf(key))
        ? Point(key).With<CitizenRoleHandler>().Holding(Caller(key, "citizen_role", Alarm()))
        : null;

    [Template(Folder + "Map_C01_Zaixian")]
    public static SceneObject Visitor() => Point("Visitor").With<CitizenRoleHandler>().With(new VisitorLook(
        crow: Crow(),
        tourist: Caller("visitor", "zaixian_role", Bubble(84, 84, Palette.Cream, Ui.Icon("gift", 54).With(Motion.Sway(10, 0.9f))))));

    private static SceneObject Alarm() =>
        Bubble(88, 88, Palette.Coral, Ui.Heading("Text", "!", 62).At(0, 2).With(Motion.Pulse(0.14f, 0.6f)));

    /// <summary>Somebody who stands with a bubble overhead.</summary>
    private static SceneObject[] Caller(string key, string hitBox, SceneObject bubble) =>
    [
        Piece("Person", MapOrder.Standing).With(Motion.PopIn(from: 0.3f)).Holding(Person(key)),
        Piece("Call", MapOrder.Bubbles, new Vector2(0, 1.1f)).Holding(bubble),
        HitBox(hitBox, new Vector2(0.9f, 2.1f), new Vector2(0, 1)).With(new MapSign(s_caller)),
    ];

    private static SceneObject[] Crow() =>
    [
        Piece("Crow", MapOrder.Signs, s_perch + new Vector2(0, 0.6f)).With(Motion.Bob(12, 1.1f)).Holding(
            Ui.Rays(190),
            Ui.Icon("coin_bag", 62).Pivoted(0.5f, 0.9f).At(0, -18).With(Motion.Sway(12, 1.1f)),
            Ui.Icon("crow", 100).At(0, 22)).With(Motion.SlideIn(-700, 500, 1.2f)),
        HitBox("zaixian_role", s_crowSize, s_perch + new Vector2(0, 0.55f)).With(new MapSign(new Area(-s_crowSize / 2, s_crowSize))),
    ];
}
