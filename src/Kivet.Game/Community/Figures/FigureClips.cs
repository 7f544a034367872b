namespace Kivet.Game.Community;

/// <summary>The clips that people play on the map.</summary>
internal static class FigureClips
{
    public const string Ready = "Idle_F_01";
    public const string Bored = "Idle_F_02";

    public static string SkinOf(string key) => "Figure/" + key;

    /// <summary>Plays the clip for a way of moving, seen from behind when it leads up the map, and turns the figure to face it.</summary>
    public static void Stride(this Figure figure, Vector2 velocity, Gait gait)
    {
        var away = velocity.Y >= 0;
        figure.Play(gait switch
        {
            Gait.Run => "Comic_Run_F",
            Gait.Dawdle => away ? "TurtleWalk_B" : "TurtleWalk_F",
            _ => away ? "Walk_B" : "Walk_F",
        });
        if (velocity.X != 0)
        {
            figure.FlipX(velocity.X < 0);
        }
    }

    /// <summary>Every clip is drawn facing right, from the front and from behind alike.</summary>
    public static void FlipX(this Figure figure, bool flip)
    {
        var scale = figure.Owner.LocalScale;
        figure.Owner.LocalScale = scale with { X = MathF.CopySign(scale.X, flip ? -1 : 1) };
    }
}
