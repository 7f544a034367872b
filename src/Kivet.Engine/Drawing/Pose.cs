namespace Kivet.Engine;

/// <summary>A passing change to how a branch is drawn. It moves no position, layout or hit area.</summary>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity, float Brightness, float Grey)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1, 1, 0);
}
