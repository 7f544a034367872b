
namespace Kivet.Content.Art.People;

/// <summary>An arm on the right of the picture, measured from the neck. The other arm is drawn mirrored.</summary>
/// <param name="Grip">The layer of the "hands" part to draw at the wrist.</param>
/// <param name="Turn">Degrees by which the hand, and what it holds, leans outwards.</param>
public sealed record Arm(SKPoint Elbow, SKPoint Hand, string Grip = "fist", float Turn = 0, bool HoldsProp = false)
{
    public static readonly Arm Hanging = new(new(67, 60), new(70, 100), "loose");
    public static readonly Arm Carrying = new(new(66, 72), new(92, 80), Turn: 14, HoldsProp: true);

    private static readonly Arm s_showing = new(new(70, 90), new(72, 96), Turn: 5, HoldsProp: true);
    private static readonly Arm s_onHip = new(new(90, 66), new(58, 98), Turn: -110);

    /// <summary>The arms, left and right in the picture, that go with an expression.</summary>
    /// <param name="isCloseUp">A close-up has no room for a prop held out at the side.</param>
    public static (Arm Left, Arm Right) For(Expression expression, bool isCloseUp) => expression switch
    {
        Expression.Happy => (new(new(82, 62), new(92, 18), "open", 14), isCloseUp ? s_showing : Carrying),
        Expression.Sad => (new(new(62, 84), new(14, 70), Turn: -60), new(new(62, 84), new(12, 62), Turn: -50)),
        Expression.Angry => (s_onHip, new(new(84, 68), new(94, 22), Turn: 8)),
        Expression.Surprised => (new(new(72, 78), new(82, 28), "open", 24), new(new(72, 78), new(82, 28), "open", 24)),
        Expression.Thinking => (new(new(60, 86), new(-22, 94), Turn: -90), new(new(54, 84), new(28, 38), "point", -12)),
        _ => (Hanging, isCloseUp ? s_showing : Carrying),
    };
}
