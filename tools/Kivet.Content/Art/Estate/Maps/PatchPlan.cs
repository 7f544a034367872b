namespace Kivet.Content.Art.Estate;

/// <summary>A stretch of ground.</summary>
internal sealed class PatchPlan
{
    public Terrain Terrain { get; set; }

    public float[] Area { get; set; } = [];

    /// <summary>The radius of the corners of a shore or lawn.</summary>
    public float Rounding { get; set; } = 120;
}
