namespace Kivet.Game.Tutorial;

/// <summary>Where the middle of the hand goes, measured from its target. Unturned, it points up.</summary>
/// <param name="Rotation">Overrides the angle that the step gives.</param>
/// <param name="Delay">The seconds before it appears.</param>
public readonly record struct HandPlace(float X, float Y, float? Rotation = null, float Delay = 0.5f)
{
    /// <summary>From the middle of the hand to its fingertip.</summary>
    public const float Reach = 110;

    /// <summary>The fingertip lands just under a caption.</summary>
    public static readonly HandPlace Below = new(0, -136);

    /// <summary>For a hand that is turned to point down.</summary>
    public static readonly HandPlace Above = new(0, 162);
}
