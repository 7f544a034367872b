/*
 * Builds the looked-at part of a map as a tree of scene objects from its layout. Build gathers the
 * backdrop, the props, an optional village head and two flocks of birds, while the roads are made
 * apart, by name or by grade, with the ground drawn into them. Props pass through Living, which
 * picks their motion or particles by picture name and shares Emitter with outside callers. No
 * state is kept here: movement is worked out from the time handed to each Motion.
 */
using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>Everything on a map that is only there to be looked at.</summary>
internal static class SceneryTemplate
{
    public const string RoadFolder = "MapPrefab/";

    /// <summary>How far beyond its picture a prop may scatter things, in world units.</summary>
    private const float SprayAndPetals = 1.5f;

    /// <summary>
    /// A layout without a village head leaves a null among the pieces. The flocks' periods, 47 and
    /// 71, share no factor, so both start a crossing together only every 3337 seconds.
    /// </summary>
    public static SceneObject Build(MapLayout layout) => Point("Scenery").Holding(
        [
            Piece("Backdrop", MapOrder.Backdrop).With(new Backdrop(layout.BackdropTile, layout.Ground)),
            .. layout.Props.Select(Living),
            layout.VillageHead is { } spot ? Piece("VillageHead", MapOrder.Standing, spot).Holding(Person("village_head")) : null,
            Flock(height: 4, period: 47),
            Flock(height: -7, period: 71),
        ]);

    /// <summary>The first community's road layers, "Map01" to "Map04".</summary>
    [Template(RoadFolder + "Map0*")]
    public static SceneObject? Road(string grade)
    {
        var layout = LayoutOf(CommunityId.Village);
        // The range is checked here because the overload indexes the layers unchecked; "0", "x" or
        // a grade past the last layer gives null.
        return int.TryParse(grade, out var number) && number >= 1 && number <= layout.RoadLayers.Count ? Road(layout, number) : null;
    }

    /// <summary>The roads with the ground beneath them. Both fill the screen, so they are rendered into one picture.</summary>
    public static SceneObject Road(MapLayout layout, int grade = 1)
    {
        var layer = layout.RoadLayers[grade - 1];
        var piece = Prop($"Map{grade:00}", MapOrder.Ground, layer);
        // If either picture is missing, the piece keeps what Prop gave it, without the ground.
        if (Resources.Picture(layout.Ground.Picture.Path) is { } ground && piece.Get<Image>().Picture is { } roads)
        {
            piece.Get<Image>().Fit = ImageFit.Crisp;
            piece.Get<Image>().Picture = new Picture(roads.Size, canvas =>
            {
                // The ground must go first, or it would cover the roads.
                ground.DrawVectors(canvas);
                roads.DrawVectors(canvas);
            })
            { Path = roads.Path };
        }

        return piece;
    }

    /// <summary>
    /// Every kind but Smoke gets the fountain's spray.
    /// </summary>
    public static SceneObject Emitter(MapEmitter emitter) =>
        Point(emitter.Kind.ToString(), emitter.Position).With(emitter.Kind == EmitterKind.Smoke ? ChimneySmoke() : FountainSpray());

    private static Particles ChimneySmoke() =>
        new(Ui.Icons("puff")) { Loops = true, Count = 5, Lifetime = 3.2f, Size = 18, Growth = 3, Speed = 40, Direction = 72, Spread = 24 };

    private static Particles FountainSpray() =>
        new(Ui.Icons("spray")) { Loops = true, Count = 16, Lifetime = 0.9f, Size = 9, Speed = 170, Spread = 44, Gravity = 380 };

    private static SceneObject Living(MapProp prop, int index)
    {
        var kind = Path.GetFileName(prop.Picture.Path);
        var piece = Prop(kind, MapOrder.Standing, prop);
        // The picture's whole diagonal plus the margin: 3 by 4 gives 5 + 1.5 = 6.5.
        piece.Get<Sorting>().Reach = prop.Picture.Size.Length() + SprayAndPetals;

        // Neighbours must not rock in step.
        var period = 2.4f + index % 5 * 0.3f;
        // Periods run 2.4, 2.7, 3.0, 3.3, 3.6, then repeat, so props 0 and 5 share one.
        return kind switch
        {
            "buoy" or "dinghy" or "duck" or "sailboat" or "swim_ring" or "yacht" => piece.With(Motion.Bob(4, period)),
            "fountain" => piece.Holding(Emitter(new MapEmitter(EmitterKind.Fountain, new Vector2(0, 0.55f)))),
            "cherry" => piece.Holding(Point("Petals", new Vector2(0, 0.8f)).With(new Particles(Ui.Icons("petal"))
            {
                Loops = true,
                Count = 3,
                Lifetime = period + 1,
                Size = 13,
                Speed = 34,
                Direction = -50,
                Spread = 40,
                Spin = 160,
                Source = new Vector2(80, 30),
            })),
            _ => piece,
        };
    }

    /// <summary>Three birds that cross the map from left to right, again and again.</summary>
    private static SceneObject Flock(float height, float period)
    {
        var crossing = new Vector2(4400, 900);
        // The share runs from -0.5 to 0.5: x goes from -2200 through 0 at half the period to 2200,
        // then jumps back.
        return Piece("Flock", MapOrder.Effects, new Vector2(0, height))
            .With(new Motion((ref pose, seconds) => pose.Offset += crossing * (seconds / period % 1 - 0.5f)))
            .Holding(Bird(0, 0, 0.5f), Bird(-64, 26, 0.56f), Bird(-48, -42, 0.62f));

        // Height swings between 0.5 and 1 of full, so the bird never flips over.
        static SceneObject Bird(float x, float y, float wingBeat) => Ui.Icon("bird", 48).At(x, y).With(new Motion((ref pose, seconds) =>
            pose.Scale *= new Vector2(1, 0.75f + 0.25f * MathF.Sin(seconds * MathF.Tau / wingBeat))));
    }
}
