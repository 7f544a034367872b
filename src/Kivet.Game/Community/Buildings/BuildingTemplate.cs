using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>One building of a map, with everything but its look.</summary>
internal static class BuildingTemplate
{
    /// <summary>The name plate's hit box, which does what the building's own does.</summary>
    public const string PlateBox = "build_hitbox_ToUIPage_plate";

    /// <summary>The tag on the name plate's shoulder while the boost runs, which goes where the plate goes.</summary>
    private const string BoostMarkerName = "FX_MoneyRise";

    /// <summary>The repair sign's hit box. Its name takes a tap to the repair alone; it is about only while the sign is.</summary>
    public const string SignBox = "build_hitbox_sign";

    /// <summary>The countdown's hit box, which takes a tap on it to its building wherever it has moved; it is about while the bar is.</summary>
    public const string BarBox = "build_hitbox_bar";

    // Around the countdown's bar and its caption, and the arrow on a plate's shoulder, which bobs.
    private static readonly Area s_bar = new(new Vector2(-1.3f, -0.25f), new Vector2(2.6f, 1.05f));
    private static readonly Area s_plateArrow = new(new Vector2(0.85f, 0.14f), new Vector2(0.54f, 0.62f));

    // Around the sign's bubble, which hangs a little above the sign's point and bobs.
    private static readonly Vector2 s_signBoxSize = new(1.3f, 1.4f);
    private static readonly Vector2 s_signBoxCentre = new(0, 0.26f);

    /// <summary>The hit boxes of the left, right and bottom heaps of coins.</summary>
    public static readonly string[] CoinBoxes = ["clinleft", "coinright", "coinbottom"];

    /// <summary>
    /// How far its signs may go to keep clear of the hub: across the width of a tile at the edge of the screen, or up its front,
    /// and no further, so that they stay by their own building.
    /// </summary>
    public static readonly Vector2 SignReach = new(3, 2.4f);

    private static readonly Vector2[] s_placesInHeap = [new(0, 0.16f), new(-0.19f, -0.1f), new(0.19f, -0.12f)];

    public static string NameOf(int community, int building) => $"map_{community}_{building}";

    public static SceneObject Build(int community, BuildingPlace place)
    {
        var name = NameOf(community, place.Number);
        return Point(name, place.Position).Tagged(name)
            .Holding(
                Point("coinGroup").Holding(place.CoinHeaps.SelectMany(heap => s_placesInHeap.Select(offset => heap + offset)).Select(Coin)),
                Piece("build_sprite", MapOrder.Standing),
                Point("build_hitbox_ToUIPage").With(new PolygonCollider(place.TapArea)),
                HitBox(PlateBox, new Vector2(2.2f, 0.44f), place.NamePlate),
                NamePlate(place.NamePlate),
                StopSign(place.StatusSign),
                HitBox(SignBox, s_signBoxSize, place.StatusSign + s_signBoxCentre).Hidden(),
                JobBar(place.StatusSign),
                HitBox(BarBox, s_bar.Size, place.StatusSign + s_bar.Centre).Hidden(),
                BoostMarker(place.NamePlate + new Vector2(-0.62f, 0.36f)),
                Takings(place.StatusSign),
                Piece("FX_BuildingFinish_Small", MapOrder.Effects, new Vector2(0, 1)).With(Celebration()))
            .Holding(place.CoinHeaps.Zip(CoinBoxes, (heap, box) => HitBox(box, place.CoinBoxSize, heap)))
            .With(new ProductionUnitClickHandler(community, place.Number));
    }

    private static SceneObject Coin(Vector2 position, int index) =>
        Piece("coin", MapOrder.Coins, position).Holding(Ui.Icon("coin", 54).With(Motion.Bob(4, 1.3f + index * 0.07f))).Hidden();

    private static SceneObject NamePlate(Vector2 position) =>
        Piece("build_name", MapOrder.Plates, position).Sized(236, 50).With(new Box(Ui.Outlined(Palette.Cream, 25) with { BorderWidth = 4 }))
            .With(new MapSign(new Area(new Vector2(-1.18f, -0.25f), new Vector2(2.36f, 0.5f)), "LevelUpNotic", s_plateArrow))
            .With(new ClearOfHubTiles(SignReach, ClearOfHubTiles.Plate, PlateBox, BoostMarkerName))
            .Holding(
                Ui.Label("Text", "", 27).OneLine().Filling(12, 0, 106, 2),
                Ui.Label("build_Level", "", 26, Palette.Teal).OneLine().Filling(134, 0, 12, 2),
                Ui.Pill("LevelUpNotic", 50, 50, Palette.Coral).At(Anchor.TopRight, -6, 16).With(Motion.Bob(5, 0.9f)).Hidden().Holding(
                    Ui.Icon("back", 34).Rotated(-90)));

    private static SceneObject StopSign(Vector2 position) => Piece("stop_product", MapOrder.Signs, position).Hidden()
        .With(new MapSign(new Area(s_signBoxCentre - s_signBoxSize / 2, s_signBoxSize)))
        .With(new ClearOfHubTiles(SignReach, ClearOfHubTiles.Status, SignBox)).Holding(
        Point("Fumes").With(new Particles(Ui.Icons("smoke"))
        {
            Loops = true,
            Count = 5,
            Lifetime = 2.2f,
            Size = 36,
            Growth = 2,
            Speed = 70,
            Spread = 50,
            Source = new Vector2(200, 40),
        }),
        Ui.Node("Sign", Bubble(116, 116, Palette.Coral, Ui.Icon("wrench", 78).With(Motion.Sway(14, 0.8f)))).At(0, -50));

    private static SceneObject JobBar(Vector2 position) => Piece("FixBarBase", MapOrder.Signs, position).Hidden()
        .With(new MapSign(s_bar))
        .With(new ClearOfHubTiles(SignReach, ClearOfHubTiles.Status, BarBox)).Holding(
        Ui.Bar("Bar", 260, 50, Palette.Gold),
        Ui.Heading("Text_Time", "", 30).At(0, 1),
        Ui.Heading("Text_Fix", "施工中...", 34).At(0, 52)).With(Motion.PopIn());

    /// <summary>A tag on the name plate's shoulder. Every building wears one at once, so it keeps small.</summary>
    private static SceneObject BoostMarker(Vector2 position) => Piece(BoostMarkerName, MapOrder.Tags, position).Hidden()
        .Sized(76, 38).With(new Box(Ui.Outlined(Palette.Gold, 19) with { BorderWidth = 4 })).With(Motion.PopIn()).With(Motion.Pulse())
        .Holding(Ui.Label("Text_MoneyRiseCount", "x4", 28).At(0, 2));

    private static SceneObject Takings(Vector2 position) => Piece("PickUpIncoming", MapOrder.Effects, position).Hidden()
        .With(Motion.SlideIn(0, -70, 0.6f)).With(Motion.PopIn(from: 0.4f))
        .Holding(Ui.Heading("Incoming_Text", "", 58, Palette.Gold));

    private static Particles Celebration() => new(Ui.Icons("sparkle", "star", "puff"))
    {
        PlaysWhenEnabled = false,
        Count = 24,
        Lifetime = 0.9f,
        Size = 52,
        Growth = 0.5f,
        Speed = 420,
        Gravity = 360,
        Spin = 200,
        Source = new Vector2(160, 100),
    };
}
