namespace Kivet.Game.Community;

/// <summary>Walks a figure through fixed waypoints. Every lap begins where the first one did.</summary>
public sealed class CitizenRoleMovementHandler(SceneObject role, IReadOnlyList<SceneObject> waypoints) : Component
{
    private const float SecondsPerLeg = 3;

    public void StartRoleMove()
    {
        var start = role.LocalPosition;
        Lap();

        void Lap()
        {
            if (waypoints.Count > 0)
            {
                role.LocalPosition = start;
                Tween.Sequence([.. waypoints.Select(waypoint => role.MoveLocalTo(waypoint.Position, SecondsPerLeg))]).Then(Lap);
            }
        }
    }
}
