namespace Kivet.Game.Hub;

/// <summary>Turns its object about the upright axis without end, as a coin spins on a table.</summary>
public abstract class Spinner(float secondsPerTurn) : Component
{
    /// <summary>What is left of the width when the object is seen edge on.</summary>
    private const float Thickness = 0.2f;

    protected override void WhenStarted() => Tween.Over(Owner, secondsPerTurn, Turn).Eased(Ease.Linear).Repeated();

    private void Turn(float share)
    {
        var width = MathF.Cos(share * MathF.Tau);
        Owner.LocalScale = Owner.LocalScale with { X = MathF.CopySign(Math.Max(Thickness, Math.Abs(width)), width) * Owner.LocalScale.Y };
    }
}
