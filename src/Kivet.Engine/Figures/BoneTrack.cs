namespace Kivet.Engine;

/// <summary>How a bone moves during a clip. Each list holds keys spread evenly from the clip's start to its end.</summary>
public sealed class BoneTrack
{
    public float[] X { get; init; } = [];

    public float[] Y { get; init; } = [];

    /// <summary>Degrees, clockwise.</summary>
    public float[] Turn { get; init; } = [];

    public float[] Wide { get; init; } = [];

    public float[] Tall { get; init; } = [];

    /// <summary>The bone's movement about its joint when <paramref name="progress"/> (0 to 1) of the clip has passed.</summary>
    public Matrix3x2 At(float progress, FigureBone bone)
    {
        var joint = new Vector2(bone.X, bone.Y);
        return Matrix3x2.CreateScale(Sample(Wide, progress, rest: 1), Sample(Tall, progress, rest: 1), joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Sample(Turn, progress)), joint)
            * Matrix3x2.CreateTranslation(Sample(X, progress), Sample(Y, progress));
    }

    private static float Sample(float[] keys, float progress, float rest = 0)
    {
        if (keys.Length < 2)
        {
            return keys is [var only] ? only : rest;
        }

        var position = progress * (keys.Length - 1);
        var index = Math.Min((int)position, keys.Length - 2);
        var step = position - index;
        return float.Lerp(keys[index], keys[index + 1], step * step * (3 - 2 * step));
    }
}
