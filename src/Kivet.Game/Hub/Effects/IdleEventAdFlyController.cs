/*
 * Starts one endless tween along the waypoints, then works out the facing each frame from how far
 * the figure's x has moved since the frame before.
 */
namespace Kivet.Game.Hub;

/// <summary>Flies a figure back and forth over the map, facing the way it moves.</summary>
public sealed class IdleEventAdFlyController(SceneObject role) : Component
{
    private const float FlightSeconds = 30;

    private Vector2 lastPosition;

    public IReadOnlyList<Vector2> waypoints { get; init; } =
    [
        new(-6.54587f, -11.08491f), new(-6.16556f, -8.108324f), new(3.166705f, -6.916765f), new(3.753762f, -4.263011f),
        new(-2.485291f, -3.485739f), new(-6.466183f, -1.143987f), new(-5.607731f, 2.309536f), new(4.482149f, 3.121036f),
        new(5.092228f, 5.19418f), new(0.004094839f, 6.191675f), new(-4.536559f, 5.879823f), new(-5.215394f, 3.900213f),
        new(4.093204f, 1.480836f), new(2.969507f, -1.757719f), new(-6.542984f, -5.22051f), new(2.268349f, -8.920492f),
    ];

    protected override void WhenStarted()
    {
        role.MoveAlong(waypoints, FlightSeconds).Eased(Ease.Linear).Repeated(backAndForth: true);
        // Without this, the first frame would compare against (0, 0) and could turn the figure the
        // wrong way.
        lastPosition = role.Position;
    }

    protected override void EveryFrame()
    {
        // The sign is 1 for a move right and -1 for a move left, which mirrors the figure. On 0
        // the old facing stays, as a scale of 0 would make it vanish.
        if (Math.Sign(role.Position.X - lastPosition.X) is not 0 and var facing)
        {
            role.LocalScale = new Vector2(facing, 1);
        }

        lastPosition = role.Position;
    }
}
