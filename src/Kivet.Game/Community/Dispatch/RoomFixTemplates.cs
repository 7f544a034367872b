namespace Kivet.Game.Community;

/// <summary>The scene of the trouble at the head of the dispatch window, one for each repair kind.</summary>
internal static class RoomFixTemplates
{
    [Template("UIPrefab/RoomFixCell/Water")]
    private static SceneObject Leak() =>
        Room("basement", -330,
            Stream("drop", speed: 420, spread: 150, gravity: 700).At(-190, 70),
            Stream("drop", speed: 380, spread: 150, gravity: 700).At(270, 90));

    [Template("UIPrefab/RoomFixCell/Electric")]
    private static SceneObject ShortCircuit() =>
        Room("stairwell", -400,
            Ui.Box("Gloom", new BoxStyle(Palette.Backdrop)).Filling().With(new Motion(Flicker)),
            Stream("bolt", speed: 300, spread: 360, gravity: 200).At(0, 70));

    [Template("UIPrefab/RoomFixCell/Build")]
    private static SceneObject Crumbling() =>
        Room("rooftop", -60,
            Stream("smoke", speed: 220, spread: 170, gravity: 0).At(0, -90),
            Ui.Icon("hammer", 150).Pivoted(0.2f, 0.1f).At(-50, -80).With(Motion.Sway(22, 0.6f)));

    /// <summary>The child that the window fills with the place of the job, for pests that can turn up anywhere.</summary>
    public const string Place = "Place";

    /// <summary>The children that the window fills with the job's pest, which run about over its place.</summary>
    public const string Pests = "Pests";

    [Template("UIPrefab/RoomFixCell/Bug")]
    private static SceneObject Infestation() =>
        Ui.Layer("Room", Ui.Picture(Place, null, 0, 0, ImageFit.Cover).Filling()).Holding(
            Scurry(direction: 180).At(-230, -10),
            Scurry(direction: 0).At(230, -10));

    /// <summary>Pests that turn up here and there over one half of the place and run off sideways, a few at a time.</summary>
    private static SceneObject Scurry(float direction) => Spray(
        Pests,
        new Particles(pictures: [null]) { Direction = direction, Heading = true, Source = new Vector2(420, 200) },
        count: 3,
        lifetime: 2.4f,
        size: 90,
        speed: 120,
        spread: 60);

    /// <summary>A strip of a story background, which is moved up by <paramref name="rise"/> to choose the strip.</summary>
    private static SceneObject Room(string background, float rise, params IEnumerable<SceneObject> trouble) =>
        Ui.Layer("Room", Ui.Picture("Background", ArtPaths.StoryBackground(background), 1000, 1600).At(0, rise)).Holding(trouble);

    private static SceneObject Stream(string icon, float speed, float spread, float gravity) => Spray(
        "Trouble",
        new Particles(Ui.Icons(icon)) { Spin = 90, Gravity = gravity },
        count: 9,
        lifetime: 1.2f,
        size: 60,
        speed: speed,
        spread: spread);

    /// <summary>Pictures thrown out again and again for as long as the scene shows: drops, sparks, smoke or pests.</summary>
    private static SceneObject Spray(string name, Particles particles, int count, float lifetime, float size, float speed, float spread)
    {
        particles.Count = count;
        particles.Loops = true;
        particles.Lifetime = lifetime;
        particles.Size = size;
        particles.Speed = speed;
        particles.Spread = spread;
        return Ui.Node(name).With(particles);
    }

    private static void Flicker(ref Pose pose, float seconds) =>
        pose.Opacity *= 0.7f + 0.3f * MathF.Sin(seconds * 5) * MathF.Sin(seconds * 1.7f);
}
