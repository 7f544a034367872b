
namespace Kivet.Content.Art.Estate;

/// <summary>
/// A map as its file in content/art/maps describes it. Places are [u, v] and areas [u0, v0, u1, v1] on the grid of <see cref="Iso"/>.
/// </summary>
internal sealed class MapPlan
{
    public int Community { get; set; }

    /// <summary>The map's place in the world, in world units.</summary>
    public float[] Origin { get; set; } = [0, 0];

    /// <summary>Half the width and half the height of the ground picture.</summary>
    public float[] Reach { get; set; } = [];

    /// <summary>What lies beyond the ground: lawn or sea.</summary>
    public Terrain Surroundings { get; set; }

    /// <summary>Painted in order, each over those before it.</summary>
    public List<PatchPlan> Patches { get; set; } = [];

    public List<Paving> RoadLayers { get; set; } = [];

    /// <summary>The middle lines of the roads, each running along u or along v.</summary>
    public List<float[]> Roads { get; set; } = [];

    public List<float[]> Boardwalks { get; set; } = [];

    /// <summary>For each building in number order: u, v and how high up it takes taps.</summary>
    public List<float[]> Buildings { get; set; } = [];

    public Dictionary<string, List<float[]>> Props { get; set; } = [];

    /// <summary>The props that fill whatever lawn is left free.</summary>
    public List<string> Woods { get; set; } = [];

    public Dictionary<int, List<float[]>> MissionPoints { get; set; } = [];

    public Dictionary<string, float[]> EmergencyPoints { get; set; } = [];

    public float[] StaffSpawn { get; set; } = [];

    public float[] VisitorSpawn { get; set; } = [];

    public float[]? VillageHead { get; set; }

    public static SKRect Area(float[] corners) => new(corners[0], corners[1], corners[2], corners[3]);

    public static SKPoint Project(float[] place) => Iso.Project(place[0], place[1]);

    public SKRect Bounds() => new(-Reach[0], -Reach[1], Reach[0], Reach[1]);

    /// <summary>What the ground is made of at a place, going by the patches' areas grown by a margin (lawns shrink by it).</summary>
    public Terrain TerrainAt(float u, float v, float margin) => Patches.LastOrDefault(patch =>
    {
        var growth = patch.Terrain == Terrain.Lawn ? -margin : margin;
        return SKRect.Inflate(Area(patch.Area), growth, growth).Contains(u, v);
    })?.Terrain ?? Surroundings;
}
