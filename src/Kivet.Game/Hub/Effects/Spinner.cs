namespace Kivet.Game.Hub;

/// <summary>Turns its object about the upright axis without end, as a coin spins on a table.</summary>
public abstract class Spinner(float secondsPerTurn) : Component
{
    /// <summary>What is left of the width when the object is seen edge on.</summary>
    private const float Thickness = 0.2f;

    protected override void WhenStarted() => Tween.Over(Owner, secondsPerTurn, Turn).Eased(Ease.Linear).Repeated();

    // Both sides show the same face, so that lettering is never mirrored.
    private void Turn(float share) =>
        Owner.LocalScale = Owner.LocalScale with { X = Math.Max(Thickness, Math.Abs(MathF.Cos(share * MathF.Tau))) * Owner.LocalScale.Y };
}
