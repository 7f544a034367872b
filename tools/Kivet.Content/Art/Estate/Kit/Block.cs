namespace Kivet.Content.Art.Estate;

/// <summary>A box on the isometric grid: its middle, its extent along u and along v, its height and the level it stands on.</summary>
internal readonly record struct Block(float U, float V, float Length, float Depth, float Height, float Z = 0)
{
    public float U0 => U - Length / 2;

    public float U1 => U + Length / 2;

    public float V0 => V - Depth / 2;

    public float V1 => V + Depth / 2;

    public float Top => Z + Height;

    /// <summary>The block that stands on this one, drawn in by <paramref name="inset"/> on every side.</summary>
    public Block Above(float height, float inset = 0) => new(U, V, Length - 2 * inset, Depth - 2 * inset, height, Top);
}
